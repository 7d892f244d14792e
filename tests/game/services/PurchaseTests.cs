/*
 * Checks the path of a purchase, from the price text and product tables to the order of callbacks
 * and the restoring of a purchase after a restart. The table tests read the game's real data,
 * while the purchase test plays the store's answer through TestGame.
 */
namespace Tallowmere.Game.Tests;

public class PurchaseTests
{
    /// <summary>
    /// Zeros go only from a fraction of one or two digits after a final point, and the point goes
    /// with them when nothing is left: €2.00 becomes €2. Three digits, as in 20.000, may be
    /// thousands, and commas are left alone.
    /// </summary>
    [Theory]
    [InlineData("US$1.50", "US$1.5")]
    [InlineData("€2.00", "€2")]
    [InlineData("10.0", "10")]
    [InlineData("100", "100")]
    [InlineData("1,90", "1,90")]
    [InlineData("20.000", "20.000")]
    [InlineData("1.000,00", "1.000,00")]
    [InlineData("Rs. 100", "Rs. 100")]
    public void Only_a_final_fraction_loses_its_zeros(string store, string shown) =>
        Assert.Equal(shown, InPayService.ShortenPrice(store));

    [Fact]
    public void Every_pack_has_a_product_that_the_store_sells_at_the_price_of_the_table()
    {
        using var game = TestGame.WithServices();
        // The store needs a few frames to answer before IsInitialFinish can be true.
        game.Run(0.1f);
        var root = game.Root;
        var products = root.ShopItemData.Select(pack => pack.InAppPurchaseID)
            .Concat(root.GiftPackData.Select(pack => pack.InAppPurchaseID));
        var goods = root.ShopItemData.SelectMany(pack => pack.GetCommodityIDs())
            .Concat(root.GiftPackData.SelectMany(pack => pack.GetRewardIDs()));

        Assert.True(root.InPayService.IsInitialFinish());
        Assert.All(products, id => Assert.NotNull(root.InAppPurchaseData.GetItem(id)));
        Assert.All(goods, id => Assert.NotNull(root.ItemTypeData.GetItem(id)));
        Assert.All(root.InAppPurchaseData, row => Assert.Equal($"${row.Price}", row.PriceStr));
    }

    /// <summary>
    /// A cancelled purchase still raises the verification event, with isPaySuccess false, but no
    /// success event.
    /// </summary>
    [Theory]
    [InlineData(true, "seller True, success, verified True")]
    [InlineData(false, "seller False, verified False")]
    public void The_seller_hears_first_and_only_a_confirmed_purchase_can_be_restored(bool confirms, string expected)
    {
        using var game = TestGame.WithServices();
        var heard = new List<string>();
        EventManager.AddEvent<InPayOrderData>(MatchEventConst.GameInPaySuccessEvent, _ => heard.Add("success"));
        EventManager.AddEvent<InPayOrderData>(
            MatchEventConst.GameInPayVerificationEvent, order => heard.Add($"verified {order.isPaySuccess}"));

        game.Root.InPayService.InAppPay(1, "", "", bought => heard.Add($"seller {bought}"));
        (confirms ? game.ConfirmPurchase() : game.CancelPurchase()).Run(1);
        // Starts as null, so that a ResumePay that does not answer fails in both cases instead of
        // passing for false.
        bool? restored = null;
        game.Restart().Root.InPayService.ResumePay(found => restored = found);
        game.Step();

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal(confirms, restored);
    }
}
