/*
 * Checks how nodes live, move between scenes and find their place, on the runtime that EngineTest
 * supplies. Tests add nodes, advance frames where time matters, then read either the positions or
 * the calls that a Probe component noted. The Probe writes into the list of the test that made it,
 * so the order of callbacks can be compared as one sequence.
 */
namespace Lexmoor.Engine.Tests;

public class SceneTreeTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void An_inactive_node_is_created_but_starts_only_when_first_shown()
    {
        var parent = Add(new Node { Active = false, Components = [new Probe(calls)] });
        Advance(0.05f);
        Assert.Equal(["create"], calls);

        // The first showing gives enable, start and update within one frame. Hiding and showing
        // again gives disable and enable but no second start, and destroying an active node
        // disables it first. No frame follows the second showing, hence the single update.
        parent.Active = true;
        Advance(0.05f);
        parent.Active = false;
        parent.Active = true;
        Runtime.SetPaused(true);
        parent.Destroy();

        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "pause", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_change_of_scene_destroys_all_but_what_is_kept()
    {
        Node kept = new(), dropped = new();
        Stage.Load(() => new Node { Children = [kept, dropped] });
        Advance(0.05f);
        // The node is marked before the next scene is loaded, and it survives although it is a
        // child of the root being left.
        Stage.Keep(kept);
        Stage.Load(() => new Node());
        Advance(0.05f);

        Assert.True(kept.IsLive);
        Assert.True(dropped.IsDestroyed);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        var node = Add(new Node());
        // Both callbacks fall due in the same frame, the throwing one first, so "next" shows that
        // the failure did not stop the rest.
        node.After(0, () => throw new InvalidOperationException());
        node.After(0, () => calls.Add("next"));
        Advance(0.05f);

        Assert.IsType<InvalidOperationException>(Assert.Single(Failures));
        Assert.Equal(["next"], calls);
        Failures.Clear();
    }

    /// <summary>
    /// Positions count from the parent's centre with Y upwards. Stretched: width 600 - 2 * 50 =
    /// 500, centre Y 400 - 100 - 200 / 2 = 200. Cornered: the parent's corner (-300, -400) plus
    /// (10, 20) plus half its size of 100 gives (-240, -330).
    /// </summary>
    [Fact]
    public void Insets_anchors_and_pivots_place_a_node_in_its_parent()
    {
        var stretched = new Node { Sides = 50, Top = 100, Height = 200 };
        var cornered = new Node { Size = new(100), Anchor = Vector2.Zero, Pivot = Vector2.Zero, Position = new(10, 20) };
        Add(new Node { Size = new(600, 800), Children = [stretched, cornered] });

        Assert.Equal((new Vector2(500, 200), new Vector2(0, 200)), (stretched.Size, stretched.WorldCenter));
        Assert.Equal(new Vector2(-240, -330), cornered.WorldCenter);
    }

    [Fact]
    public void A_world_position_passes_through_scale_and_rotation()
    {
        var child = new Node();
        Add(new Node { X = 100, Scale = 2, Rotation = 90, Children = [child] });

        // Setting a world position undoes the parent's transform: (100, 60) less (100, 0) is (0,
        // 60), halved is (0, 30), turned back by 90 degrees is (30, 0). Float rounding of the
        // rotation calls for the tolerance.
        child.WorldPosition = new(100, 60);

        Assert.Equal(0, Vector2.Distance(new(30, 0), child.Position), 0.001f);
    }

    /// <summary>
    /// The hidden node takes neither width nor spacing: 100 + 20 + 40 = 160, so the centres are -80
    /// + 50 = -30 and 80 - 20 = 60. With the last at 80 the row is 200 wide, and mirrored they are
    /// 100 - 50 = 50 and -100 + 40 = -60. No frame passes between the change and the second
    /// reading.
    /// </summary>
    [Fact]
    public void A_row_follows_its_children_and_mirrors_for_right_to_left()
    {
        Node first = new() { Size = new(100) };
        Node hidden = new() { Size = new(500), Active = false };
        Node last = new() { Size = new(40) };
        var row = Add(new Row { Spacing = 20, Children = [first, hidden, last] });
        Assert.Equal((160, -30, 60), (row.Width, first.WorldCenter.X, last.WorldCenter.X));

        last.Width = 80;
        row.RightToLeft = true;
        Assert.Equal((200, 50, -60), (row.Width, first.WorldCenter.X, last.WorldCenter.X));
    }

    sealed class Probe(List<string> calls) : Component, IUpdatable
    {
        public void Update() => calls.Add("update");

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnDisable() => calls.Add("disable");

        /// <summary>
        /// The flag is not noted, so pausing and resuming would look the same in the list.
        /// </summary>
        protected override void OnPause(bool paused) => calls.Add("pause");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
