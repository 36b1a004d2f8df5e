using System.Reflection;
using static Lexmoor.Game.Header;

namespace Lexmoor.Game.Tests;

public class BackKeyTests
{
    static IEnumerable<Popup> Windows => GameManager.instance.popups.Children.OfType<Popup>();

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
        GameManager.instance.Run(GameManager.instance.DisableUserInteraction(1));

        game.Press(Key.Escape);
        Assert.False(MessageDialog.instance.isShown);
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.ShowsText(Texts.ReturnToMenu));
    }

    [Fact]
    public void It_closes_every_window_but_those_that_wait_for_the_player()
    {
        Type[] waiting =
            [typeof(RatingWindow), typeof(Tutorial3), typeof(MissionAwardPanel), typeof(DailyHintWindow), typeof(RewardedPopUp)];
        var open = typeof(Popup).GetMethod("Open", BindingFlags.Instance | BindingFlags.NonPublic)!;
        List<Type> kinds;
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

            Assert.Equal((kind, waiting.Contains(kind)), (kind, window.IsOpen));
        }
    }

    [Fact]
    public void It_closes_a_dialog_before_the_window_under_it()
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Menu");
        game.Wait(1);
        MessageDialog.instance.ShowNotice("Title", "Message");

        game.Press(Key.Escape);

        Assert.Equal((false, true), (MessageDialog.instance.isShown, instance.menuOpen));
    }

    [Fact]
    public void It_closes_a_window_before_the_reward_screen_under_it()
    {
        using var game = GameDriver.Start(progress: 5);
        GameManager.instance.ShowJustTheCoinAnimation(10);
        LanguageWindow.instance.ShowLanguage();

        game.Press(Key.Escape);
        game.Wait(3);

        Assert.False(LanguageWindow.instance.IsOpen);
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
