/*
 * Checks whether a placement may play, starts the matching kind of SDK video and passes its
 * outcome back. HasVideo needs a table row, a high enough player level and a loaded video;
 * ShowVideo repeats that check and, when it fails, opens the no-video tip, whose closing answers
 * the callback with false and 0. The other two parts of the class add the pacing and the banner.
 * Remote values reach the placements through InitialFireBaseRemoteConfig, which overwrites the
 * table rows, and a successful purchase arrives as an event and ends in OnRemoveAdEvent.
 */
namespace Q.Framework.MatchGame;

/// <summary>The one gate to advertisements. A video's callback gets its success and its revenue in micro-units.</summary>
public sealed partial class AdsService
{
    private readonly SDKService sdkService;
    /// <summary>
    /// Read while the object is being constructed, so GameStart.Instance and its PlayerManager must
    /// exist before an AdsService is made.
    /// </summary>
    private readonly PlayerManager playerManager = GameStart.Instance.PlayerManager;

    public AdsService(SDKService sdkService)
    {
        this.sdkService = sdkService;
        EventManager.AddEvent(MatchEventConst.GameBannerAdShowInWindowCloseEvent, OnShowBannerAdInWindowCloseListener);
        EventManager.AddEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent, OnHideBannerAdInWindowOpenListener);
        EventManager.AddEvent(MatchEventConst.GameTriggerBannerAdShowEvent, OnTriggerBannerAdShowListener);
        EventManager.AddEvent(MatchEventConst.GameTriggerBannerAdHideEvent, OnTriggerBannerAdHideListener);
        EventManager.AddEvent<bool>(MatchEventConst.GameBannerAdLoadFinishEvent, OnBannerAdLoadFinish);
        EventManager.AddEvent<InPayOrderData>(MatchEventConst.GameInPaySuccessEvent, OnInPayMessage);
        Init();
    }

    /// <summary>
    /// Only 0 is compared against: a row with VideoType 2 counts as rewarded just like one with 1.
    /// </summary>
    public enum AdsVideoType
    {
        InterstitialAd = 0,
        RewardedAd = 1,
    }

    private static ZULTrackEventService Analytics => GameStart.Instance.ZULTrackEventService;

    /// <summary>Counts the days on which the game was started.</summary>
    public void Init()
    {
        // Compares dates, not hours: starts at 23:50 and 00:10 count as two days, while two starts
        // on one date count once.
        if (Clock.Now.Date > playerManager.GetAdServiceLastLoginTime().Date)
        {
            playerManager.SetAdServiceLoginNum(playerManager.GetAdServiceLoginNum() + 1);
        }

        playerManager.SetAdServiceLastLoginTime(Clock.Now);
    }

    /// <summary>Remove-ads plays no part here: rewarded videos stay on offer.</summary>
    public bool HasVideo(string? id) =>
        Placement(id) is { } row
        && CheckLevelLimit(row)
        && (IsRewarded(row) ? sdkService.RewardedAdReady() : sdkService.InterstitialAdReady());

    public bool VideoUnlock(AdData.Item? item) => item is not null && CheckLevelLimit(item);

    /// <summary>
    /// A negative limit lets everyone in; with a limit of 5, level 5 already passes.
    /// </summary>
    public bool CheckLevelLimit(AdData.Item item) => item.LevelLimit < 0 || playerManager.GetPlayerLevel() >= item.LevelLimit;

    public void ShowVideo(string id, Action<bool, long> callback)
    {
        if (!HasVideo(id))
        {
            ExplainNoVideo(callback);
            return;
        }

        Analytics.TrackEventWatchVideo();
        // HasVideo has just found this row, so the lookup cannot be null here.
        if (IsRewarded(Placement(id)!))
        {
            sdkService.PlayRewardedAd(callback);
        }
        else
        {
            sdkService.PlayInterstitialAd(callback);
        }
    }

    /// <summary><see cref="ShowVideo"/> with the click, start and end analytics around it.</summary>
    public void ShowTrackedVideo(string id, Action<bool> callback)
    {
        Analytics.TrackEventAdButtonClick(id);
        Analytics.TrackEventAdStart(id);
        // The end is tracked before the caller's callback runs, and also when no video could be
        // had, then with false and a revenue of 0.
        ShowVideo(id, (isSuccess, revenue) =>
        {
            Analytics.TrackEventAdEnd(id, isSuccess, revenue);
            callback(isSuccess);
        });
    }

    public void OnShowVideoBtnEvent(string id) => TrackDailyBonus(id, TrackEventID._2_sign_video_button_imp);

    public void OnClickVideoBtnEvent(string id) => TrackDailyBonus(id, TrackEventID._2_sign_video_ad_click);

    public void OnPlayVideoEvent(string id) => TrackDailyBonus(id, TrackEventID._2_sign_video_ad_imp);

    public void InitialFireBaseRemoteConfig()
    {
        // Changes the loaded rows in place, so CheckLevelLimit and the cooldowns use the new
        // numbers from the next question on. A missing row is passed over.
        if (Placement(AdPlacement.LevelPass) is { } interstitial)
        {
            interstitial.CdLevel = playerManager.GetIntervalNumber();
            interstitial.CdSeconds = playerManager.GetIntervalTime();
            interstitial.LevelLimit = playerManager.GetIntervalLevelControl();
        }

        Placement(AdPlacement.GameGift)?.LevelLimit = playerManager.GetAdGiftLevel();
        Placement(AdPlacement.FreeCoins)?.LevelLimit = playerManager.GetAdFreeCoinLevel();
        InitialBannerAd();
    }

    public void OnFireBaseInitFinishListener()
    {
        InitialFireBaseRemoteConfig();
        // InitialBannerAd acts only on its first call, so a permission changed by the fetch is
        // picked up here.
        OnBannerAdStateChangeListener();
    }

    public void OnRemoveAdEvent()
    {
        // A second purchase stops here, so the change is announced once.
        if (playerManager.GetHasBuyRemoveAds())
        {
            return;
        }

        // Must be stored before the banner is looked at again, because IsBannerAllowed reads it.
        playerManager.SetHasBuyRemoveAds(true);
        OnBannerAdStateChangeListener();
        EventManager.TriggerEvent(MatchEventConst.GameRemoveAdStateChangeEvent);
    }

    private static AdData.Item? Placement(string? id) => GameStart.Instance.ADsData.GetItem(id);

    private static bool IsRewarded(AdData.Item row) => row.VideoType != (int)AdsVideoType.InterstitialAd;

    private static void ExplainNoVideo(Action<bool, long> callback) =>
        GameStart.Instance.UIManager.OpenNoVideoTipsWindow(_ => callback(false, 0));

    private static void TrackDailyBonus(string id, string key)
    {
        // Callers may pass any placement; ids other than the daily bonus are ignored.
        if (id == AdPlacement.DailyBonus)
        {
            GameStart.Instance.TrackEventService.TrackEvent(key);
        }
    }

    /// <summary>Any purchase removes ads, whatever the product.</summary>
    private void OnInPayMessage(InPayOrderData order)
    {
        if (order.isPaySuccess)
        {
            OnRemoveAdEvent();
        }
    }
}
