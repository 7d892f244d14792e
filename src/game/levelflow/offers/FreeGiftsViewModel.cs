/*
 * Drives the gift window from its opening to the opener's callback. Show sets the first slot's
 * coins, starts the marker and the close delay, and the marker's reports then change
 * RewardCoinNum. A claim freezes that amount and plays the video; a full watch grants the coins
 * and opens the reward window before this one closes. Hide cancels the delay and notifies the
 * opener.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The second chance for an unopened gift: a video for the coins of the slot where a marker is stopped.</summary>
public sealed partial class FreeGiftsViewModel : WindowViewModel<FreeGiftsViewModel>
{
    private const int TitleId = 651;
    private const int CloseTipId = 1052;
    private const float CloseDelay = 0.5f;
    private const string Placement = "gameGiftPanel";
    private const string RewardReason = "游戏中看广告领取礼盒奖励";

    private readonly VisionTimer.Handle closeDelay = new();

    public string TitleText => this.GetLocalText(TitleId);

    public string CloseTipText => this.GetLocalText(CloseTipId);

    public string RewardCoinNumText => $"+{MatchGameConst.FreeToolsToCoinNum[0]}";

    public int CoinNum { get; private set; }

    [ObservableProperty]
    public partial int RewardCoinNum { get; private set; }

    /// <summary>The marker is running.</summary>
    [ObservableProperty]
    public partial bool RewardAnimVisible { get; private set; }

    public InteractionRequest WindowCanCloseRequest { get; } = new();

    public ICommand GetCommand => Click(OnClickClaimBtn);

    public ICommand CloseCommand => Click(Close);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        // The marker starts on slot 0 but first reports when it crosses into slot 1, so the
        // opening amount is set here.
        OnProgressChange(0);
        RewardAnimVisible = true;
        Root.TrackEventService.TrackEvent(TrackEventID._2_gamefinished_videogift_imp);
        Root.ZULTrackEventService.TrackEventAdButtonShow(Placement);
        CoinNum = Root.KnapsackItemMgr.GetCurPlayerCoins();
        VisionTimer.In(CloseDelay, WindowCanCloseRequest.Raise, closeDelay);
    }

    public override void Hide()
    {
        base.Hide();
        // A window hidden within its first half second would otherwise still get the request to
        // bring up its close button.
        closeDelay.Cancel();
        NotifyOpener();
    }

    /// <summary>
    /// Takes the marker's slot as an index into the coin table; an index outside the table leaves
    /// the last amount in place.
    /// </summary>
    public void OnProgressChange(int slot)
    {
        if (slot >= 0 && slot < MatchGameConst.FreeToolsToCoinNum.Length)
        {
            RewardCoinNum = MatchGameConst.FreeToolsToCoinNum[slot];
        }
    }

    private void OnClickClaimBtn()
    {
        // The marker must stop before the video starts, because the callback reads RewardCoinNum
        // after the video and has to find the slot of the click. Interaction stays off, as both
        // outcomes lead to Close.
        Interaction = RewardAnimVisible = false;
        Root.TrackEventService.TrackEvent(TrackEventID._2_gamefinished_videogift_ad_click);
        Root.ZULTrackEventService.TrackEventAdButtonClick(Placement);
        Root.ZULTrackEventService.TrackEventAdStart(Placement);
        Root.FreeToolService.PlayGiftAd((isWatched, revenue) =>
        {
            if (isWatched && Root.ItemTypeData.GetItem(KnapsackItemType.Coin) is { } coin)
            {
                Root.TrackEventService.TrackEvent(TrackEventID._2_gamefinished_videogift_ad_imp);
                List<RewardInfo> rewards = [new(coin, RewardCoinNum)];
                // The coins are granted and saved before the reward window opens, so they do not
                // depend on how that window is left.
                Root.GrantAndSave(rewards, Root.PlayingLevel, RewardReason);
                Root.UIManager.OpenRewardGetCommonWindow(
                    rewards, Root.PlayingLevel, RewardReason, _ => Close());
            }
            else
            {
                Close();
            }

            Root.ZULTrackEventService.TrackEventAdEnd(Placement, isWatched, revenue);
        });
    }
}
