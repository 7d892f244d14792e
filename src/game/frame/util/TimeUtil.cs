namespace Q.Framework.MatchGame;

/// <summary>Calendar and duration helpers on the local clock. Weeks run from Sunday.</summary>
public static class TimeUtil
{
    private const int SecondsPerDay = 86_400;
    private const int MonthsPerYear = 12;

    public static int GetRemmainTimeOfDay() => SecondsPerDay - (int)Clock.Now.TimeOfDay.TotalSeconds;

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public static int GetWeekOfDayIndex(DayOfWeek dayOfWeek) => dayOfWeek switch
    {
        DayOfWeek.Sunday => 7,
        >= DayOfWeek.Monday and <= DayOfWeek.Saturday => (int)dayOfWeek,
        _ => 0,
    };

    public static int ComputeWeekTime(DateTime time) => GetWeekOfDayIndex(time.DayOfWeek);

    public static bool CheckTheSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    public static bool CheckTheNextDay(DateTime time1, DateTime time2) => DayNumber(time2) - DayNumber(time1) == 1;

    /// <summary>Whole seconds from <paramref name="time1"/> to <paramref name="time2"/>.</summary>
    public static int ComputeDeltaTime(DateTime time2, DateTime time1) =>
        int.CreateSaturating((time2 - time1).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>The smallest date means "never" in saved records and lies in no week.</summary>
    public static bool CheckTheSameWeek(DateTime time1, DateTime time2) =>
        time1 != DateTime.MinValue && time2 != DateTime.MinValue && SundayOf(time1) == SundayOf(time2);

    public static int ComputeMonthDays(DateTime time) => DateTime.DaysInMonth(time.Year, time.Month);

    public static bool CheckTheSameMonth(DateTime time1, DateTime time2) =>
        time1.Year == time2.Year && time1.Month == time2.Month;

    // Whether now lies in a later day, week or month than a mark of something taken. A mark later than now was left by
    // a clock set ahead, here or on another device: it counts as taken for now, not as another period.
    public static bool IsLaterDay(DateTime taken, DateTime now) => now.Date > taken.Date;

    /// <summary>The smallest date, "never", lies before every week.</summary>
    public static bool IsLaterWeek(DateTime taken, DateTime now) => SundayOf(now) > SundayOf(taken);

    public static bool IsLaterMonth(DateTime taken, DateTime now) => MonthNumber(now) > MonthNumber(taken);

    public static DateTime GetStartTimeInThisMonth()
    {
        var today = GetStartTimeInThisDay();
        return today.AddDays(1 - today.Day);
    }

    public static DateTime GetEndTimeInThisMonth() => GetStartTimeInThisMonth().AddMonths(1).AddSeconds(-1);

    public static DateTime GetStartTimeInThisDay() => Clock.Now.Date;

    /// <summary>Milliseconds since 1970 on the local clock.</summary>
    public static long ConvertDateTimeToInt(DateTime time) => MatchGameUtil.ConvertDateTimeToInt(time);

    /// <summary>01:02:05; whole days are dropped.</summary>
    public static string GetTimeFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>1d01h, or the clock form below a day.</summary>
    public static string GetTimeFormat2(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Days > 0 ? $"{span.Days}d{span.Hours:D2}h" : GetTimeFormat(seconds);
    }

    /// <summary>01d01h, 01:02:05 or 02:05.</summary>
    public static string GetLifeTimeFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return (int)span.TotalHours switch
        {
            > 24 => $"{span.Days:D2}d{span.Hours:D2}h",
            <= 0 => $"{span.Minutes:D2}:{span.Seconds:D2}",
            var hours => $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}",
        };
    }

    private static int DayNumber(DateTime time) => DateOnly.FromDateTime(time).DayNumber;

    private static int MonthNumber(DateTime time) => time.Year * MonthsPerYear + time.Month;

    private static int SundayOf(DateTime time) => DayNumber(time) - (int)time.DayOfWeek;
}
