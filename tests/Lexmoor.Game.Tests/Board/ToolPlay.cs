namespace Lexmoor.Game.Tests;

/// <summary>What the tests of the board's tools share.</summary>
static class ToolPlay
{
    /// <summary>The cells that show a letter without being found.</summary>
    public static int[] HintedCells =>
    [
        .. Board.instance.tileslist
            .Where(cell => cell.letterText.IsShown && !cell.isLetterGuessed)
            .Select(cell => cell.letterIndex),
    ];

    /// <summary>Starts the game and opens the next puzzle.</summary>
    public static GameDriver OnBoard(int progress, int coins = 1000, params (string Key, int Value)[] stored)
    {
        var game = GameDriver.Start(progress, coins: coins, prefs: prefs =>
        {
            foreach (var (key, value) in stored)
                prefs.SetInt(key, value);
        });
        game.Tap("Play");
        game.WaitForWheel();
        return game;
    }

    /// <summary>Taps a button and waits until all that it started is over.</summary>
    public static void Use(this GameDriver game, string button)
    {
        game.Tap(button);
        game.Wait(1.5f);
    }

    public static void Reopen(this GameDriver game)
    {
        game.Restart();
        game.Tap("Play");
        game.WaitForWheel();
    }
}
