namespace Q.Framework.MatchGame;

/// <summary>The shop's packs, in the order they are shown.</summary>
public sealed class ShopItemData : ConfigureDataBase<ShopItemData.Item>
{
    public sealed class Item : ConfigureParser
    {
        private int[]? commodityIds;
        private int[]? commodityNums;

        public int InAppPurchaseID { get; init; }

        /// <summary>1 for the large card with title, tip and picture.</summary>
        public int IsMaxBackground { get; init; }

        /// <summary>A text id, or empty.</summary>
        public string TipStr { get; init; } = "";

        /// <summary>A text id, or empty.</summary>
        public string Title { get; init; } = "";

        public int CommodityIconId { get; init; }

        public string CommodityIdStr { get; init; } = "";

        public string CommodityNumStr { get; init; } = "";

        public int[] GetCommodityIDs() => commodityIds ??= ParseList(CommodityIdStr);

        public int[] GetCommodityNums() => commodityNums ??= ParseList(CommodityNumStr);

        public override void Parse() => RequireCountForEach(GetCommodityIDs(), GetCommodityNums());
    }
}
