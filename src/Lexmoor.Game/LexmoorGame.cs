using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>The way into the game.</summary>
public static class LexmoorGame
{
    /// <summary>
    /// Readies the first frame on other threads while the window opens: most of its cost is loading the fonts, compiling the
    /// code that paints, and making the format in which the languages are listed.
    /// </summary>
    public static Task PrepareFirstFrame() => Task.WhenAll(
        Task.Run(Fonts.Warm),
        Task.Run(LocalizationConfigs.PrepareFormat),
        Task.Run(static () =>
        {
            using var speck = SKSurface.Create(new SKImageInfo(1, 1));
            Landscapes.Main.Paint(speck.Canvas, new SKSize(1, 1));
        }));

    /// <summary>
    /// Paints the start-up cover for a window of this many pixels on another thread, while the rest of the game starts on this
    /// one. It fills the window, past the column.
    /// </summary>
    public static void PrepareCover(SKSizeI window) => PreparePixels(Landscapes.Main, window);

    /// <summary>Boots the game on the newest runtime.</summary>
    public static void Start(GameServices services)
    {
        Services.Use(services);
        ResetStatics();
        StoredRanges.Check();
        Consent.RestoreRefusals();
        Stage.Load(() => new SplashScreen());
    }

    /// <summary>Makes sure that nothing but files carries over from an earlier run in this process.</summary>
    static void ResetStatics()
    {
        Localization.Reset();

        User.Reset();
        SplashLoadPuzzle.Reset();

        PuzzleDB.Reset();

        GameServerScript.Reset();
        RemoteConfigManage.Reset();

        FacebookManager.Reset();
        Invitations.Reset();
        AvatarSelectionWindow.Reset();

        Util.Reset();
    }
}
