namespace Lexmoor.Game;

/// <summary>The way into the game.</summary>
public static class LexmoorGame
{
    /// <summary>Boots the game on the newest runtime.</summary>
    public static void Start(GameServices services)
    {
        Services.Use(services);
        ResetStatics();
        Stage.Load(() => new SplashScreen());
    }

    /// <summary>Makes sure that nothing but files carries over from an earlier run in this process.</summary>
    static void ResetStatics()
    {
        Localization.Reset();

        User.Reset();
        SplashLoadPuzzle.Reset();

        PuzzleDB.Reset();

        // SLOT online

        // SLOT social

        Util.Reset();
    }
}
