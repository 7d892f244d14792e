/*
 * Plays the shop and the remove-ads offer through a whole running game. Each test builds its own
 * TestGame, opens a window through the UIManager, clicks its buttons and answers the purchase with
 * ConfirmPurchase or CancelPurchase. What came of it is read mostly from the game's services, so a
 * card or text that merely looks right is not enough. OpenShop hands over a shop that has had time
 * to settle, and Goods takes a snapshot to compare before and after a purchase.
 */
namespace Tallowmere.Game.Tests;

public class ShopTests
{
    [Fact]
    public void A_pack_arrives_once_when_confirmed_and_not_at_all_when_cancelled()
    {
        using var game = TestGame.WithServices();
        var closed = 0;
        var shop = OpenShop(game, () => closed++);
        var buy = shop.viewModel.Items[0].Card!.mainButton;
        var before = Goods(game);
        Assert.False(game.Root.AdsService.IsShowBannerAd());

        game.Click(buy);
        game.CancelPurchase().SettleWindows();
        // Goods gives a value tuple, so this one comparison covers coins, hammers and infinite
        // lives together.
        Assert.Equal(before, Goods(game));

        game.Click(buy);
        game.ConfirmPurchase().CloseRewards();
        // The pack brings 800 coins, so 1800 on the top bar means the player began with 1000.
        Assert.Equal("1800", shop.topView.CoinMenu_Count.Text);
        game.Click(shop.closeButton);
        game.UntilHidden<ShopWindow>();

        Assert.Equal((before.Coins + 800, before.Hammers + 1, true), Goods(game));
        // The callback belongs to the shop's own hiding: neither the cancelled purchase nor the
        // rewards closed over it may set it off.
        Assert.Equal(1, closed);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_starter_pack_sells_once_and_the_others_as_often_as_they_are_bought()
    {
        using var game = TestGame.WithServices();
        var shop = OpenShop(game);
        // Single fails unless exactly one pack is sold once. The steps below buy that pack as
        // Items[0], the first card.
        Assert.Equal(1, Assert.Single(game.Root.ShopItemData, pack => pack.BuyOnce == 1).ID);
        // A local function, not a stored list, so that each call reads the button texts as they
        // are at that moment.
        string[] Packs() => [.. shop.viewModel.Items.Select(pack => pack.Card!.mainButtonText.Text)];
        var all = Packs();

        game.Click(shop.viewModel.Items[1].Card!.mainButton);
        game.ConfirmPurchase().CloseRewards();
        Assert.Equal(all, Packs());

        game.Click(shop.viewModel.Items[0].Card!.mainButton);
        game.ConfirmPurchase().CloseRewards();
        Assert.Equal(all[1..], Packs());
        // The first pack takes the starting 1000 coins to 1800, and the other one bought here adds
        // 1000 more.
        Assert.Equal(1800 + 1000, game.Root.KnapsackItemMgr.GetCurPlayerCoins());

        // The sold pack must stay away because of what was saved. The old window went with the old
        // game, so the shop is opened anew.
        game.Restart();
        shop = OpenShop(game);
        Assert.Equal(all[1..], Packs());
        Assert.Equal(shop.viewModel.Items.Count, shop.listView.Views.Count);
    }

    [Fact]
    public void The_packs_are_shown_cheapest_first()
    {
        using var game = TestGame.WithServices();
        var prices = OpenShop(game).viewModel.Items
            .Select(pack => game.Root.InAppPurchaseData.GetItem(pack.Row.InAppPurchaseID)!.Price);
        // Order sorts upwards and keeps equal prices as they stand, so two packs of one price pass
        // in either order.
        Assert.Equal(prices.Order(), prices);
    }

    [Fact]
    public void Goods_survive_a_slow_buyer_and_a_game_closed_before_the_popup()
    {
        using var game = TestGame.WithServices();
        game.Click(OpenShop(game).viewModel.Items[0].Card!.mainButton);
        // The buyer takes longer than the loading service's hide delay, so the confirmation comes
        // after that delay has run out.
        game.Run(LoadingService.DelayHideTime + 5);
        game.ConfirmPurchase();

        // CloseRewards is not called before the restart: the coins must be saved when the purchase
        // is confirmed, not when the popup closes.
        Assert.Equal(1800, Goods(game.Restart()).Coins);
    }

    [Fact]
    public void Reopened_at_once_the_shop_has_every_card_in_place_and_gives_the_banner_back()
    {
        using var game = TestGame.WithServices();
        game.Click(OpenShop(game).closeButton);
        game.UntilHidden<ShopWindow>();
        Assert.True(game.Root.AdsService.IsShowBannerAd());

        var shop = OpenShop(game);
        // The language changes while the cards are up, so the German name looked for below must
        // come from cards already built.
        game.Root.LanguageService.SetLanguage(SystemLanguage.German);
        game.Run(2);

        Assert.All(shop.viewModel.Items, pack => Assert.Equal(0, pack.Card!.Node.X, 0.01));
        Assert.Equal(game.Root.ShopItemData.ItemCount, shop.listView.Views.Count);
        Assert.Contains("Picknickkorb", game.Texts());
    }

    [Fact]
    public void A_shop_put_away_while_its_cards_are_being_built_has_all_of_them_when_it_comes_back()
    {
        using var game = TestGame.WithServices();
        game.Root.UIManager.OpenShopWindow();
        // OpenShop is not used here, since its wait of 1.2 seconds would let the building of the
        // cards finish.
        var first = game.UntilShown<ShopWindow>();
        // Makes sure that the hiding falls in mid-build: at least one card is there and at least
        // one is missing.
        Assert.InRange(first.listView.Views.Count, 1, game.Root.ShopItemData.ItemCount - 1);
        first.Hide();
        game.UntilHidden<ShopWindow>();

        var shop = OpenShop(game);
        Assert.Equal(game.Root.ShopItemData.ItemCount, shop.listView.Views.Count);
        Assert.All(shop.viewModel.Items, pack => Assert.Equal(0, pack.Card!.Node.X, 0.01));
    }

    [Fact]
    public void The_remove_ads_offer_stays_after_a_cancel_and_closes_itself_when_bought()
    {
        using var game = TestGame.WithServices();
        var outcomes = new List<bool>();
        game.Root.UIManager.OpenRemoveAdsWindow(offer => outcomes.Add(offer.IsBuyRemoveAds));
        var window = game.UntilShown<RemoveAdsWindow>();
        Assert.False(window.closeButton.IsRunning);

        game.Click(window.sureButton);
        game.CancelPurchase().Run(1);
        // This click also shows that the cancelled purchase left the offer open.
        game.Click(window.closeButton2);
        game.UntilHidden<RemoveAdsWindow>();
        Assert.False(game.Root.PlayerManager.GetHasBuyRemoveAds());

        game.Root.UIManager.OpenRemoveAdsWindow(offer => outcomes.Add(offer.IsBuyRemoveAds));
        game.Click(game.UntilShown<RemoveAdsWindow>().sureButton);
        // Nothing clicks a close button here, so the window has to hide by itself once the
        // purchase is confirmed.
        game.ConfirmPurchase().UntilHidden<RemoveAdsWindow>();

        Assert.Equal([false, true], outcomes);
        Assert.True(game.Root.PlayerManager.GetHasBuyRemoveAds());
    }

    /// <summary>
    /// Waits until the window is shown and then 1.2 seconds more, so that callers find the cards
    /// built and in place.
    /// </summary>
    private static ShopWindow OpenShop(TestGame game, Action? onHide = null)
    {
        game.Root.UIManager.OpenShopWindow(onHide);
        var shop = game.UntilShown<ShopWindow>();
        game.Run(1.2f);
        return shop;
    }

    private static (int Coins, int Hammers, bool Infinite) Goods(TestGame game) => (
        game.Root.KnapsackItemMgr.GetCurPlayerCoins(),
        game.Root.KnapsackItemMgr.GetPropCountByItemType(KnapsackItemType.InHammer),
        game.Root.PlayerLifeService.Inifite);
}
