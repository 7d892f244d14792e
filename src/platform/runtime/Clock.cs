namespace Tallowmere.Platform;

/// <summary>The only source of dates.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>How far the local time of <see cref="Now"/> stands from UTC.</summary>
    public static TimeSpan Offset => Provider.GetLocalNow().Offset;
}
