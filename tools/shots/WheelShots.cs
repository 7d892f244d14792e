/*
 * Walks one home-screen session through the wheel, the free coins and the shop video, snapping
 * each stage. All shots share one game and player, so order matters: a reward claimed in one step
 * produces the cooldown shown in a later one, and windows are closed and settled before the next
 * part begins.
 */
namespace Tallowmere.Tools;

/// <summary>The wheel, free coins and the shop video: their home-screen buttons, windows and a spin under way.</summary>
internal static class WheelShots
{
    private const int Level = 40;
    private const int Coins = 5_000;

    public static void Take(Studio studio)
    {
        // The player starts with 5,000 coins because the spin below is started with the coins
        // button.
        using var game = TestGame.AtHome(new TestPlayer(Level) { Coins = Coins });
        game.SettleWindows();
        studio.Snap("home");
        game.Root.UIManager.OpenLotteryWindow();
        game.Run(1.5f);
        studio.Snap("wheel");
        var wheel = game.OpenWindow<LotteryView>()!;
        game.Click(wheel.lotteryWithCoinsBtn);
        game.Run(2.5f);
        studio.Snap("wheel-spinning");
        // The shot before this catches the wheel 2.5 seconds into its spin; here the reward window
        // marks the end, with 20 seconds as the limit.
        game.RunUntil(() => game.OpenWindow<RewardGetCommonWindow>() is not null, seconds: 20);
        game.Run(1.5f);
        studio.Snap("wheel-prize");
        game.CloseRewards();
        game.Click(wheel.closeBtns[0]);
        game.SettleWindows();

        game.Root.UIManager.OpenFreeCoinsWindow();
        game.Run(1.5f);
        studio.Snap("free-coins");
        var gifts = game.OpenWindow<FreeCoinsWindow>()!;
        game.Click(gifts.rewardEntries[0].freeButton);
        game.FinishVideo();
        game.CloseRewards();
        game.SettleWindows();
        // Opened a second time because the claim above is what puts the entry on cooldown.
        game.Root.UIManager.OpenFreeCoinsWindow();
        game.Run(1.5f);
        studio.Snap("free-coins-cooldown");
        game.Click(game.OpenWindow<FreeCoinsWindow>()!.closeBtn);
        game.SettleWindows();
        game.Run(1);
        studio.Snap("home-cooldown");

        game.Root.UIManager.OpenShopWindow();
        game.Run(2);
        studio.Snap("shop-video");
        var shop = game.OpenWindow<ShopWindow>()!;
        game.Click(shop.shopVideoItem.videoButton);
        game.FinishVideo();
        // The reward window follows the finished video, so it must be shown before its button can
        // be fetched and clicked.
        game.UntilShown<ShopVideoWindow>();
        game.Run(1);
        studio.Snap("shop-video-reward");
        game.Click(game.OpenWindow<ShopVideoWindow>()!.receiveButton);
        game.CloseRewards();
        game.SettleWindows();
        game.Run(1.5f);
        studio.Snap("shop-video-cooldown");
    }
}
