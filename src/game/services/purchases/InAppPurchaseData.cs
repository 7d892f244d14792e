/*
 * Finds a store product in the configuration table by its kind, which a row keeps as a plain
 * number; renumbering an enum member therefore changes the row it finds.
 */
namespace Q.Framework.MatchGame;

/// <summary>The store's products.</summary>
public sealed class InAppPurchaseData : ConfigureDataBase<InAppPurchaseData.Item>
{
    public enum InAppPurchaseCommodityType
    {
        Mall = 1,
        TimeLimitGift = 2,
        RemoveADS = 3,
        PiggyBank = 4,
        FiveSteps = 5,
        CandyPass = 6,
        NotGiveUp1 = 7,
        LifeGiftPack = 8,
        BuyStep = 9,
        SeafaringFestival = 10,
    }

    /// <summary>
    /// The first matching row wins, and a type without a row gives null.
    /// </summary>
    public Item? GetItem(InAppPurchaseCommodityType type) => Items.FirstOrDefault(row => row.CommodityType == (int)type);

    public sealed class Item : ConfigureParser
    {
        public string AndroidSku { get; set; } = "";

        public string IosSku { get; set; } = "";

        /// <summary>
        /// Single precision: 4.99 widens to about 4.98999977, which is why Money truncates it to
        /// 498 hundredths.
        /// </summary>
        public float Price { get; set; }

        /// <summary>Replaced by the store's own text when its product list arrives.</summary>
        public string PriceStr { get; set; } = "";

        public int CommodityType { get; set; }

        public string ShowAdjustKey { get; set; } = "";

        public string PayAdjustKey { get; set; } = "";
    }
}
