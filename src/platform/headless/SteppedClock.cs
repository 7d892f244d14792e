using System.Globalization;

namespace Tallowmere.Platform;

/// <summary>
/// A clock that moves only when told to. Its local time is UTC unless told another offset, so a run is the same on every
/// machine; <see cref="Now"/> is the UTC instant either way.
/// </summary>
public sealed class SteppedClock(DateTime start) : TimeProvider
{
    private TimeZoneInfo zone = TimeZoneInfo.Utc;

    public DateTime Now { get; set; } = start;

    /// <summary>The local time's offset from UTC, as on a device in another time zone, with no summer time.</summary>
    public TimeSpan Offset
    {
        get => zone.BaseUtcOffset;
        set => zone = value == TimeSpan.Zero
            ? TimeZoneInfo.Utc
            : TimeZoneInfo.CreateCustomTimeZone($"UTC{value.ToString("c", CultureInfo.InvariantCulture)}", value, null, null);
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
