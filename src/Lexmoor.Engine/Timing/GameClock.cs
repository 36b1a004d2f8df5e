namespace Lexmoor.Engine;

/// <summary>Game time, real time and the calendar.</summary>
public sealed class GameClock(TimeProvider calendar)
{
    const float NominalFrame = 1 / 60f;

    /// <summary>Seconds of game time since the start. It stands still while the game is paused.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale and through pauses.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time by which per-frame motion should advance in this frame.</summary>
    public float Delta => RealDelta * TimeScale;

    public float RealDelta { get; private set; }

    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    public DateTime Now => calendar.GetLocalNow().DateTime;

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public DateTime Today => Now.Date;

    public long UnixSeconds => calendar.GetUtcNow().ToUnixTimeSeconds();

    public TimeZoneInfo Zone => calendar.LocalTimeZone;

    internal void Advance(float seconds, bool afterIdling)
    {
        Frame++;
        RealTime += seconds;
        Time += seconds * TimeScale;
        // Motion that starts in this frame must not make up for the time in which nothing moved.
        RealDelta = afterIdling ? MathF.Min(seconds, NominalFrame) : seconds;
    }

    internal void AdvancePaused(float seconds) => RealTime += seconds;
}
