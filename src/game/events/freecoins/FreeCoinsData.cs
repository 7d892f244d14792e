namespace Q.Framework.MatchGame;

/// <summary>The gifts of the day's free videos, one row a video: the k-th video of the day takes row k.</summary>
public sealed class FreeCoinsData : ConfigureDataBase<FreeCoinsData.Item>
{
    /// <summary>The window shows this many rows, one for each video a day allows.</summary>
    public const int RowCount = 3;

    /// <summary>A row shows this many rewards; a gift of more would grant what the row does not show.</summary>
    public const int CellsPerRow = 3;

    /// <summary>
    /// Whether the window's rows can be served: one gift for each row and each video of the day, numbered from 1, each
    /// naming items that exist with a count for each, no more than a row shows. Otherwise the fault is logged by file and row.
    /// </summary>
    public bool CanServe(ItemTypeData itemTypes, AdData.Item placement)
    {
        var file = LiveEventTables.FileOf<FreeCoinsData>();
        if (ItemCount != RowCount)
        {
            return LiveEventTables.Refuse(file, -1, $"there are {ItemCount} gifts for {RowCount} rows");
        }

        if (placement.GlobalTimesPerEachDay != RowCount)
        {
            return LiveEventTables.Refuse(file, -1, $"{RowCount} gifts for {placement.GlobalTimesPerEachDay} videos a day");
        }

        return LiveEventTables.CanServeRows(Items, file, "gift", row =>
        {
            var ids = row.GetFreeRewardPropIDs();
            return ids.Length == 0 ? $"gift {row.ID} has no reward"
                : ids.Length > CellsPerRow ? $"gift {row.ID} has {ids.Length} rewards for a row of {CellsPerRow}"
                : row.GetFreeRewardPropNums().Length != ids.Length
                    ? $"gift {row.ID} has {row.GetFreeRewardPropNums().Length} counts for {ids.Length} rewards"
                : Array.Find(ids, id => itemTypes.GetItem(id) is null) is var unknown and not 0
                    ? $"gift {row.ID} names item {unknown}, which does not exist"
                : null;
        });
    }

    public sealed class Item : ConfigureParser
    {
        private int[]? rewardPropIds;
        private int[]? rewardPropNums;

        /// <summary>Ids of item rows separated by "|".</summary>
        public string FreeRewardIdStr { get; set; } = "";

        /// <summary>A count for each reward, in the same order; timed kinds in minutes.</summary>
        public string FreeRewardNumStr { get; set; } = "";

        public int[] GetFreeRewardPropIDs() =>
            rewardPropIds is { Length: > 0 } ? rewardPropIds : rewardPropIds = ParseList(FreeRewardIdStr);

        public int[] GetFreeRewardPropNums() =>
            rewardPropNums is { Length: > 0 } ? rewardPropNums : rewardPropNums = ParseList(FreeRewardNumStr);

        public override void Parse() => (_, _) = (GetFreeRewardPropIDs(), GetFreeRewardPropNums());
    }
}
