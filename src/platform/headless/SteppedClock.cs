namespace Tallowmere.Platform;

/// <summary>A clock that moves only when told to. Its local time is UTC, so a run is the same on every machine.</summary>
public sealed class SteppedClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
