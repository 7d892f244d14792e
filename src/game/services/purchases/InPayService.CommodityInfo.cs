namespace Q.Framework.MatchGame;

public sealed partial class InPayService
{
    /// <summary>A product as the store lists it.</summary>
    public sealed class CommodityInfo
    {
        public string sku = "";

        /// <summary>In hundredths of the currency unit.</summary>
        public long price;

        public string priceStr = "";
        public string payType = "";
    }
}
