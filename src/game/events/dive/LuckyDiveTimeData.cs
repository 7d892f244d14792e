namespace Q.Framework.MatchGame;

/// <summary>The dive's weeks: each row lists the weekdays of one period, Monday 1 to Sunday 7.</summary>
public sealed class LuckyDiveTimeData : ConfigureDataBase<LuckyDiveTimeData.Item>
{
    /// <summary>The first row that lists the weekday of the moment, or null.</summary>
    public Item? GetItem(DateTime time) => GetItemByDay(TimeUtil.ComputeWeekTime(time));

    public Item? GetItemByDay(int day) => LiveEventTables.FindDay(Items, day);

    /// <summary>Every weekday in exactly one row of consecutive days; otherwise the fault is logged by file and row.</summary>
    public bool CanServe() => LiveEventTables.CanServeWeek(Items, LiveEventTables.FileOf<LuckyDiveTimeData>());

    public sealed class Item : ConfigureParser, IWeekdayRow
    {
        private int[]? activityDayList;

        /// <summary>Weekday numbers separated by "|".</summary>
        public string ActivityTimeStr { get; set; } = "";

        public IReadOnlyList<int> Days => activityDayList ??= ParseList(ActivityTimeStr);

        public bool IsActivityDayByDate(int day) => Days.Contains(day);

        /// <summary>The first listed day, or 0 when none is listed.</summary>
        public int GetActivityFirstDay() => Days.Count > 0 ? Days[0] : 0;

        public int GetActivityTotalDayNum() => Days.Count;

        public override void Parse() => activityDayList = ParseList(ActivityTimeStr);
    }
}
