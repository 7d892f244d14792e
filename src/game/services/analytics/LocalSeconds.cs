namespace Q.Framework.MatchGame;

/// <summary>Analytics time stamps: whole seconds since 1970 on the local wall clock, whatever its offset.</summary>
internal static class LocalSeconds
{
    private const long PerDay = TimeSpan.SecondsPerDay;

    public static long Now => (Clock.Now.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>Calendar days from the stamp's date to today.</summary>
    public static long DaysSince(long stamp) => Now / PerDay - stamp / PerDay;

    public static bool IsADayOld(long stamp) => Now - stamp >= PerDay;
}
