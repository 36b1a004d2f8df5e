namespace Lexmoor.Game;

/// <summary>Clock and seed values.</summary>
public static class BLOB
{
    public const string playerNamePrefix = "Player ";

    /// <summary>Real time since the start.</summary>
    public static float seconds => (float)Clock.RealTime;

    public static int ticks => unchecked((int)Clock.Now.Ticks);

    public static int randomSeed => Environment.TickCount;
}
