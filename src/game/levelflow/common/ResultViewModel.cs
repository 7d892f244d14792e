namespace Q.Framework.MatchGame;

/// <summary>What the success and failure windows share: the run's result, and the interstitial on the way out.</summary>
public abstract class ResultViewModel : WindowViewModel
{
    private bool isPlayInterstitialAd;

    public EliminateStatisticsData statisticsData { get; set; } = new();

    /// <summary>The panel makes way for the remove-ads offer.</summary>
    public InteractionRequest OutPanelRequest { get; } = new();

    /// <summary>The offer is over; the panel stays away and will hide without its animation.</summary>
    public InteractionRequest IntoPanelRequest { get; } = new();

    /// <summary>The player has to choose again after all, so the panel is put back.</summary>
    public InteractionRequest RestorePanelRequest { get; } = new();

    protected static GameStart Root => GameStart.Instance;

    /// <summary>A player who watched a video for this run is spared the interstitial. Clicks stay off.</summary>
    public override void Show()
    {
        Root.GameState = GameState.WinOrLose;
        isPlayInterstitialAd = statisticsData is { isPlayGiftAd: false, levelSetupInfo.IsWatchVideo: false, relive_ad_num: <= 0 };
    }

    protected void WaiveInterstitialAd() => isPlayInterstitialAd = false;

    /// <summary>At most one interstitial per showing. The first of the day comes after an offer to remove them.</summary>
    protected void AfterInterstitialAd(Action goOn)
    {
        Interaction = false;
        if (!isPlayInterstitialAd || !Root.AdsService.HasGameInterstitialAd())
        {
            goOn();
            return;
        }

        isPlayInterstitialAd = false;
        if (Root.AdsService.IsPlayInterstitialAdToday())
        {
            Root.AdsService.PlayGameInterstitialAd(goOn);
            return;
        }

        OutPanelRequest.Raise();
        Root.UIManager.OpenRemoveAdsWindow(offer =>
        {
            IntoPanelRequest.Raise();
            if (offer.IsBuyRemoveAds)
            {
                goOn();
            }
            else
            {
                Root.AdsService.PlayGameInterstitialAd(goOn);
            }
        });
    }
}
