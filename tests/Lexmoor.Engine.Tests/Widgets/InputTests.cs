/*
 * Checks how taps, drags, the wheel and typed text reach widgets. Tests place widgets around the
 * centre of the stage, send input through Gesture or Input, and look at what changed. The buttons
 * share the taps counter, which starts at zero because xUnit makes a new instance for each test.
 */
namespace Lexmoor.Engine.Tests;

public class InputTests : EngineTest
{
    int taps;

    /// <summary>
    /// Each text is also the switch for its case: the test looks for words such as "panel", "deaf"
    /// and "lower" in it, so rewording a case can change what it sets up.
    /// </summary>
    public static TheoryData<string, int> Obstacles => new()
    {
        { "nothing", 1 }, { "a picture", 1 }, { "a panel on a lower layer", 1 }, { "a deaf panel", 1 },
        { "a panel", 0 }, { "a clip", 0 }, { "being off", 0 }, { "scale 0", 0 },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_tap_reaches_only_the_topmost_thing_that_blocks(string obstacle, int expected)
    {
        var button = new Button(() => taps++) { Size = new(200), Interactable = obstacle != "being off" };
        Add(new Node
        {
            Size = new(10),
            ClipsChildren = obstacle == "a clip",
            Scale = obstacle == "scale 0" ? 0 : 1,
            Children = [button],
        });
        Add(new Box
        {
            Inset = 0,
            BlocksInput = obstacle.Contains("panel"),
            IgnoresInput = obstacle.Contains("deaf"),
            Layer = obstacle.Contains("lower") ? -1 : null,
        });

        // The point is within the button, which reaches 100 from its centre, but outside its
        // parent, which reaches only 5. That is why clipping the parent's children must stop the
        // tap.
        Gesture(new Vector2(50));

        Assert.Equal(expected, taps);
    }

    [Fact]
    public void A_tap_beside_the_screen_reaches_nothing()
    {
        // Centred on the right edge, the button has one half on the screen and one half off it.
        var button = new Button(() => taps++) { Size = new(200), X = App.Stage.Root.Width / 2 };
        Add(button);

        Gesture(button.WorldCenter + new Vector2(50, 0));
        Assert.Equal(0, taps);
        Gesture(button.WorldCenter - new Vector2(50, 0));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_press_that_ends_outside_the_button_is_no_tap()
    {
        Add(new Button(() => taps++) { Size = new(200) });
        Gesture(Vector2.Zero, new(300, 0));
        Assert.Equal(0, taps);
    }

    [Fact]
    public void Polling_sees_the_whole_path_of_a_gesture_that_took_less_than_a_frame()
    {
        Input.PointerDown(new(540, 960));
        Input.PointerMove(new(640, 960));
        Input.PointerUp(new(640, 860));

        Advance(0.05f);
        Assert.True(Input is { PointerHeld: true, PointerReleased: false });
        // The path is measured from the centre of the screen with y pointing up, so (640, 860)
        // becomes (100, 100). The release is held back until the next frame, or a poller would
        // miss the press.
        Assert.Equal([Vector2.Zero, new(100, 0), new(100, 100)], Input.PointerPath.ToArray());

        Advance(0.05f);
        Assert.True(Input is { PointerHeld: false, PointerReleased: true });
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_with_inertia_and_presses_nothing_in_it()
    {
        var list = ListOfButtons();

        Gesture(Vector2.Zero, new(0, 100));
        Advance(3);

        Assert.Equal(0, taps);
        // The finger moves only 100, so an offset of 200 or more shows that the list ran on after
        // the release.
        Assert.InRange(list.Offset, 200, list.MaxOffset);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_no_further_than_its_ends()
    {
        var list = ListOfButtons();

        Input.Scroll(-2);
        Advance(1);
        Assert.Equal(2 * ScrollList.WheelStep, list.Offset, 1f);

        Input.Scroll(-100);
        Advance(1);
        // Twenty buttons of 200 make 4000, less the 600 in view.
        Assert.Equal(3400, list.Offset);
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit()
    {
        var field = Add(new TextField(new TextFormat { Size = 40 }, Color.Black) { Size = new(600, 100), MaxLength = 4 });
        string? entered = null;
        field.EditEnded += text => entered = text;

        Input.TextTyped("ignored");
        Gesture(Vector2.Zero);
        // The tab is dropped, and Backspace must remove one whole character: half of the emoji's
        // surrogate pair left behind would show in the result.
        Input.TextTyped("Я\tşب😀too much");
        Input.KeyDown(Key.Backspace);
        Input.KeyDown(Key.Enter);
        Advance(0.1f);

        Assert.Equal("Яşب", entered);
    }

    ScrollList ListOfButtons() => Add(new ScrollList(
        new Column { Children = [.. Enumerable.Range(0, 20).Select(_ => new Button(() => taps++) { Sides = 0, Height = 200 })] })
    {
        Size = new(600),
    });
}
