/*
 * Show fixes the row on offer, fills the rewards and price, and listens to the service for the
 * time left. A click on the continue button either closes the window, when the offer is closed, or
 * sends the shown row to the store. The store's answer comes back through OnPaid, which may run
 * after the window was hidden, so isShown decides what may still touch the window and isPaying
 * blocks a second purchase until then.
 */
using System.Collections.ObjectModel;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// Sells the bundle on offer through the store. What the player saw is what a successful purchase grants, even when the
/// store answers after the offer has closed.
/// </summary>
public sealed partial class TimeBundleViewModel : WindowViewModel<TimeBundleViewModel>
{
    private const int TitleId = 1101;
    private const int ClosedId = 1102;
    private const int EndsInId = 1106;
    private const string ShowKey = TrackEventID._2_discountpackage_iap_imp;
    private const string PayKey = TrackEventID._2_discountpackage_iap_pay;
    private const string PayReason = "礼包";
    private const string PayEntrance = "限时礼包";
    private const string ChangeReason = "购买限时礼包获取的资源";

    private readonly TimeBundleService service = GameStart.Instance.TimeBundleService;
    /// <summary>
    /// Holds the timer that gives clicks back, so that an answer from the store can cancel it.
    /// </summary>
    private readonly VisionTimer.Handle overlayHandle = new();

    /// <summary>
    /// Set from the store call until its answer. Hide leaves it set, because the purchase goes on
    /// without the window.
    /// </summary>
    private bool isPaying;
    private bool isShown;
    private IDisposable? listening;

    /// <summary>The row shown, taken when the window shows.</summary>
    public TimeBundleData.Item? ShownItem { get; private set; }

    public ObservableCollection<KnapsackItemViewModel> Items { get; } = [];

    [ObservableProperty]
    public partial string Title { get; private set; } = "";

    [ObservableProperty]
    public partial string ContinueBtnText { get; private set; } = "";

    [ObservableProperty]
    public partial string CountdownText { get; private set; } = "";

    public ICommand ContinueBtnCommand => Click(OnClickContinueBtn);

    public ICommand CloseBtnCommand => Click(OnClickCloseBtn);

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        isShown = true;
        Interaction = true;
        Game.TrackEventService.TrackEvent(ShowKey, true);
        Title = this.GetLocalText(TitleId);
        Game.WindowPopupCounter.AddPopupCount<TimeBundleWindow>();
        // The spend may have grown since the row was last chosen, so it is chosen again before it
        // is read. From here on ShownItem stays, even if the service moves to another row.
        service.RefreshGiftItem();
        ShownItem = service.CurrentItem;
        listening?.Dispose();
        listening = service.Listen(onState: OnCountdown, onCountdown: OnCountdown);
        OnCountdown(service);
        // Hide empties the list, so a second Show without a Hide between them does not add the
        // rewards twice.
        if (Items.Count == 0 && ShownItem is { } row)
        {
            foreach (var reward in RewardInfo.FromLists(row.GetRewardIDs(), row.GetRewardNums()))
            {
                Items.Add(KnapsackItemViewModel.Of(reward.item, reward.num));
            }
        }

        // The rewards stay visible on a closed offer, but the button shows the closed text and a
        // click on it only closes the window.
        if (!service.IsOpenActivity || ShownItem is null)
        {
            ContinueBtnText = this.GetLocalText(ClosedId);
            return;
        }

        if (Game.InAppPurchaseData.GetItem(ShownItem.InAppPurchaseID) is not { } product)
        {
            return;
        }

        ContinueBtnText = product.PriceStr;
        if (product.ShowAdjustKey != "")
        {
            Game.TrackEventService.TrackEvent(product.ShowAdjustKey);
        }

        if (ShownItem.TitleID > 0)
        {
            Title = this.GetLocalText(ShownItem.TitleID);
        }
    }

    public override void Hide()
    {
        isShown = false;
        listening?.Dispose();
        Items.Clear();
        base.Hide();
        NotifyOpener();
    }

    /// <summary>
    /// The local text is a format string that takes the time left. An empty result makes the window
    /// hide the countdown's capsule.
    /// </summary>
    private void OnCountdown(TimeBundleService bundle) =>
        CountdownText = bundle.IsOpenActivity ? string.Format(this.GetLocalText(EndsInId), bundle.CountdownText("")) : "";

    private void OnClickCloseBtn()
    {
        HideRequest.Raise();
        Interaction = false;
    }

    private void OnClickContinueBtn()
    {
        // Blocks a double click at once; GetReward gives clicks back when it refuses to start, and
        // otherwise the timer or a failed payment does.
        Interaction = false;
        if (service.IsOpenActivity && ShownItem is not null)
        {
            GetReward(ShownItem);
        }
        else
        {
            HideRequest.Raise();
        }
    }

    private void GetReward(TimeBundleData.Item shown)
    {
        // One purchase at a time: either this window still waits for an answer, or the pay service
        // already holds an item.
        if (isPaying || Game.InPayService.IsExistAppPayItem())
        {
            Interaction = true;
            return;
        }

        isPaying = true;
        Game.TrackEventService.TrackEvent(PayKey);
        Game.LoadingService.OpenLoadingWindow(true, true);

        // The overlay closes itself when the store keeps silent; the window takes clicks again with it.
        VisionTimer.In(LoadingService.DelayHideTime, () => Interaction = isShown, overlayHandle);
        // The callback captures the row passed in, so OnPaid grants that row whatever ShownItem
        // holds by then.
        Game.InPayService.InAppPay(shown.InAppPurchaseID, PayReason, PayEntrance, isSuccess => OnPaid(shown, isSuccess));
    }

    private void OnPaid(TimeBundleData.Item shown, bool isSuccess)
    {
        // Cancelled first, or the timer could make the window clickable again while the reward
        // window is open.
        overlayHandle.Cancel();
        isPaying = false;
        Game.LoadingService.CloseLoadingWindow();
        if (!isSuccess)
        {
            Interaction = isShown;
            return;
        }

        // This also closes an offer that is still open and sets its next period, before the
        // rewards are granted.
        var rewards = service.GetReward(shown);
        Game.GrantAndSave(rewards, Game.PlayerManager.GetPlayerLevel(), ChangeReason, isInAppPay: true);
        Game.UIManager.OpenRewardGetCommonWindow(
            rewards, Game.PlayerManager.GetPlayerLevel(), ChangeReason, _ => CloseIfShown(), "", isInAppPay: true);
    }

    /// <summary>
    /// Runs when the reward window closes; the player may have left the bundle's window by then,
    /// and then there is nothing to hide.
    /// </summary>
    private void CloseIfShown()
    {
        if (isShown)
        {
            HideRequest.Raise();
        }
    }
}
