using static Lexmoor.Game.Header;

namespace Lexmoor.Game.Tests;

public class BackKeyTests
{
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
