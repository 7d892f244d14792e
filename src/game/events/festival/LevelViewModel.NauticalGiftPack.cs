/*
 * Offers the festival's gift pack on the level start window and carries a purchase through to its
 * rewards. Showing picks the pack from the player's spending and listens to the festival; a click
 * locks the window and starts the payment, whose result either unlocks it or grants the rewards,
 * refreshes the boosters and then unlocks it. The field isShown ties these steps together, since a
 * payment can finish after the window has been hidden.
 */
namespace Q.Framework.MatchGame;

// The festival's gift pack on the level start window, and its purchase.
public sealed partial class LevelViewModel
{
    private const int NauticalGiftPackTitleId = 759;
    private const int NauticalGiftPackTipId = 1304;
    private const string NauticalPayReason = "礼包";
    private const string NauticalPayEntrance = "航海节礼包";
    private const string NauticalRewardReason = "购买航海节礼包获取的资源";

    /// <summary>
    /// Lets the payment result cancel the delayed unlock started by the click.
    /// </summary>
    private readonly VisionTimer.Handle nauticalOverlayHandle = new();
    /// <summary>
    /// Keeps the click handler to one subscription however often the window is shown; a second
    /// would run it twice for each click.
    /// </summary>
    private bool isInitNauticalGiftPackView;
    private bool isShown;
    private GiftPackData.Item? curGiftPackItem;
    private IDisposable? nauticalListening;

    /// <summary>Given by the window when it is created.</summary>
    public NauticalGiftPackView? NauticalGiftPackView { get; set; }

    private static SeafaringFestivalService Festival => Root.SeafaringFestivalService;

    public override void Hide()
    {
        // Cleared first, so a payment or timer finishing later sets Interaction to false instead
        // of unlocking a hidden window.
        isShown = false;
        nauticalListening?.Dispose();
        base.Hide();
    }

    private void ShowNauticalGiftPack()
    {
        isShown = true;
        if (NauticalGiftPackView is not { } view)
        {
            return;
        }

        if (!isInitNauticalGiftPackView)
        {
            isInitNauticalGiftPackView = true;
            view.OnBuyButtonClick += OnClickBuyNauticalGiftPack;
        }

        // Drops the listener of an earlier showing, so that two showings without a Hide between
        // them do not leave two.
        nauticalListening?.Dispose();
        nauticalListening = Festival.Listen(onState: OnNauticalState, onCountdown: OnNauticalCountdown);
        view.Visible = Festival.IsOpenActivity;
        if (!Festival.IsOpenActivity)
        {
            return;
        }

        view.TitleTextStr = this.GetLocalText(NauticalGiftPackTitleId);
        view.TipTextStr = this.GetLocalText(NauticalGiftPackTipId);
        view.CountdownTextStr = Festival.CountdownText(view.CountdownTextStr);

        // Spending is counted in cents: a player who has paid anything is offered the big pack.
        var spend = Root.PlayerManager.GetUserSpendMoney();
        var ids = MatchGameConst.Nautical_GiftPack_Ids;
        // Spending of 0 takes ids[0]; 1 cent or more takes ids[1]. The order of the ids must match
        // the order of the looks in giftGos.
        curGiftPackItem = Root.GiftPackData.GetItem(spend < 1 ? ids[0] : ids[1]);
        if (curGiftPackItem is not null)
        {
            // A purchase row that is missing leaves the button without a caption rather than
            // failing.
            view.BuyTextStr = Root.InAppPurchaseData.GetItem(curGiftPackItem.InAppPurchaseID)?.PriceStr ?? "";
        }

        // Selects the look by the same split as the pack above: false shows the first, true the
        // second. It is read again after the purchase.
        view.IsBuyGift = spend > 0;
    }

    private void OnNauticalCountdown(SeafaringFestivalService festival)
    {
        if (NauticalGiftPackView is not { } view)
        {
            return;
        }

        // A tick without a countdown, or after the festival has closed, takes the ticket away
        // instead of writing a time.
        if (festival.ActivityCountdown is null || !festival.IsOpenActivity)
        {
            view.Visible = false;
        }
        else
        {
            view.CountdownTextStr = festival.CountdownText("");
        }
    }

    private void OnNauticalState(SeafaringFestivalService festival)
    {
        if (NauticalGiftPackView is { } view)
        {
            view.Visible = festival.IsOpenActivity;
        }
    }

    private void OnClickBuyNauticalGiftPack()
    {
        this.PlayButtonClick();
        // Only the click sound is left when the window is locked, no pack was found or the pay
        // service already holds an item.
        if (!Interaction || curGiftPackItem is not { } pack || Root.InPayService.IsExistAppPayItem())
        {
            return;
        }

        // Locked before the payment starts, so a second click cannot start another one.
        Interaction = false;
        Root.LoadingService.OpenLoadingWindow(true, true);

        // The overlay closes itself when the store keeps silent; the window takes clicks again with it.
        VisionTimer.In(LoadingService.DelayHideTime, () => Interaction = isShown, nauticalOverlayHandle);
        // The callback keeps the pack that was clicked, so a later showing that picks another
        // cannot change what is granted.
        Root.InPayService.InAppPay(pack.InAppPurchaseID, NauticalPayReason, NauticalPayEntrance, isPaid => OnNauticalPaid(pack, isPaid));
    }

    private void OnNauticalPaid(GiftPackData.Item pack, bool isPaid)
    {
        // Without this the pending timer could unlock the window while the reward window is still
        // open.
        nauticalOverlayHandle.Cancel();
        Root.LoadingService.CloseLoadingWindow();
        if (!isPaid)
        {
            Interaction = isShown;
            return;
        }

        var rewards = RewardInfo.FromLists(pack.GetRewardIDs(), pack.GetRewardNums());
        if (rewards.Count == 0)
        {
            // With no rewards there is no reward window whose callback would finish the purchase,
            // so it is finished here; otherwise Interaction would stay false.
            OnNauticalPackGranted();
            return;
        }

        // Granted and saved before the reward window opens, so the player's items do not depend on
        // that window being closed.
        Root.GrantAndSave(rewards, Root.PlayerManager.GetPlayerLevel(), NauticalRewardReason, isInAppPay: true);
        Root.UIManager.OpenRewardGetCommonWindow(
            rewards, Root.PlayerManager.GetPlayerLevel(), NauticalRewardReason, _ => OnNauticalPackGranted(), "", isInAppPay: true);
    }

    /// <summary>
    /// The boosters show what the pack brought. The first pack is sold once: its ticket leaves until the next showing
    /// offers the big one.
    /// </summary>
    private void OnNauticalPackGranted()
    {
        // Counts are read again from the knapsack rather than added up, so they match what was
        // really stored.
        foreach (var tool in Tools)
        {
            tool.Num = Root.KnapsackItemMgr.GetPropCountByItemType(tool.ItemType);
        }

        Interaction = isShown;
        if (NauticalGiftPackView is { IsBuyGift: false } view)
        {
            view.Visible = false;
        }
    }
}
