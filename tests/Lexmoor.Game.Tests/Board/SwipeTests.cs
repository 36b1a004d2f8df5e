/*
 * Checks the letter wheel: how a pointer path selects letters, how the line follows it, what a
 * panel or dialog does to a swipe, and how the wheel shuffles. Most tests drive the pointer step
 * by step through GameDriver and read userLettersList, the typed text or the points of the line.
 * Two others guard the cost of a swipe, in allocated memory and in redrawn area, and the last one
 * tests LineSmoother without a game.
 */
using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Game.Tests;

public sealed class SwipeTests
{
    static string Typed => Board.instance.userWordText.Text;

    /// <summary>The letters clockwise from the top, each told apart from an equal one.</summary>
    static string WheelOrder => string.Join(' ',
        Board.instance.letters.OrderBy(letter => MathF.Atan2(letter.X + 1, letter.Y)).Select(letter => Board.instance.letters.IndexOf(letter)));

    [Fact]
    public void The_line_ends_at_the_pointer_and_going_back_drops_one_letter()
    {
        using var game = GameDriver.StartOnBoard();
        var word = game.GridWords[0][..3];
        var path = game.PathOf(word);
        var line = Board.instance.curvedLineRenderer;

        game.PointerDown(path[0]);
        game.PointerMove(path[1]);
        game.PointerMove(path[2]);
        // A point near the first letter adds nothing and drops nothing, because only the letter
        // before the last takes a step back.
        game.PointerMove(path[0] + new Vector2(10, 20));
        Assert.Equal(word, Typed);
        // The pitch has risen to 1.3 with three letters and returns to 1 on release.
        Assert.Equal(1.3f, Sfx.instance.audioSfx.Pitch, 0.001f);
        Assert.InRange(Vector2.Distance(line.ToWorld(line.Points[^1]), Input.Pointer), 0, 0.01f);

        game.PointerMove(path[1]);
        Assert.Equal(word[..2], Typed);
        Assert.Equal(2, Board.instance.letters.Count(letter => letter.isSelected));

        game.PointerUp();
        Assert.Empty(line.Points);
        Assert.Equal(1, Sfx.instance.audioSfx.Pitch);
        Assert.DoesNotContain(Board.instance.letters, letter => letter.isSelected);
    }

    [Fact]
    public void A_swipe_within_one_frame_misses_no_letter_that_it_crossed()
    {
        using var game = GameDriver.StartOnBoard();
        var (first, second) = (Board.instance.letters[0], Board.instance.letters[1]);
        var stride = second.WorldPosition - first.WorldPosition;

        // The pointer goes down half a stride before the first letter and stops half a stride past
        // the second, with no frame in between. The letters are found only if the whole stretch is
        // tested and not just its ends.
        Input.PointerDown(Stage.WorldToScreen(first.WorldPosition - stride / 2));
        Input.PointerMove(Stage.WorldToScreen(second.WorldPosition + stride / 2));
        game.Frame();

        Assert.Equal([first, second], Board.instance.userLettersList);
    }

    [Fact]
    public void On_the_fullest_wheel_a_straight_swipe_passes_the_letter_between_two_others()
    {
        using var game = GameDriver.StartOnBoard(progress: 899);
        var letters = Board.instance.letters;

        game.PointerDown(letters[0].WorldPosition);
        game.PointerMove(letters[2].WorldPosition);

        // The letter between them stays out because the straight way from one to the other misses
        // it.
        Assert.Equal([letters[0], letters[2]], Board.instance.userLettersList);
    }

    [Theory]
    [InlineData("Shuffle")]
    [InlineData("Hint")]
    [InlineData("Grid")]
    public void A_held_pointer_selects_the_letters_it_comes_onto_wherever_it_went_down(string start)
    {
        using var game = GameDriver.StartOnBoard();
        var from = Assert.Single(game.Named(start)).WorldCenter;
        // The nearest two, so that the way to the first passes over no other letter.
        var letters = Board.instance.letters.OrderBy(letter => Vector2.Distance(letter.WorldPosition, from)).ToArray();

        game.PointerDown(from);
        game.PointerMove(letters[0].WorldPosition);
        game.PointerMove(letters[1].WorldPosition);

        Assert.Equal([letters[0], letters[1]], Board.instance.userLettersList);
    }

    [Fact]
    public void Under_a_panel_the_line_keeps_its_end_and_the_release_still_checks_the_word()
    {
        using var game = GameDriver.StartOnBoard();
        var word = game.GridWords[0];
        var path = game.PathOf(word);
        var line = Board.instance.curvedLineRenderer;
        game.PointerDown(path[0]);
        foreach (var point in path[1..])
            game.PointerMove(point);
        var end = path[^1] + new Vector2(30, 40);
        game.PointerMove(end);

        ExtraWordsWindow.instance.ShowExtraWords();
        game.PointerMove(Board.instance.letterPanel.WorldPosition);
        // The pointer has moved to the middle of the wheel, but the line must still end where it
        // was before the window opened.
        Assert.InRange(Vector2.Distance(line.ToWorld(line.Points[^1]), end), 0, 0.01f);
        game.PointerUp();
        game.WaitUntil(() => !Board.instance.IsWordInFlight);

        Assert.Equal(word.Length, game.FoundCells);
    }

