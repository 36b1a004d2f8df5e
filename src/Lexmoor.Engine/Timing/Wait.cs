namespace Lexmoor.Engine;

/// <summary>What a sequence waits for between two steps. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Job? Job { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Unaffected by the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until a tween or another sequence has ended or was stopped.</summary>
    public static Wait For(Job job) => new() { Job = job };
}
