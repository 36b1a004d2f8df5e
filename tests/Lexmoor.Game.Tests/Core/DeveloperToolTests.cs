/*
 * Exercises the tools for developers: the debug panel's commands for coins, solving and
 * screenshots, and the governor of the frame rate. The panel tests start in debug mode with 500
 * coins at progress 5 and tap commands by name, while the governor is called directly.
 */
namespace Lexmoor.Game.Tests;

public class DeveloperToolTests
{
    /// <summary>
    /// From a balance of 500 the commands add 50, add 300 and take everything.
    /// </summary>
    [Theory]
    [InlineData("add50Coin", 550)]
    [InlineData("button", 800)]
    [InlineData("RemoveCoin", 0)]
    public void The_panels_commands_change_the_balance(string command, int coins)
    {
        using var game = StartInDebugMode();
        game.Tap(command);
        Assert.Equal(coins, User.coins);
    }

    [Fact]
    public void The_panel_completes_the_puzzle_on_the_board()
    {
        using var game = StartInDebugMode();
        game.Press(Key.D);
        game.Tap("Play");
        game.WaitForWheel();

        game.Press(Key.D);
        game.Tap("levelComplete");
        game.GoToNextPuzzle();

        Assert.Equal(6, GameManager.instance.Progress);
    }

    [Fact]
    public void The_screenshot_walk_saves_a_numbered_set()
    {
        using var game = StartInDebugMode();

        game.Tap("ScreenShot");
        game.Wait(11);

        var pictures = game.Disk.Names.Where(name => name.EndsWith(".png"));
        Assert.Equal(["Game1.png", "Level1.png", "Main1.png", "SpinWheel1.png"], pictures);
    }

    [Fact]
    public void The_governor_slows_down_when_its_time_is_up_unless_it_was_woken_hard()
    {
        using var game = GameDriver.Start(progress: 5);
        FPSManager.instance.hardWakeUp();
        FPSManager.instance.extendTime(1);
        game.Wait(2);
        // Two seconds outlast the one second granted, so only the hard wake-up can be holding the
        // rate at 60; sleep ends that hold.
        Assert.Equal(60, TargetFrameRate);

        FPSManager.instance.sleep();
        game.Wait(0.5f);
        Assert.Equal(20, TargetFrameRate);
    }

    static GameDriver StartInDebugMode() =>
        GameDriver.Start(progress: 5, coins: 500, prepare: game => game.Settings["debug"] = "true");
}
