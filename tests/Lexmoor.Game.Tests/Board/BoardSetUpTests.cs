/*
 * Checks what the game decides when a puzzle is entered: the colour of the line and cells, the
 * label of the extra words button, and whether a rating request, the store bundle or the spin
 * wheel comes up. The tests start the game through GameDriver with chosen progress, preferences or
 * settings, and read the result from the board, the windows and Prefs. Where a window opens with a
 * delay, the test first lets game time pass.
 */
namespace Lexmoor.Game.Tests;

public sealed class BoardSetUpTests
{
    [Theory]
    [InlineData("0", 1, 0.34f, 0.1f)]
    [InlineData("1", 0.16f, 0.31f, 0.94f)]
    [InlineData("2", 0.89f, 0.18f, 0.25f)]
    [InlineData("7", 0.89f, 0.18f, 0.25f)]
    public void The_variant_of_the_first_theme_colours_the_line_and_the_cells(string variant, float red, float green, float blue)
    {
        using var game = GameDriver.Start(23, prepare: game => game.Settings["remoteValues:backgroundABTest"] = variant);
        var color = new Color(red, green, blue);
        game.Tap("Play");

        game.Swipe(game.GridWords[0]);

        Assert.Equal((color, color), (Board.instance.curvedLineRenderer.Color, Board.instance.tileslist[0].face.Color));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void The_extra_words_button_has_a_label_in_all_styles_but_one(int style, bool labelled)
    {
        using var game = GameDriver.StartOnBoard(prefs: stored => stored.SetInt("theme", style));

        Assert.Equal(labelled, game.ShownTexts.Contains("+"));
    }

    /// <summary>
    /// The gap is progress minus last_rate_progress: 22 - 12 = 10 asks, 21 - 12 = 9 does not.
    /// Spanish is not asked even at a gap of ten.
    /// </summary>
    [Theory]
    [InlineData(21, Languages.English, false)]
    [InlineData(22, Languages.English, true)]
    [InlineData(22, Languages.Spanish, false)]
    public void A_rating_is_asked_for_ten_puzzles_after_the_last_time(int progress, string language, bool asked)
    {
        using var game = GameDriver.Start(progress, language, prefs: stored =>
        {
            stored.SetInt("is_rated", 0);
            stored.SetInt("last_rate_progress", 12);
        });

        game.Tap("Play");
        game.Wait(2);

        Assert.Equal(asked, MessageDialog.activePanel is RatingWindow);
    }

    [Theory]
    [InlineData("Play", 39, 0, false)]
    [InlineData("Play", 49, 40, false)]
    [InlineData("Play", 50, 40, true)]
    [InlineData("Daily", 50, 40, true)]
    public void The_bundle_is_offered_from_forty_solved_and_ten_apart(string button, int progress, int last, bool offered)
    {
        using var game = GameDriver.Start(progress, prefs: stored => stored.SetInt("last_bundle_progress", last));

        game.Tap(button);
        game.Wait(6);

        // An offer also stores the current progress as the new starting point, so 50 replaces 40.
        // Without an offer the stored number must stay, or the next gap would be measured from the
        // wrong puzzle.
        Assert.Equal((offered, offered ? progress : last), (StoreBundle.instance.IsOpen, Prefs.GetInt("last_bundle_progress")));
    }

    /// <summary>
    /// Progress counts solved puzzles, so 13 stands for the fourteenth.
    /// </summary>
    [Theory]
    [InlineData(12, true, false)]
    [InlineData(13, false, false)]
    [InlineData(13, true, true)]
    public void The_spin_wheel_is_introduced_once_on_the_fourteenth_puzzle_if_online(int progress, bool online, bool shown)
    {
        using var game = GameDriver.Start(progress,
            prefs: stored => stored.DeleteKey("FirstDailySpinShown"),
            prepare: game => game.Device.IsReachable = online);

        game.Tap("Play");
        game.Wait(2);
        Assert.Equal(shown, SpinWheel.instance.IsOpen);

        // Progress is still 13 after the restart, so only a stored mark can keep the wheel closed
        // in the case where it was shown before.
        game.Restart();
        game.Tap("Play");
        game.Wait(2);
        Assert.False(SpinWheel.instance.IsOpen);
    }
}
