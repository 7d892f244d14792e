using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// Sells the month's premium pass through the store. A store that never answers frees the pop-up when the overlay gives
/// up; a success that comes later is still honoured.
/// </summary>
public sealed partial class CandyPassBuyTokenViewModel : WindowViewModel<CandyPassBuyTokenViewModel>
{
    private const int TitleId = 1213;
    private const string NoCountdown = "Finish";
    private const string TitleColour = "<color=#FFD201>{0}</color>";
    private const string PayReason = "通行证";
    private const string PayEntrance = "通行证解锁按钮";
    private static readonly int[] TipIds = [1214, 1215, 1216, 1217, 1218];

    private readonly CandyPassService candyPassService = GameStart.Instance.CandyPassService;
    private readonly InAppPurchaseData.Item? inAppItem =
        GameStart.Instance.InAppPurchaseData.GetItem(InAppPurchaseData.InAppPurchaseCommodityType.CandyPass);

    private readonly VisionTimer.Handle overlayHandle = new();

    /// <summary>A purchase was asked for and the store has not answered.</summary>
    private bool isPaying;
    private bool isShown;
    private IDisposable? listening;

    public string Title => this.GetLocalText(TitleId);

    public string Tip1 => string.Format(this.GetLocalText(TipIds[0]), string.Format(TitleColour, Title));

    public string Tip2 => this.GetLocalText(TipIds[1]);

    public string Tip3 => this.GetLocalText(TipIds[2]);

    public string Tip4 => this.GetLocalText(TipIds[3]);

    public string Tip5 => this.GetLocalText(TipIds[4]);

    /// <summary>The store's price once it has answered.</summary>
    public string BuyTokenBtnText => inAppItem?.PriceStr ?? "";

    [ObservableProperty]
    public partial string ActivityCountdownText { get; set; } = "";

    public ICommand CloseCommand => Click(Close);

    public ICommand BuyTokenCommand => Click(OnClickBuyBtn);

    public override void Show()
    {
        isShown = true;
        listening?.Dispose();
        listening = candyPassService.Listen(onState: OnPassChanged, onCountdown: OnPassChanged);
        candyPassService.TaskStateChange += OnPassChanged;
        Interaction = true;
        OnPassChanged(candyPassService);
    }

    public override void Hide()
    {
        isShown = false;
        listening?.Dispose();
        candyPassService.TaskStateChange -= OnPassChanged;
        base.Hide();
        NotifyOpener();
    }

    private void OnPassChanged(CandyPassService service) => ActivityCountdownText = service.CountdownText(NoCountdown);

    private void OnClickBuyBtn()
    {
        if (candyPassService.IsOpenTokenReward || isPaying || GameStart.Instance.InPayService.IsExistAppPayItem())
        {
            return;
        }

        Interaction = false;
        isPaying = true;
        var overlay = GameStart.Instance.LoadingService;
        overlay.OpenLoadingWindow(true, true);

        // The overlay closes itself when the store keeps silent; the pop-up takes clicks again with it.
        VisionTimer.In(LoadingService.DelayHideTime, () => Interaction = isShown, overlayHandle);
        GameStart.Instance.InPayService.InAppPay(inAppItem, PayReason, PayEntrance, OnPaid);
    }

    private void OnPaid(bool isSuccess)
    {
        overlayHandle.Cancel();
        isPaying = false;
        GameStart.Instance.LoadingService.CloseLoadingWindow();
        if (isSuccess)
        {
            candyPassService.OpenTokenReward();
        }

        if (isShown)
        {
            Close();
        }
    }
}
