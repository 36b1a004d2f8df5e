namespace Lexmoor.Game;

/// <summary>Carries word of the level catalogue from the start-up scene into the main scene.</summary>
public sealed class SplashLoadPuzzle
{
    public static SplashLoadPuzzle instance { get; private set; } = new();

    /// <summary>A level catalogue has been read.</summary>
    public bool isloaded { get; set; }

    internal static void Reset() => instance = new SplashLoadPuzzle();
}
