namespace Q.Framework.MatchGame;

/// <summary>The sign-in bonus's cycle: one row of rewards for each of its seven days, found by the day's number.</summary>
public sealed class DailyBonusData : ConfigureDataBase<DailyBonusData.Item>
{
    public const int CycleDays = 7;

    /// <summary>How the window marks a day; written by the window before it shows the row, never read from the file.</summary>
    public enum EarnType
    {
        Received = 0,
        Active = 1,
        Unavailable = 2,
    }

    /// <summary>
    /// Whether the bonus can run on this table: every day of the cycle has a row with at least one reward whose item
    /// exists. Otherwise the fault is logged by file and row.
    /// </summary>
    public bool CanServe(ItemTypeData items)
    {
        var file = LiveEventTables.FileOf<DailyBonusData>();
        for (var day = 1; day <= CycleDays; day++)
        {
            if (GetItem(day) is not { } row)
            {
                return LiveEventTables.Refuse(file, -1, $"day {day} has no row");
            }

            var index = Items.ToList().IndexOf(row);
            if (row.GetRewardPropIDs().Length == 0)
            {
                return LiveEventTables.Refuse(file, index, $"day {day} has no reward");
            }

            if (row.GetRewardPropIDs().FirstOrDefault(id => items.GetItem(id) is null) is var missing and not 0)
            {
                return LiveEventTables.Refuse(file, index, $"day {day} names item {missing}, which has no row");
            }
        }

        return true;
    }

    protected override int KeyOf(Item row) => row.day;

    public sealed class Item : ConfigureParser
    {
        private int[]? rewardPropIds;
        private int[]? rewardPropNums;

        public int day { get; set; }

        /// <summary>Set by the window for the showing; not a column.</summary>
        [System.Text.Json.Serialization.JsonIgnore]
        public EarnType Type { get; set; }

        public string propID { get; set; } = "";

        public int rewardIcon { get; set; }

        public string rewardNum { get; set; } = "";

        public int[] GetRewardPropIDs() => rewardPropIds is { Length: > 0 } ? rewardPropIds : rewardPropIds = ParseList(propID);

        public int[] GetRewardPropNums() =>
            rewardPropNums is { Length: > 0 } ? rewardPropNums : rewardPropNums = ParseList(rewardNum);

        public Item Clone() => new() { day = day, Type = Type, propID = propID, rewardIcon = rewardIcon, rewardNum = rewardNum };

        public override void Parse() => RequireCountForEach(GetRewardPropIDs(), GetRewardPropNums());
    }
}
