namespace Q.Framework.MatchGame;

/// <summary>
/// The dive's stages, one row each from the surface down: a pool of rewards of which a turn shows three, and the chance in
/// percent that a chest is empty, by the number of revives bought in the run.
/// </summary>
public sealed class LuckyDiveRewardData : ConfigureDataBase<LuckyDiveRewardData.Item>
{
    /// <summary>A turn shows three different rewards of the pool.</summary>
    public const int DrawnRewards = 3;

    /// <summary>
    /// Whether the dive can run on this table: stages numbered 1 onwards without a gap, each with a pool of at least three
    /// rewards, a count for each and a failure rate. Otherwise the fault is logged by file and row.
    /// </summary>
    public bool CanServe()
    {
        var file = LiveEventTables.FileOf<LuckyDiveRewardData>();
        if (ItemCount == 0)
        {
            return LiveEventTables.Refuse(file, -1, "there are no stages");
        }

        return LiveEventTables.CanServeRows(Items, file, "stage", row =>
            row.GetRewardPropIDs().Length < DrawnRewards
                ? $"stage {row.ID} has {row.GetRewardPropIDs().Length} rewards, fewer than {DrawnRewards}"
            : row.GetRewardPropNums().Length < row.GetRewardPropIDs().Length ? $"stage {row.ID} has fewer counts than rewards"
            : row.GetFailedRates().Length == 0 ? $"stage {row.ID} has no failure rate"
            : null);
    }

    public sealed class Item : ConfigureParser
    {
        private int[]? rewardPropIds;
        private int[]? rewardPropNums;
        private int[]? failedRates;

        /// <summary>Ids of item rows separated by "|".</summary>
        public string RewardIdStr { get; set; } = "";

        /// <summary>A count for each reward, in the same order.</summary>
        public string RewardNumStr { get; set; } = "";

        /// <summary>Percentages; entry k applies after k revives, the last one after more.</summary>
        public string FailedRateStr { get; set; } = "";

        public int[] GetRewardPropIDs() =>
            rewardPropIds is { Length: > 0 } ? rewardPropIds : rewardPropIds = ParseList(RewardIdStr);

        public int[] GetRewardPropNums() =>
            rewardPropNums is { Length: > 0 } ? rewardPropNums : rewardPropNums = ParseList(RewardNumStr);

        public int[] GetFailedRates() => failedRates is { Length: > 0 } ? failedRates : failedRates = ParseList(FailedRateStr);

        public override void Parse() => (_, _, _) = (GetRewardPropIDs(), GetRewardPropNums(), GetFailedRates());
    }
}
