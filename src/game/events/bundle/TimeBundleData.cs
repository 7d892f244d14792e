namespace Q.Framework.MatchGame;

/// <summary>The time-limited bundles: one store product and its rewards, offered by how much the player has spent.</summary>
public sealed class TimeBundleData : ConfigureDataBase<TimeBundleData.Item>
{
    /// <summary>The row offered when no other fits.</summary>
    public const int FallbackId = 1;

    /// <summary>
    /// Whether the offer can run on this table: the fallback row exists, and every row lasts some hours, names a product
    /// the store sells and items that exist. Otherwise the fault is logged by file and row.
    /// </summary>
    public bool CanServe(InAppPurchaseData products, ItemTypeData items)
    {
        var file = LiveEventTables.FileOf<TimeBundleData>();
        if (GetItem(FallbackId) is null)
        {
            return LiveEventTables.Refuse(file, -1, $"the fallback row {FallbackId} is missing");
        }

        foreach (var (index, row) in Items.Index())
        {
            var why = row.ActivityTime <= 0 ? "the offer lasts no time"
                : products.GetItem(row.InAppPurchaseID) is null ? $"product {row.InAppPurchaseID} has no row"
                : row.GetRewardIDs().Length == 0 ? "it has no reward"
                : row.GetRewardIDs().FirstOrDefault(id => items.GetItem(id) is null) is var missing and not 0
                    ? $"item {missing} has no row"
                : null;
            if (why is not null)
            {
                return LiveEventTables.Refuse(file, index, why);
            }
        }

        return true;
    }

    public sealed class Item : ConfigureParser
    {
        private int[]? rewardIds;
        private int[]? rewardNums;

        /// <summary>The window's title; 0 or less keeps the general one.</summary>
        public int TitleID { get; set; }

        public int InAppPurchaseID { get; set; }

        /// <summary>The total spend that opens this row, in whole currency units.</summary>
        public float OpenCondition { get; set; }

        /// <summary>Hours one offer lasts.</summary>
        public int ActivityTime { get; set; }

        public string RewardIdStr { get; set; } = "";

        public string RewardNumStr { get; set; } = "";

        public int[] GetRewardIDs() => rewardIds is { Length: > 0 } ? rewardIds : rewardIds = ParseList(RewardIdStr);

        public int[] GetRewardNums() => rewardNums is { Length: > 0 } ? rewardNums : rewardNums = ParseList(RewardNumStr);

        public override void Parse() => RequireCountForEach(GetRewardIDs(), GetRewardNums());
    }
}
