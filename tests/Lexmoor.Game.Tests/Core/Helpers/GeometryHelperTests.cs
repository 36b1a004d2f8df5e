/*
 * Pins the results of the geometry, direction and easing helpers with small hand-checkable
 * numbers. Most tests call pure functions and need no game; the last two start a GameDriver,
 * because node layout and eased runs depend on a stage and on passing frames.
 */
namespace Lexmoor.Game.Tests;

public class GeometryHelperTests
{
    static readonly MinMax2 Ten = new(0, 0, 10, 10);

    [Fact]
    public void A_box_moves_and_grows_about_its_centre()
    {
        // Moving the centre to 10 keeps the width of 4, giving x 8 to 12. A height of 4 about the
        // centre 1 gives y -1 to 3. Growing by 1 then pushes each side out by 1.
        var box = new MinMax2(0, 0, 4, 2) { xcenter = 10, ysize = 4 };
        box.grow(1);
        Assert.Equal("[min:(7.0, -2.0), max:(13.0, 4.0)]", box.ToString());
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(10.5, false)]
    public void Boxes_that_only_touch_intersect(float left, bool meet) =>
        Assert.Equal(meet, Ten.intersects(new MinMax2(left, 0, 20, 1)));

    [Fact]
    public void Points_and_boxes_are_kept_inside_a_box()
    {
        Assert.Equal(new Vector2(10, 5), Ten.contained(Vector2.Zero, new(20, 10)));
        // Half the size of 1 keeps x at least 0.5 from the edge, while y stays at 20, outside the
        // box, because its axis is switched off.
        Assert.Equal(new Vector2(0.5f, 20), Ten.containedWithSize(new(0.2f, 20), Vector2.One, xaxis: true, yaxis: false));
        // The box keeps its size of 12 by 3. It is too wide to fit, so its right edge is the one
        // that lines up: x ends at -2 to 10.
        Assert.Equal(new MinMax2(-2, 0, 10, 3), Util.limitTo(new(-1, -1, 11, 2), Ten));
        // The box goes to the nearest corner. Its x gaps are 4 and 4, and the tie goes to the low
        // side; its y gaps are 5 and 3, so it goes to the top.
        Assert.Equal(new MinMax2(0, 8, 2, 10), Util.snapTo(new(4, 5, 6, 7), Ten));
    }

    /// <summary>
    /// Angles run anticlockwise from the right. The direction (-3, 1) lies at about 162 degrees,
    /// nearer to 180 than to 135, so it counts as left.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Gravity.topRight, 45)]
    [InlineData(0, -3, Gravity.bottom, 270)]
    [InlineData(-3, 1, Gravity.left, 180)]
    [InlineData(5, -1, Gravity.right, 0)]
    public void A_direction_belongs_to_its_nearest_compass_point(float x, float y, Gravity point, float angle)
    {
        Assert.Equal(point, Util.gravityFromDirectionClamped(new(x, y)));
        Assert.Equal(angle, Util.angleFromGravity(point));
        Assert.Equal(point, Util.gravityFromSign(Util.signFromGravity(point)));
    }

    /// <summary>
    /// The second case is parallel to the first segment. In the third, the lines would cross at (1,
    /// 1), but the segment stops short at (0.5, 1.5).
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 4, false)]
    [InlineData(0.5, 1.5, false)]
    public void Segments_meet_only_within_their_ends(float x, float y, bool meet)
    {
        Assert.Equal(meet, Util.lineIntersects(new(0, 0), new(2, 2), new(0, 2), new(x, y), out var at));
        Assert.Equal(meet ? Vector2.One : Vector2.Zero, at);
    }

    [Fact]
    public void Curves_have_their_known_values()
    {
        float[] values =
        [
            Twe.opow5(0.5f), Twe.iback(0.5f), Twe.ielastic(1), Twe.ielastic3(1, 2, 0.3f), Twe.iopow2(0.5f), Twe.smoothStep(0.25f),
            Util.catmullRom(0.5f, 0, 1, 3, 2),
        ];
        // Rounding absorbs float error in the curves. Worked by hand: 1 - 0.5^5 = 0.96875, and
        // smoothStep gives 3 × 0.0625 - 2 × 0.015625 = 0.15625.
        Assert.Equal([0.96875f, -0.375f, 1, 1, 0, 0.15625f, 2.125f], values.Select(value => MathF.Round(value, 5)));
    }

    [Fact]
    public void A_node_held_by_insets_is_resized_about_its_pivot_and_found_on_the_screen()
    {
        using var game = GameDriver.Start(progress: 1);
        var node = new Node { Pivot = Vector2.Zero };
        Stage.Root.Add(node);
        node.mmAnchor(new(0.25f, 0.5f, 0.75f, 1));

        node.setSize(new(100, 200));

        // With the pivot at zero the minimum corner stays where the anchors put it: 0.25 of 1080
        // and 0.5 of 1920.
        Assert.Equal(0, Vector2.Distance(new(270, 960), Util.R2S(node).min), 0.01f);
        Assert.Equal(new Vector2(100, 200), node.Size);
    }

    [Fact]
    public void An_eased_run_ends_on_its_exact_value_and_completes_a_frame_later()
    {
        using var game = GameDriver.Start(progress: 1);
        var (seen, ended) = (new List<float>(), false);
        new EaseId().inverse(true).fn((progress, _) => seen.Add(progress)).endFn(() => ended = true).run(0.5f);

        // Inverse makes progress fall from 1 to 0, so an exact 0 marks the last step. The
        // condition reads the last item and needs fn to have been called before it is checked.
        game.WaitUntil(() => seen[^1] == 0);
        Assert.False(ended);
        game.Frame();
        Assert.True(ended);
        Assert.Equal(seen.OrderDescending(), seen);
    }
}
