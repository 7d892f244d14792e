namespace Q.Framework.MatchGame;

/// <summary>The seafaring festival's windows of time, in seconds of local time since 1970; rows do not overlap.</summary>
public sealed class SeafaringFestivalData : ConfigureDataBase<SeafaringFestivalData.Item>
{
    /// <summary>The first row that holds the moment strictly inside it.</summary>
    public Item? GetItem(DateTime time) => LiveEventTables.Find(Items, time);

    public bool CanServe(DateTime now) => LiveEventTables.CanServe(Items, LiveEventTables.FileOf<SeafaringFestivalData>(), now);

    public sealed class Item : ConfigureParser, IDatedRow
    {
        public string ActivityStartTimeStr { get; set; } = "";

        public string ActivityEndTimeStr { get; set; } = "";

        public DateTime ActivityStartTime { get; private set; }

        public DateTime ActivityEndTime { get; private set; }

        public override void Parse()
        {
            ActivityStartTime = MatchGameUtil.ConvertTicksSecondToDateTime(RecordText.ToLong(ActivityStartTimeStr));
            ActivityEndTime = MatchGameUtil.ConvertTicksSecondToDateTime(RecordText.ToLong(ActivityEndTimeStr));
        }
    }
}
