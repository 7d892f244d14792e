/*
 * Adds the festival's gift pack to the level start window as a separate part. AddTo builds the
 * ticket once and must come before Show, which stores the window's view model, listens to the
 * festival and picks the pack. A click locks that view model and starts the payment; the result
 * unlocks it at once or after the rewards are granted. Hide stops the listening but leaves a
 * running payment alone, so its callbacks consult isShown.
 */
namespace Q.Framework.MatchGame;

/// <summary>The festival's gift pack on the level start window, and its purchase.</summary>
public sealed class NauticalGiftPackPart : LevelWindowPart
{
    private const int NauticalGiftPackTitleId = 759;
    private const int NauticalGiftPackTipId = 1304;
    private const string NauticalPayReason = "礼包";
    private const string NauticalPayEntrance = "航海节礼包";
    private const string NauticalRewardReason = "购买航海节礼包获取的资源";

    /// <summary>
    /// Shared by the click, which starts the delayed unlock, and the payment result, which cancels
    /// it.
    /// </summary>
    private readonly VisionTimer.Handle nauticalOverlayHandle = new();
    private LevelViewModel? window;
    /// <summary>
    /// Read when a callback runs, not when it is created, so it tells whether the window is visible
    /// at that moment.
    /// </summary>
    private bool isShown;
    private GiftPackData.Item? curGiftPackItem;
    private IDisposable? nauticalListening;

    /// <summary>
    /// Null until AddTo has run; the other methods use it without a check.
    /// </summary>
    public NauticalGiftPackView View { get; private set; } = null!;

    /// <summary>The pack lies in the frame, under the tutorial's shade.</summary>
    public override bool IsUnderTutorial => true;

    private static GameStart Root => GameStart.Instance;

    private static SeafaringFestivalService Festival => Root.SeafaringFestivalService;

    public override void AddTo(Popup popup)
    {
        View = NauticalGiftPackViewTemplate.AddTo(popup.Frame);
        // Subscribed where the view is built, so repeated showings do not add the handler again.
        View.OnBuyButtonClick += OnClickBuyNauticalGiftPack;
    }

    public override void Show(LevelViewModel window)
    {
        (this.window, isShown) = (window, true);
        var view = View;
        // Showing twice without a Hide would otherwise leave the earlier listener active beside
        // the new one.
        nauticalListening?.Dispose();
        nauticalListening = Festival.Listen(onState: OnNauticalState, onCountdown: OnNauticalCountdown);
        // Set before the early return, so a closed festival also hides a ticket left visible by an
        // earlier showing.
        view.Visible = Festival.IsOpenActivity;
        if (!Festival.IsOpenActivity)
        {
            return;
        }

        view.TitleTextStr = view.GetLocalText(NauticalGiftPackTitleId);
        view.TipTextStr = view.GetLocalText(NauticalGiftPackTipId);
        view.CountdownTextStr = Festival.CountdownText(view.CountdownTextStr);

        // Spending is counted in cents: a player who has paid anything is offered the big pack.
        var spend = Root.PlayerManager.GetUserSpendMoney();
        var ids = MatchGameConst.Nautical_GiftPack_Ids;
        // A player with 0 spent gets ids[0], one with 1 cent or more ids[1]. If the table has no
        // such row the field becomes null, and a click then buys nothing.
        curGiftPackItem = Root.GiftPackData.GetItem(spend < 1 ? ids[0] : ids[1]);
        if (curGiftPackItem is not null)
        {
            view.BuyTextStr = Root.InAppPurchaseData.GetItem(curGiftPackItem.InAppPurchaseID)?.PriceStr ?? "";
        }

        // Follows the same split as the pack's id, so look and product agree: 0 shows the first
        // look, 1 the second.
        view.IsBuyGift = spend > 0;
    }

    public override void Hide()
    {
        // The view model is kept, but any later callback now writes false to its Interaction.
        isShown = false;
        nauticalListening?.Dispose();
    }

    private void OnNauticalCountdown(SeafaringFestivalService festival)
    {
        // Both conditions are checked on each tick, so the ticket also goes when the countdown is
        // gone while the festival still counts as open.
        if (festival.ActivityCountdown is null || !festival.IsOpenActivity)
        {
            View.Visible = false;
        }
        else
        {
            View.CountdownTextStr = festival.CountdownText("");
        }
    }

    private void OnNauticalState(SeafaringFestivalService festival) => View.Visible = festival.IsOpenActivity;

    private void OnClickBuyNauticalGiftPack()
    {
        View.PlayButtonClick();
        // Needs a shown window that takes clicks, a chosen pack and no item already held by the
        // pay service. The pattern also copies both fields into locals for the callbacks below.
        if (window is not { Interaction: true } shown || curGiftPackItem is not { } pack || Root.InPayService.IsExistAppPayItem())
        {
            return;
        }

        // Set before the store is called, which blocks further purchases until a result or the
        // timer releases it.
        shown.Interaction = false;
        Root.LoadingService.OpenLoadingWindow(true, true);

        // The overlay closes itself when the store keeps silent; the window takes clicks again with it.
        VisionTimer.In(LoadingService.DelayHideTime, () => shown.Interaction = isShown, nauticalOverlayHandle);
        // View model and pack are captured here, so the result reaches the window and the product
        // of this click even if another Show replaces the fields.
        Root.InPayService.InAppPay(
            pack.InAppPurchaseID, NauticalPayReason, NauticalPayEntrance, isPaid => OnNauticalPaid(shown, pack, isPaid));
    }

    private void OnNauticalPaid(LevelViewModel shown, GiftPackData.Item pack, bool isPaid)
    {
        // Cancelled for either result: a late timer could otherwise unlock the window while
        // rewards are still on display.
        nauticalOverlayHandle.Cancel();
        Root.LoadingService.CloseLoadingWindow();
        if (!isPaid)
        {
            shown.Interaction = isShown;
            return;
        }

        var rewards = RewardInfo.FromLists(pack.GetRewardIDs(), pack.GetRewardNums());
        if (rewards.Count == 0)
        {
            // An empty reward list opens no window, so the closing step is called directly to give
            // Interaction back.
            OnNauticalPackGranted(shown);
            return;
        }

        // The grant is saved first and the window opened second, so closing the game at the reward
        // window does not lose the items.
        Root.GrantAndSave(rewards, Root.PlayerManager.GetPlayerLevel(), NauticalRewardReason, isInAppPay: true);
        Root.UIManager.OpenRewardGetCommonWindow(
            rewards, Root.PlayerManager.GetPlayerLevel(), NauticalRewardReason, _ => OnNauticalPackGranted(shown), "",
            isInAppPay: true);
    }

    /// <summary>
    /// The boosters show what the pack brought. The first pack is sold once: its ticket leaves until the next showing
    /// offers the big one.
    /// </summary>
    private void OnNauticalPackGranted(LevelViewModel shown)
    {
        // Reads each booster's total from the knapsack, which already includes the grant.
        foreach (var tool in shown.Tools)
        {
            tool.Num = Root.KnapsackItemMgr.GetPropCountByItemType(tool.ItemType);
        }

        shown.Interaction = isShown;
        // IsBuyGift still holds the value from the last Show, so it tells which pack was on offer,
        // not what the player has spent since.
        if (View is { IsBuyGift: false })
        {
            View.Visible = false;
        }
    }
}
