/*
 * Runs one showing of the remove-ads offer. Show clears the purchase flag and hides the close
 * buttons, and a timer brings them back. A buy click goes to the pay service, whose callback
 * either gives the popup its input back or removes the ads and closes. Hide stops the timer and
 * only then tells the opener, who can read IsBuyRemoveAds until the next Show clears it.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Sells the end of interstitials, the gift video and the banner.</summary>
public sealed partial class RemoveAdsViewModel : WindowViewModel<RemoveAdsViewModel>
{
    private const int TitleId = 1861;
    private const int ExplanationId = 1862;
    private const int DeclineId = 1863;
    private const float CloseDelay = 1;
    private const string PayReason = "去广告";
    private const string PayEntrance = "去广告按钮";

    private readonly VisionTimer.Handle closeTimer = new();

    private readonly InAppPurchaseData.Item? inAppItem =
        Game.InAppPurchaseData.GetItem(InAppPurchaseData.InAppPurchaseCommodityType.RemoveADS);

    public string TitleText => this.GetLocalText(TitleId);

    public string TargetText => this.GetLocalText(ExplanationId);

    /// <summary>
    /// Empty when there is no remove-ads item to take a price from.
    /// </summary>
    public string ButtonText => inAppItem?.PriceStr ?? "";

    public string CloseBtnText => this.GetLocalText(DeclineId);

    [ObservableProperty]
    public partial bool CloseBtnVisible { get; set; }

    /// <summary>Bought during this showing; for the opener to read when the popup has hidden.</summary>
    public bool IsBuyRemoveAds { get; private set; }

    public ICommand SureCommand => Click(OnClickSureBtn);

    public ICommand CloseCommand => Click(Close);

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        Game.WindowPopupCounter.AddPopupCount<RemoveAdsWindow>();
        IsBuyRemoveAds = false;
        CloseBtnVisible = false;
        VisionTimer.In(CloseDelay, () => CloseBtnVisible = true, closeTimer);
    }

    public override void Hide()
    {
        // Cancelled first, so that a popup hidden before the delay ends is not changed by a late
        // callback.
        closeTimer.Cancel();
        base.Hide();
        NotifyOpener();
    }

    private void OnClickSureBtn()
    {
        if (Game.InPayService.IsExistAppPayItem())
        {
            return;
        }

        // Set before the call because the result comes through the callback; a failed purchase
        // sets it back, so that the player can retry or leave.
        Interaction = false;
        Game.InPayService.PayBehindOverlay(inAppItem, PayReason, PayEntrance, isBought =>
        {
            if (!isBought)
            {
                Interaction = true;
                return;
            }

            Game.AdsService.OnRemoveAdEvent();
            // Set before Close, so that the opener finds it true when it is notified.
            IsBuyRemoveAds = true;
            Close();
        });
    }
}
