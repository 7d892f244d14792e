namespace Q.Framework.MatchGame;

/// <summary>The island's periods: each runs from a local start to a local end, given as seconds since 1970.</summary>
public sealed class AdventureIslandTimeData : ConfigureDataBase<AdventureIslandTimeData.Item>
{
    /// <summary>The first row whose start lies before the moment and whose end after it, or null.</summary>
    public Item? GetItem(DateTime time) => LiveEventTables.Find(Items, time);

    public sealed class Item : ConfigureParser, IDatedRow
    {
        private bool isInit;
        private DateTime activityStartTime;
        private DateTime activityEndTime;

        public string ActivityStartTimeStr { get; set; } = "";

        public string ActivityEndTimeStr { get; set; } = "";

        public DateTime ActivityStartTime
        {
            get
            {
                InitialData();
                return activityStartTime;
            }
        }

        public DateTime ActivityEndTime
        {
            get
            {
                InitialData();
                return activityEndTime;
            }
        }

        /// <summary>Both times, read once. A text that is no number fails the table's load, which names the row.</summary>
        public void InitialData()
        {
            if (isInit)
            {
                return;
            }

            activityStartTime = MatchGameUtil.ConvertTicksSecondToDateTime(long.Parse(ActivityStartTimeStr));
            activityEndTime = MatchGameUtil.ConvertTicksSecondToDateTime(long.Parse(ActivityEndTimeStr));
            isInit = true;
        }

        public override void Parse() => InitialData();
    }
}
