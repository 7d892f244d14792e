/*
 * Decides which ways into a run to offer and opens the dive window when one is taken. Show works
 * out the fee and whether the video button appears. Both buttons block input first, then either
 * give it back on failure or raise the hide request and open the dive window, with true for the
 * video and false for coins or a free entry. The coin button only checks the balance and takes
 * nothing.
 */
using System.Windows.Input;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>
/// The way into a dive: free the first time, for coins afterwards, or once a day for a video. The dive window charges the
/// fee itself, at the run's first good chest.
/// </summary>
public sealed partial class LuckyDiveOpenViewModel : WindowViewModel<LuckyDiveOpenViewModel>
{
    private const int TitleId = 2513;
    private const int TipId = 2505;
    private const int FreeId = 2511;

    private readonly KnapsackItemMgr knapsackItemService = GameStart.Instance.KnapsackItemMgr;
    private readonly LuckyDiveService luckyDiveService = GameStart.Instance.LuckyDiveService;

    private bool isShown;

    public string Title => this.GetLocalText(TitleId);

    public string OpenTips => this.GetLocalText(TipId);

    public string VideoText => this.GetLocalText(FreeId);

    [ObservableProperty]
    public partial int ConsumeCoinNum { get; set; }

    /// <summary>
    /// A fee of 0 gives the free text, while a fee of 50 would give "50"; the coin icon's binding
    /// uses the same limit of 1.
    /// </summary>
    public string CoinBtnText => ConsumeCoinNum < 1 ? this.GetLocalText(FreeId) : Invariant($"{ConsumeCoinNum}");

    [ObservableProperty]
    public partial bool VideoBtnVisible { get; set; }

    public ICommand CoinOpenCommand => Click(OnClickCoinBtn);

    public ICommand VideoCommand => Click(OnClickVideoBtn);

    public ICommand CloseCommand => Click(Close);

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        isShown = true;
        Interaction = true;
        ConsumeCoinNum = luckyDiveService.GetOpenActivityConsumeCoinNum();
        // The tests run in this order and stop at the first that fails: there is a fee to save,
        // the last watched video was on an earlier day, and a video is available. A free entry
        // therefore never offers the video.
        VideoBtnVisible = ConsumeCoinNum >= 1
            && TimeUtil.IsLaterDay(Game.PlayerManager.GetLuckyDiveLastWatchVideoTime(), Clock.Now)
            && Game.AdsService.HasVideo(AdPlacement.LuckyDiveOpen);
        if (VideoBtnVisible)
        {
            Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.LuckyDiveOpen);
        }
    }

    public override void Hide()
    {
        isShown = false;
        base.Hide();
        NotifyOpener();
    }

    private void OnClickCoinBtn()
    {
        Interaction = false;
        // With a fee of 0 a balance of 0 still passes, so a free entry goes straight on; a balance
        // equal to the fee passes too.
        if (knapsackItemService.GetCurPlayerCoins() < ConsumeCoinNum)
        {
            // Coming back from the shop only restores input, and only if this window is still
            // shown; the player has to tap the button again.
            Game.UIManager.OpenShopWindow(() => Interaction = isShown);
            return;
        }

        HideRequest.Raise();
        Game.UIManager.OpenLuckyDiveWindow(false);
    }

    private void OnClickVideoBtn()
    {
        Interaction = false;
        Game.AdsService.ShowTrackedVideo(AdPlacement.LuckyDiveOpen, isWatched =>
        {
            if (!isWatched)
            {
                // An unwatched video costs nothing: the stored time stays as it was, so the button
                // can be used again.
                Interaction = isShown;
                return;
            }

            HideRequest.Raise();
            // Stored only after a watched video, this time is what keeps the button hidden for the
            // rest of the day when Show runs again.
            Game.PlayerManager.SetLuckyDiveLastWatchVideoTime(Clock.Now);
            Game.UIManager.OpenLuckyDiveWindow(true);
        });
    }
}
