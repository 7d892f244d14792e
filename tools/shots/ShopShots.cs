/*
 * Plays the shop, the reward popup, the lives window and the cards of the device's services up to
 * their pictures. The longer scenes drive their own game through several moments. The short ones
 * go through Snap, which builds a fresh game at home, runs one opening action, waits a second and
 * a half and takes the picture. Each game is disposed at the end of its scene, so no window
 * carries over into the next one.
 */
namespace Tallowmere.Tools;

/// <summary>The shop, the offers, the reward popup and the device side's cards.</summary>
internal static class ShopShots
{
    public static void Shop(Studio studio)
    {
        using var game = TestGame.WithServices();
        game.Root.UIManager.OpenShopWindow();
        game.Run(2);
        studio.Snap();
        // Progress is a share of the scroll range: 0.5 is halfway and 1 the end. A step follows,
        // so that the new position is on the stage before the picture.
        game.OpenWindow<ShopWindow>()!.scrollArea.Progress = 0.5f;
        game.Step();
        studio.Snap("middle");
        game.OpenWindow<ShopWindow>()!.scrollArea.Progress = 1;
        game.Step();
        studio.Snap("end");
    }

    public static void Reward(Studio studio)
    {
        using var game = TestGame.WithServices();
        var bundle = game.Root.ShopItemData.GetItem(4)!;
        var goods = RewardInfo.FromLists(bundle.GetCommodityIDs(), bundle.GetCommodityNums());
        game.Root.UIManager.OpenShopWindow();
        game.Run(1.5f);
        // Two rewards are opened back to back. The first picture is taken with both requested, the
        // second after CloseRewards and two more seconds. The slice goods[..2] needs item 4 to
        // hold at least two goods.
        game.Root.UIManager.OpenRewardGetCommonWindow(goods, 1, "", null);
        game.Root.UIManager.OpenRewardGetCommonWindow(goods[..2], 1, "", null, AdPlacement.DailyBonus);
        game.Run(0.8f);
        studio.Snap();
        game.CloseRewards().Run(2);
        studio.Snap("video");
    }

    public static void BuyLives(Studio studio)
    {
        using var game = AtHome();
        // Taking away the full maximum brings a player with full lives down to zero, which the
        // "empty" picture needs.
        game.Root.PlayerLifeService.ChangeLifeNum(-PlayerLifeService.CurMaxLifeNum, 1, "");
        game.Root.UIManager.OpenBuyLifeWindow();
        game.Run(3);
        studio.Snap("empty");
        game.Click(game.OpenWindow<BuyLifeWindow>()!.addLifeButton);
        game.Run(1);
        // The window is opened anew after the click on its button, so the "full" picture shows it
        // with the lives that the click brought.
        game.Root.UIManager.OpenBuyLifeWindow();
        game.Run(1);
        studio.Snap("full");
    }

    public static void RemoveAds(Studio studio) => Snap(studio, root => root.UIManager.OpenRemoveAdsWindow());

    public static void NoVideo(Studio studio) => Snap(studio, root => root.UIManager.OpenNoVideoTipsWindow(null));

    public static void DeviceCards(Studio studio)
    {
        // Each call gets its own game, so one card cannot cover another. The callbacks do nothing,
        // because the picture needs the card and not its answer.
        Snap(studio, root => root.SDKService.PlayRewardedAd((_, _) => { }), "video");
        Snap(studio, root => root.InPayService.InAppPay(2, "", "", _ => { }), "purchase");
        Snap(studio, root => root.SDKService.Authorize((_, _) => { }), "login");
        Snap(studio, root => root.SDKService.ShowRateApp(), "notice");
    }

    private static TestGame AtHome() => TestGame.AtHome(new TestPlayer(Level: 30));

    /// <summary>
    /// With no moment the file carries the shot's name alone, which suits scenes with one picture.
    /// DeviceCards passes a moment each time, or its four pictures would overwrite one another.
    /// </summary>
    private static void Snap(Studio studio, Action<GameStart> open, string? moment = null)
    {
        using var game = AtHome();
        open(game.Root);
        game.Run(1.5f);
        studio.Snap(moment);
    }
}
