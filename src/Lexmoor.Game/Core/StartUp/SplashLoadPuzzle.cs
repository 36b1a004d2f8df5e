namespace Lexmoor.Game;

/// <summary>What the start-up scene hands on to the main scene.</summary>
public sealed class SplashLoadPuzzle
{
    public static SplashLoadPuzzle instance { get; private set; } = new();

    /// <summary>A level catalogue has been read.</summary>
    public bool isloaded { get; set; }

    /// <summary>How far the start-up bar had filled.</summary>
    public float BarFill { get; set; }

    internal static void Reset() => instance = new SplashLoadPuzzle();
}
