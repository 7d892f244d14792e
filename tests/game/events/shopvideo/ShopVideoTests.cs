/*
 * Tests the shop's video card, which pays 200 coins for a watched video, or 400 when a second one
 * is watched, up to five times a day. The tests open the shop from the home screen, play videos to
 * the end or close them early, and compare the card, the service's counters and the player's
 * coins. Between two videos the clock must pass FreeNextDate, since the card offers no button
 * during the cooldown.
 */
namespace Tallowmere.Game.Tests;

public sealed class ShopVideoTests : IDisposable
{
    private const int Level = 40;

    private TestGame game = null!;

    private ShopVideoService ShopVideo => game.Root.ShopVideoService;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_shop_video_pays_200_coins_or_400_for_a_second_video_and_the_day_s_five_last_through_a_restart_until_midnight()
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 0 });
        Assert.True(game.Home.topView.shopVideoTipGo!.Active);
        var shop = OpenShop();
        Assert.Equal(
            ("5", true, false),
            (shop.shopVideoItem.VideoNumTip, shop.shopVideoItem.VideoButtonEnable, shop.shopVideoItem.CountdownEnable));
        Assert.Equal(0, shop.shopVideoItem.Node.SiblingIndex);

        var reward = Watch(shop);
        Assert.Equal("200", reward.coinNumText.Text);
        game.Click(reward.receiveButton);
        game.CloseRewards();
        game.UntilHidden<ShopVideoWindow>();
        Assert.Equal(200, game.Coins);

        // The cooldown hides the button and counts down; a failed doubling video keeps the 200.
        game.Run(1.5f);
        Assert.Equal((false, true), (shop.shopVideoItem.VideoButtonEnable, shop.shopVideoItem.CountdownEnable));
        // A second or so after the pay-out the countdown stands just under ten minutes; the
        // pattern leaves the seconds open because they depend on how long the windows took.
        Assert.Matches(@"^09:\d\d$", shop.shopVideoItem.CountdownStr);
        game.RunAcross(ShopVideo.FreeNextDate);
        Assert.Equal(("4", true), (shop.shopVideoItem.VideoNumTip, shop.shopVideoItem.VideoButtonEnable));
        reward = Watch(shop);
        game.Click(reward.videoButton);
        // Closing the video early is no final answer: once the window takes clicks again the
        // doubling can be retried, and the retry makes it 400, so 200 + 400 = 600.
        game.CloseVideo();
        game.RunUntil(() => reward.viewModel.Interaction);
        Assert.Equal("200", reward.coinNumText.Text);
        game.Click(reward.videoButton);
        game.FinishVideo();
        game.CloseRewards();
        game.UntilHidden<ShopVideoWindow>();
        Assert.Equal(600, game.Coins);

        game.RestartAt(ShopVideo.FreeNextDate.AddSeconds(5)).UntilHome();
        // Three videos have been played to the end, but the doubling one does not use up the day's
        // five, so the count is 2 and not 3.
        Assert.Equal(2, ShopVideo.WatchFreeSpinVideoTimesToday);
        shop = OpenShop();
        for (var video = 3; video <= 5; video++)
        {
            game.RunAcross(ShopVideo.FreeNextDate);
            game.Click(Watch(shop).receiveButton);
            game.CloseRewards();
            game.UntilHidden<ShopVideoWindow>();
        }

        Assert.Equal((0, false), (ShopVideo.SurplusVideoNumToday, shop.shopVideoItem.Visible));
        // After the fifth video the wait is no longer the short cooldown but lasts until the next
        // midnight.
        Assert.Equal(Clock.Now.Date.AddDays(1), ShopVideo.FreeNextDate);
        game.RunAcross(game.NextMidnight);
        Assert.Equal(("5", true), (shop.shopVideoItem.VideoNumTip, shop.shopVideoItem.Visible));
    }

    [Fact]
    public void The_shop_advertisement_switch_hides_the_card_at_once_and_the_level_gate_holds()
    {
        game = TestGame.AtHome(new TestPlayer(Level));
        var shop = OpenShop();
        Assert.True(shop.shopVideoItem.Visible);
        game.Player.SetIsOpenShopAd(false);
        // The open card follows this notification, so it is raised after the switch has changed.
        ShopVideo.TriggerShopVideoStateChange();
        Assert.False(shop.shopVideoItem.Visible);
        Assert.False(game.Root.ShopVideoService.IsOpenShopVideo(Level));

        game.Player.SetIsOpenShopAd(true);
        // The switch is on again, so the level alone decides: 9 is refused and 10 is the first
        // that passes.
        Assert.Equal((false, true), (ShopVideo.IsOpenShopVideo(9), ShopVideo.IsOpenShopVideo(10)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    [InlineData(true, 30)]
    public void A_game_cut_after_a_watched_shop_video_has_counted_it_and_paid_its_coins_once(bool doubled, int frames)
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 0 });
        var shop = OpenShop();
        game.Click(shop.shopVideoItem.videoButton);
        game.FinishVideo();
        if (doubled)
        {
            var reward = game.UntilShown<ShopVideoWindow>();
            game.RunUntil(() => reward.viewModel.Interaction);
            game.Click(reward.videoButton);
            game.FinishVideo();
        }

        // With 0 frames the crash comes right after the last video, with 30 a little later. The
        // receive button is never clicked, so the coins must be saved when the video ends.
        game.Step(frames);
        game.CrashAndRestart().UntilHome();
        game.Run(1);

        var coins = (doubled ? 2 : 1) * MatchGameConst.ShopVideoCoinsNum;
        Assert.Equal((1, coins), (ShopVideo.WatchFreeSpinVideoTimesToday, game.Coins));
    }

    private ShopWindow OpenShop()
    {
        game.SettleWindows();
        game.Click(game.Home.topView.CoinMenu_AddBtn!);
        var shop = game.UntilShown<ShopWindow>();
        game.RunUntil(() => shop.viewModel.Interaction);
        return shop;
    }

    private ShopVideoWindow Watch(ShopWindow shop)
    {
        // Needs the card's button to be enabled, so callers first move the clock past the
        // cooldown. The wait for Interaction lets them click in the returned window at once.
        game.Click(shop.shopVideoItem.videoButton);
        game.FinishVideo();
        var reward = game.UntilShown<ShopVideoWindow>();
        game.RunUntil(() => reward.viewModel.Interaction);
        return reward;
    }
}
