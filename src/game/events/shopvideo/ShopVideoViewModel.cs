using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The shop video's reward: 200 coins to collect, or 400 for one more video. Each video's coins are saved with it when
/// it is watched, so that a game cut while this window is up keeps them; the window and the pop-up only show them.
/// </summary>
public sealed partial class ShopVideoViewModel : WindowViewModel<ShopVideoViewModel>
{
    private const int TitleId = 1901;
    private const int ReceiveId = 1902;
    private const int VideoId = 1903;
    private const int TipId = 1904;
    private const string RewardReason = "商城看视频广告领取金币";

    public string TitleText => this.GetLocalText(TitleId);

    public string TipText => this.GetLocalText(TipId);

    public string VideoText => this.GetLocalText(VideoId);

    public string ReceiveText => this.GetLocalText(ReceiveId);

    [ObservableProperty]
    public partial int RewardCoinNum { get; set; }

    public ICommand VideoCommand => Click(OnClickVideo);

    public ICommand ReceiveCommand => Click(ReceiveGift);

    private static GameStart Game => GameStart.Instance;

    /// <summary>A shop video was watched: it counts toward the day, and its coins are the player's.</summary>
    public static void BookWatchedVideo()
    {
        Game.ShopVideoService.ShopVideoSuccessfully();
        Grant(MatchGameConst.ShopVideoCoinsNum);
    }

    public override void Show()
    {
        Interaction = true;
        RewardCoinNum = MatchGameConst.ShopVideoCoinsNum;
        Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.ShopVideoDouble);
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void OnClickVideo()
    {
        Interaction = false;
        Game.AdsService.ShowTrackedVideo(AdPlacement.ShopVideoDouble, isWatched =>
        {
            Interaction = true;
            if (isWatched)
            {
                Grant(RewardCoinNum);
                RewardCoinNum *= 2;
                ReceiveGift();
            }
        });
    }

    private static List<RewardInfo> Coins(int count) =>
        [new RewardInfo(Game.ItemTypeData.GetItem(KnapsackItemType.Coin)!, count)];

    private static void Grant(int coins) => Game.GrantAndSave(Coins(coins), Game.PlayerManager.GetPlayerLevel(), RewardReason);

    /// <summary>The shared reward pop-up shows the coins granted; the window closes with it.</summary>
    private void ReceiveGift()
    {
        Interaction = false;
        Game.UIManager.OpenRewardGetCommonWindow(
            Coins(RewardCoinNum), Game.PlayerManager.GetPlayerLevel(), RewardReason, _ => HideRequest.Raise(), videoKey: "");
    }
}
