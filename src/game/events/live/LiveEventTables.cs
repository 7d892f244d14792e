namespace Q.Framework.MatchGame;

/// <summary>
/// How live events read their tables of periods. A table that cannot serve is logged by its file and row, and the event
/// that reads it stays closed; the game goes on.
/// </summary>
public static class LiveEventTables
{
    /// <summary>How far ahead a table of dates is filled.</summary>
    public const int FilledYears = 20;

    private const int DaysPerWeek = 7;

    /// <summary>The first row that holds the moment strictly inside it, or null.</summary>
    public static T? Find<T>(IEnumerable<T> rows, DateTime now)
        where T : IDatedRow => rows.FirstOrDefault(row => row.ActivityStartTime < now && now < row.ActivityEndTime);

    /// <summary>Whether the event is open in the row: its start counts as inside, its end does not.</summary>
    public static bool IsInside(IDatedRow row, DateTime now) => row.ActivityStartTime <= now && now < row.ActivityEndTime;

    /// <summary>Checks a table of dates: each row ends after it starts, rows do not overlap, and the last lies ahead.</summary>
    public static bool CanServe<T>(IReadOnlyList<T> rows, string file, DateTime now)
        where T : IDatedRow
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.ActivityEndTime <= row.ActivityStartTime)
            {
                return Refuse(file, i, $"period {row.ID} ends at {row.ActivityEndTime:u}, not after its start");
            }

            if (i > 0 && row.ActivityStartTime < rows[i - 1].ActivityEndTime)
            {
                return Refuse(file, i, $"period {row.ID} starts before the one above it ends");
            }
        }

        if (rows.Count == 0 || rows[^1].ActivityEndTime <= now)
        {
            return Refuse(file, rows.Count - 1, "the last period is over: the table has expired");
        }

        return true;
    }

    /// <summary>The row that lists the weekday (Monday 1 to Sunday 7), or null.</summary>
    public static T? FindDay<T>(IEnumerable<T> rows, int weekday)
        where T : IWeekdayRow => rows.FirstOrDefault(row => row.Days.Contains(weekday));

    /// <summary>
    /// The period of a weekly row around a date: its first day's midnight up to a second before the day after its last.
    /// </summary>
    public static (DateTime Start, DateTime End) PeriodOf(IWeekdayRow row, DateTime date)
    {
        var start = date.Date.AddDays(row.Days[0] - TimeUtil.ComputeWeekTime(date));
        return (start, start.AddDays(row.Days.Count).AddSeconds(-1));
    }

    /// <summary>Checks a weekly table: every weekday in exactly one row, each row's days consecutive within one week.</summary>
    public static bool CanServeWeek<T>(IReadOnlyList<T> rows, string file)
        where T : IWeekdayRow
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var days = rows[i].Days;
            if (days.Count == 0 || days[0] < 1 || days[^1] > DaysPerWeek
                || days.Where((day, k) => k > 0 && day != days[k - 1] + 1).Any())
            {
                return Refuse(file, i, $"days {string.Join('|', days)} are not consecutive days of one week");
            }
        }

        for (var weekday = 1; weekday <= DaysPerWeek; weekday++)
        {
            var holders = rows.Count(row => row.Days.Contains(weekday));
            if (holders != 1)
            {
                return Refuse(file, -1, $"weekday {weekday} is in {holders} rows");
            }
        }

        return true;
    }

    /// <summary>The file of a table as the content folder names it.</summary>
    public static string FileOf<TTable>() => $"{typeof(TTable).Name}.json";

    /// <summary>
    /// Whether rows numbered 1 onwards without a gap each pass <paramref name="fault"/>, which says what is wrong with a
    /// row or gives null. The first fault is logged by file and row, the row named as a <paramref name="noun"/>.
    /// </summary>
    public static bool CanServeRows<T>(IReadOnlyList<T> rows, string file, string noun, Func<T, string?> fault)
        where T : ConfigureParser
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if ((row.ID != i + 1 ? $"{noun} {row.ID} stands where {noun} {i + 1} should" : fault(row)) is { } why)
            {
                return Refuse(file, i, why);
            }
        }

        return true;
    }

    /// <summary>Logs why a table cannot serve. A row index below 0 names the whole file.</summary>
    public static bool Refuse(string file, int rowIndex, string why)
    {
        Log.Error(rowIndex < 0 ? $"{file}: {why}" : $"{file}, row {rowIndex + 1}: {why}");
        return false;
    }
}
