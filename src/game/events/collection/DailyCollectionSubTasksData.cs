namespace Q.Framework.MatchGame;

/// <summary>The sub-tasks of the daily collection: a count to collect and what it pays.</summary>
public sealed class DailyCollectionSubTasksData : ConfigureDataBase<DailyCollectionSubTasksData.Item>
{
    /// <summary>Every sub-task needs at least one piece and pays items of the item table; the first fault is logged.</summary>
    public bool CanServe(ItemTypeData itemTypeData)
    {
        var file = LiveEventTables.FileOf<DailyCollectionSubTasksData>();
        for (var i = 0; i < Items.Count; i++)
        {
            var row = Items[i];
            if (row.TargetNum < 1)
            {
                return LiveEventTables.Refuse(file, i, $"sub-task {row.ID} needs {row.TargetNum} pieces");
            }

            if (row.GetRewardPropIDs().Count == 0 || row.GetRewardPropIDs().Any(id => itemTypeData.GetItem(id) is null))
            {
                return LiveEventTables.Refuse(file, i, $"sub-task {row.ID} pays nothing, or an item that has no row");
            }
        }

        return true;
    }

    public sealed class Item : ConfigureParser
    {
        private List<int>? rewardPropIds;
        private List<int>? rewardPropNums;

        public int TargetNum { get; set; }

        /// <summary>Item rows paid: "1|4".</summary>
        public string RewardIdStr { get; set; } = "";

        /// <summary>Their counts, in the same order; timed kinds count minutes.</summary>
        public string RewardNumStr { get; set; } = "";

        /// <summary>A picture of <see cref="SpriteData"/> for the reward.</summary>
        public int IconID { get; set; }

        public IReadOnlyList<int> GetRewardPropIDs() =>
            rewardPropIds is { Count: > 0 } ? rewardPropIds : rewardPropIds = [.. ParseList(RewardIdStr)];

        public IReadOnlyList<int> GetRewardPropNums() =>
            rewardPropNums is { Count: > 0 } ? rewardPropNums : rewardPropNums = [.. ParseList(RewardNumStr)];

        public override void Parse() => RequireCountForEach(ParseList(RewardIdStr), ParseList(RewardNumStr));
    }
}
