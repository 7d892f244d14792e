using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The shop video's reward: 200 coins to collect, or 400 for one more video.</summary>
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
                RewardCoinNum *= 2;
                ReceiveGift();
            }
        });
    }

    /// <summary>The shared reward pop-up grants the coins; the window closes with it.</summary>
    private void ReceiveGift()
    {
        Interaction = false;
        var coin = Game.ItemTypeData.GetItem(KnapsackItemType.Coin)!;
        Game.UIManager.OpenRewardGetCommonWindow(
            [new RewardInfo(coin, RewardCoinNum)], Game.PlayerManager.GetPlayerLevel(), RewardReason, _ => HideRequest.Raise(), videoKey: "", isInAppPay: false);
    }
}
