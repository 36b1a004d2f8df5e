namespace Lexmoor.Driver;

/// <summary>A date and time that move only when told to.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 5, 7, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(TimeSpan time) => UtcNow += time;

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
