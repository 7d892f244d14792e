namespace Q.Framework.MatchGame;

/// <summary>
/// On which weekdays each weekly competition runs: a row lists its days, Monday 1 to Sunday 7, first day first. Every
/// weekday belongs to exactly one row.
/// </summary>
public sealed class StarRankData : ConfigureDataBase<StarRankData.Item>
{
    /// <summary>The first row, in table order, that holds the moment's weekday.</summary>
    public Item? GetItem(DateTime time) => GetItemByDay(TimeUtil.ComputeWeekTime(time));

    public Item? GetItemByDay(int day) => Items.FirstOrDefault(row => row.IsActivityDayByDate(day));

    /// <summary>Whether the competition can run on this table; otherwise the fault is logged by file and row.</summary>
    public bool CanServe() => LiveEventTables.CanServeWeek(Items, LiveEventTables.FileOf<StarRankData>());

    public sealed class Item : ConfigureParser, IWeekdayRow
    {
        private HashSet<int>? activityTimeDic;
        private List<int>? activityDayList;

        public string ActivityTimeStr { get; set; } = "";

        public IReadOnlyList<int> Days
        {
            get
            {
                InitialActivityTime();
                return activityDayList!;
            }
        }

        /// <summary>Derives the days once; a row that lists nothing is read again at every question.</summary>
        public void InitialActivityTime()
        {
            if (activityTimeDic is { Count: > 0 })
            {
                return;
            }

            activityDayList = [.. ParseList(ActivityTimeStr)];
            activityTimeDic = [.. activityDayList];
        }

        public bool IsActivityDayByDate(int day)
        {
            InitialActivityTime();
            return activityTimeDic!.Contains(day);
        }

        /// <summary>The first day listed, not the smallest; 0 when none is.</summary>
        public int GetActivityFirstDay() => Days.Count > 0 ? Days[0] : 0;

        public int GetActivityTotalDayNum() => Days.Count;

        public override void Parse() => InitialActivityTime();
    }
}