    [Fact]
    public void A_dialog_drops_the_swipe_that_it_interrupts_and_takes_no_other()
    {
        using var game = GameDriver.StartOnBoard();
        var path = game.PathOf(game.GridWords[0]);
        game.PointerDown(path[0]);

        MessageDialog.instance.ShowNotice("Title", "Message");
        game.PointerUp();
        // With the dialog still open, a whole new swipe must select nothing either.
        game.Drag(path);

        Assert.Empty(Board.instance.userLettersList);
        Assert.Equal("", Typed);
    }

    [Fact]
    public void Moving_between_letters_allocates_nothing()
    {
        using var game = GameDriver.StartOnBoard();
        game.PointerDown(Board.instance.letters[0].WorldPosition);
        game.PointerMove(Board.instance.letterPanel.WorldPosition);

        // Read after the press and the first move, so that what they allocate is not counted. The
        // counter covers this thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Board.instance.Update();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_finger_moving_over_a_still_wheel_draws_again_only_the_stretch_of_line_that_leads_to_it()
    {
        using var game = GameDriver.StartOnBoard(progress: 40);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Draws for real after each update, since the areas under test come from drawing.
        game.RunFrame = seconds =>
        {
            game.Runtime.Update(seconds);
            if (game.Runtime.NeedsDraw)
                game.Runtime.Draw(surface, SKRectI.Create(540, 960));
        };
        var letters = Board.instance.letters;
        var first = letters[0];
        // The letter farthest from the first keeps the redrawn end of the line well away from the
        // start.
        var last = letters.MaxBy(letter => Vector2.Distance(letter.WorldPosition, first.WorldPosition))!;
        var inwards = (Board.instance.letterPanel.WorldCenter - last.WorldPosition) * 0.2f;
        game.PointerDown(first.WorldPosition);
        game.PointerMove(last.WorldPosition);
        game.PointerMove(last.WorldPosition + inwards);
        // The wheel swells as the swipe starts, and the letters bounce as they are pressed.
        game.Wait(1);

        // Moves from 0.2 to 0.3 of the way to the centre, which crosses no letter, so only the end
        // of the line changes.
        game.PointerMove(last.WorldPosition + 1.5f * inwards);

        var areas = game.Runtime.DrawnAreas.ToArray();
        Assert.Contains(areas, area => area.Contains(Pixel(last.WorldPosition + 1.5f * inwards)));
        Assert.DoesNotContain(areas, area => area.Contains(Pixel(first.WorldPosition)));
    }

    static SKPointI Pixel(Vector2 world)
    {
        // The surface is half the size of the screen coordinates in each direction.
        var screen = Stage.WorldToScreen(world) / 2;
        return new((int)screen.X, (int)screen.Y);
    }

    [Fact]
    public void Every_shuffle_moves_a_letter_and_a_draw_that_moves_none_is_drawn_again_with_its_sound()
    {
        const int Shuffles = 40;
        using var game = GameDriver.StartOnBoard(progress: 3);
        game.Sounds.Clear();

        for (var shuffle = 0; shuffle < Shuffles; shuffle++)
        {
            var before = WheelOrder;
            game.Tap("Shuffle");
            Assert.False(game.CanPress("Shuffle"));
            // The button is blocked while the letters move; the wait lets them settle, so the next
            // tap counts and the order is read at rest.
            game.Wait(0.6f);
            Assert.NotEqual(before, WheelOrder);
        }
        game.Swipe(game.GridWords[0]);

        // Each shuffle sounds at least once. The lower bound of 41 requires that at least one draw
        // was repeated, and the upper bound of 80 limits repeats to one per shuffle on average.
        Assert.InRange(game.Sounds.Count(sound => sound == "sfxShuffle"), Shuffles + 1, 2 * Shuffles);
        Assert.Equal(game.GridWords[0].Length, game.FoundCells);
    }

    [Fact]
    public void Points_added_to_a_line_crowd_towards_its_corners()
    {
        List<Vector2> line = [];

        LineSmoother.SmoothLine([Vector2.Zero, new(27, 0), new(27, 15)], segmentSize: 8, line);

        // Of 27 units, segments of 8 make three whole parts. Even parts would lie at 9 and 18, but
        // easing by 3t² - 2t³ gives 27 * 7/27 = 7 and 27 * 20/27 = 20. The second leg of 15 holds
        // only one whole part and gets no point in between.
        Assert.Equal([0, 7, 20, 27, 27], line.Select(point => MathF.Round(point.X, 3)));
    }
}
