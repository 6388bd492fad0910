namespace Hoardkeep.Playtest.Driving;

/// <summary>A clock that moves only when it is turned.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    public static readonly DateTime DefaultStart = new(2026, 3, 1, 12, 0, 0);

    private DateTime now = start;
    private long ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => ticks;

    public void Advance(double seconds)
    {
        var passed = (long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond);
        ticks += passed;
        now = now.AddTicks(passed);
    }

    /// <summary>Sets the date and time as a player could, without any time passing.</summary>
    public void Set(DateTime time) => now = time;
}
