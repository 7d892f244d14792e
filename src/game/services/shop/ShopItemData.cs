namespace Q.Framework.MatchGame;

/// <summary>The shop's packs, in the order they are shown.</summary>
public sealed class ShopItemData : ConfigureDataBase<ShopItemData.Item>
{
    public sealed class Item : ConfigureParser
    {
        private int[]? commodityIds;
        private int[]? commodityNums;

        public int InAppPurchaseID { get; set; }

        /// <summary>1 for the large card with title, tip and picture.</summary>
        public int IsMaxBackground { get; set; }

        /// <summary>A text id, or empty.</summary>
        public string TipStr { get; set; } = "";

        /// <summary>A text id, or empty.</summary>
        public string Title { get; set; } = "";

        public int CommodityIconId { get; set; }

        /// <summary>1 for a pack that each player may buy once, such as a starter pack.</summary>
        public int BuyOnce { get; set; }

        public string CommodityIdStr { get; set; } = "";

        public string CommodityNumStr { get; set; } = "";

        public int[] GetCommodityIDs() => commodityIds ??= ParseList(CommodityIdStr);

        public int[] GetCommodityNums() => commodityNums ??= ParseList(CommodityNumStr);

        public override void Parse() => RequireCountForEach(GetCommodityIDs(), GetCommodityNums());
    }
}
