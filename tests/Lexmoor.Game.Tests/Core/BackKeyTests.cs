/*
 * Presses Escape in many situations and checks which single thing gives way: a window, the side
 * menu, a dialog or the screen itself. The tests bring up a state through taps or by calling the
 * game's own methods, press the key, wait for animations to end, and read back the header's state
 * and the open windows. Several of them stack two things to fix the order of precedence. One test
 * covers the log overlay, which has a key of its own.
 */
using System.Reflection;
using static Lexmoor.Game.Header;

namespace Lexmoor.Game.Tests;

public class BackKeyTests
{
    /// <summary>
    /// Read anew at each use, since every started game has its own windows.
    /// </summary>
    static IEnumerable<Popup> Windows => GameManager.instance.popups.Children.OfType<Popup>();

    /// <summary>
    /// The Puzzle row expects no change: from that state the key neither moves on nor raises a
    /// dialog.
    /// </summary>
    [Theory]
    [InlineData(MenuState.Level, MenuState.Main)]
    [InlineData(MenuState.Puzzle, MenuState.Puzzle)]
    [InlineData(MenuState.DailyLevel, MenuState.Main)]
    [InlineData(MenuState.DailyPuzzle, MenuState.DailyLevel)]
    public void Escape_goes_one_screen_back(MenuState from, MenuState to)
    {
        using var game = GameDriver.Start(progress: 5);
        instance.ChangeState(from);
        game.Wait(1);

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal(to, instance.menuState);
        Assert.False(MessageDialog.instance.isShown);
    }

    [Fact]
    public void On_the_main_screen_it_closes_the_menu_then_asks_to_quit_then_takes_the_question_back()
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Menu");
        game.WaitUntil(() => instance.menuOpen);

        game.Press(Key.Escape);
        // The first press may only close the menu; the question to quit must wait for the second.
        Assert.False(instance.menuOpen || MessageDialog.instance.isShown);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.ShowsText(Texts.ExitGame));
        game.Press(Key.Escape);
        Assert.False(MessageDialog.instance.isShown || game.Device.HasQuit);
    }

    [Fact]
    public void On_the_board_it_asks_before_leaving_but_not_while_input_is_held()
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Play");
        game.WaitForWheel();
        // Input is held for one second, so the first press is dropped and not kept for later; only
        // a press after that second raises the question.
        GameManager.instance.Run(GameManager.instance.DisableUserInteraction(1));

        game.Press(Key.Escape);
        Assert.False(MessageDialog.instance.isShown);
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.ShowsText(Texts.ReturnToMenu));
    }

    [Fact]
    public void It_closes_the_store_extra_words_languages_spin_wheel_campaign_themes_and_menu_and_no_other_window()
    {
        // The expected set: a popup of any other type must still be open after the key, so a new
        // window that Escape should close has to be added here.
        Type[] closed =
        [
            typeof(StoreWindow), typeof(ExtraWordsWindow), typeof(LanguageWindow), typeof(SpinWheel), typeof(CampaignWindow),
            typeof(ThemeScene), typeof(MenuPanel),
        ];
        // Open is not public, hence the reflection. Type.Missing asks for the default of each
        // optional parameter, so the call throws if Open no longer takes exactly three parameters
        // or one of them loses its default.
        var open = typeof(Popup).GetMethod("Open", BindingFlags.Instance | BindingFlags.NonPublic)!;
        List<Type> kinds;
        // This game only supplies the types. They are copied into a list because Windows reads the
        // running game, and this one is over before the loop starts its own.
        using (GameDriver.Start(progress: 5))
            kinds = [.. Windows.Select(window => window.GetType())];

        foreach (var kind in kinds)
        {
            using var game = GameDriver.StartOnBoard();
            var window = Windows.Single(window => window.GetType() == kind);
            open.Invoke(window, [Type.Missing, Type.Missing, Type.Missing]);
            game.Wait(0.5f);

            game.Press(Key.Escape);
            game.Wait(1);

            var asksToQuit = MessageDialog.instance is { isShown: true, messageDialogType: MessageDialog.MessageDialogType.Quit };
            // The kind stands on both sides so that a failure names the window. Only the question
            // to quit is ruled out, as the key may rightly ask about leaving the board.
            Assert.Equal((kind, !closed.Contains(kind), false), (kind, window.IsOpen, asksToQuit));
        }
    }

    public enum Under
    {
        Languages,
        Menu,
        Rating,
    }

    /// <summary>
    /// The notice opens last and yet outlives the key in all three rows. Languages closes and
    /// leaves the menu beneath it open, the menu closes when it has no window over it, and the
    /// rating window stays as it was.
    /// </summary>
    [Theory]
    [InlineData(Under.Languages, true, false)]
    [InlineData(Under.Menu, false, false)]
    [InlineData(Under.Rating, false, true)]
    public void A_window_goes_before_the_side_menu_and_the_menu_before_a_dialog(Under under, bool menuOpen, bool ratingOpen)
    {
        using var game = GameDriver.Start(progress: 5);
        if (under == Under.Rating)
        {
            RatingWindow.instance.Show();
        }
        else
        {
            game.Tap("Menu");
            game.Wait(1);
            if (under == Under.Languages)
                game.Tap("Language");
        }
        game.Wait(1);
        MessageDialog.instance.ShowNotice("Title", "Message");

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal(
            (false, menuOpen, ratingOpen, true),
            (LanguageWindow.instance.IsOpen, instance.menuOpen, RatingWindow.instance.IsOpen, MessageDialog.instance.isShown));
    }

    [Fact]
    public void On_the_end_screen_it_asks_nothing_about_the_hidden_board()
    {
        using var game = GameDriver.Start(progress: 4);
        game.Tap("Play");
        game.WaitForWheel();
        game.SolvePuzzle();
        game.WaitAtEndScreen();

        game.Press(Key.Escape);
        game.Wait(1);

        // The state is still Game while the end screen covers the board, so the state alone would
        // lead to the question about leaving.
        Assert.Equal(
            (true, false, MenuState.Game),
            (LevelCompleteScreen.instance.IsOpen, MessageDialog.instance.isShown, instance.menuState));
        game.GoToNextPuzzle();
        Assert.Equal(5, GameManager.instance.Progress);
    }

    [Fact]
    public void It_closes_a_window_before_the_reward_screen_under_it()
    {
        using var game = GameDriver.Start(progress: 5);
        GameManager.instance.ShowJustTheCoinAnimation(10);
        // The window opens after the reward screen, so the first press belongs to it. The second
        // press finds only the reward screen, which must stay until Continue is pressed.
        LanguageWindow.instance.ShowLanguage();

        game.Press(Key.Escape);
        game.Wait(3);

        Assert.False(LanguageWindow.instance.IsOpen);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(MessageDialog.instance.isShown);
        Assert.True(game.CanPress("Continue"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_log_overlay_is_for_debug_mode_only(bool debug)
    {
        using var game = GameDriver.Start(progress: 5, prepare: game => game.Settings["debug"] = debug ? "true" : "false");
        GameManager.instance.AddLog("a line to find");

        game.Press(Key.Backslash);

        Assert.Equal(debug, game.ShowsText("a line to find"));
    }
}
