namespace Q.Framework.MatchGame;

/// <summary>The wheel's prizes, one row a slot, each drawn by its weight.</summary>
public sealed class LotteryData : ConfigureDataBase<LotteryData.Item>
{
    /// <summary>The dial has this many slots, each an eighth of a turn.</summary>
    public const int SlotCount = 8;

    /// <summary>
    /// Whether the wheel can turn on this table: a prize for each slot, numbered from 1 without a gap, with a count for each
    /// reward, a weight of 0 or more and some weight in all. Otherwise the fault is logged by file and row.
    /// </summary>
    public bool CanServe(ItemTypeData itemTypes)
    {
        var file = LiveEventTables.FileOf<LotteryData>();
        if (ItemCount != SlotCount)
        {
            return LiveEventTables.Refuse(file, -1, $"there are {ItemCount} prizes for {SlotCount} slots");
        }

        for (var i = 0; i < ItemCount; i++)
        {
            var row = Items[i];
            var ids = row.GetRewardPropIDs();
            var why = row.ID != i + 1 ? $"prize {row.ID} stands where prize {i + 1} should"
                : ids.Length == 0 ? $"prize {row.ID} has no reward"
                : row.GetRewardPropNums().Length != ids.Length
                    ? $"prize {row.ID} has {row.GetRewardPropNums().Length} counts for {ids.Length} rewards"
                : Array.Find(ids, id => itemTypes.GetItem(id) is null) is var unknown and not 0
                    ? $"prize {row.ID} names item {unknown}, which does not exist"
                : row.weights < 0 ? $"prize {row.ID} weighs {row.weights}"
                : null;
            if (why is not null)
            {
                return LiveEventTables.Refuse(file, i, why);
            }
        }

        return Items.Sum(row => row.weights) > 0 || LiveEventTables.Refuse(file, -1, "every prize weighs 0");
    }

    public sealed class Item : ConfigureParser
    {
        private int[]? rewardPropIds;
        private int[]? rewardPropNums;

        /// <summary>Ids of item rows separated by "|".</summary>
        public string rewardID { get; set; } = "";

        /// <summary>A count for each reward, in the same order; timed kinds in minutes.</summary>
        public string rewardNum { get; set; } = "";

        public int weights { get; set; }

        /// <summary>The picture in the slot, a row of the sprite table.</summary>
        public int rewardIcon { get; set; }

        public int[] GetRewardPropIDs() => rewardPropIds is { Length: > 0 } ? rewardPropIds : rewardPropIds = ParseList(rewardID);

        public int[] GetRewardPropNums() =>
            rewardPropNums is { Length: > 0 } ? rewardPropNums : rewardPropNums = ParseList(rewardNum);

        public override void Parse() => (_, _) = (GetRewardPropIDs(), GetRewardPropNums());
    }
}
