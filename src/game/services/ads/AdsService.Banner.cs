/*
 * Keeps the banner's state and turns events into as few SDK calls as possible. InitialBannerAd
 * sets the start state once, OnBannerAdStateChangeListener follows later changes of permission,
 * and the trigger and window listeners change only whether the banner is wanted. These paths meet
 * in RequestBanner, which talks to the SDK, while AnnounceBanner tells the screens the visibility
 * and height.
 */
namespace Q.Framework.MatchGame;

// The banner is on screen when it is enabled (isOpen), asked for (isShow) and loaded.
public sealed partial class AdsService
{
    private bool isInitialBannerAd;
    private bool isBannerAdLoadSuccess;
    private bool isOpenBannerAd;
    private bool isShowBannerAd;
    private int bannerAdViewHeightPx;

    private bool IsBannerAllowed => playerManager.GetIsOpenBannerAd() && !playerManager.GetHasBuyRemoveAds();

    public bool IsShowBannerAd() => isOpenBannerAd && isBannerAdLoadSuccess && isShowBannerAd;

    public int GetBannerAdViewHeightPx() => bannerAdViewHeightPx;

    public void OnBannerAdStateChangeListener()
    {
        // The field is updated before the announcement, because IsShowBannerAd reads it.
        if (isOpenBannerAd != IsBannerAllowed)
        {
            isOpenBannerAd = IsBannerAllowed;
            RequestBanner(isOpenBannerAd);
            AnnounceBanner();
        }
    }

    private void InitialBannerAd()
    {
        // InitialFireBaseRemoteConfig comes here on each run, so later calls must leave the state
        // alone.
        if (isInitialBannerAd)
        {
            return;
        }

        isInitialBannerAd = true;
        bannerAdViewHeightPx = sdkService.GetBannerAdViewHeightPx();
        isOpenBannerAd = IsBannerAllowed;
        RequestBanner(isOpenBannerAd);
    }

    private void OnBannerAdLoadFinish(bool isSuccess)
    {
        isBannerAdLoadSuccess = isSuccess;
        if (!isSuccess)
        {
            return;
        }

        // Calls the SDK directly: RequestBanner(false) would return early, as isShowBannerAd may
        // be false already.
        if (!IsShowBannerAd())
        {
            sdkService.HideBannerAd();
        }

        AnnounceBanner();
    }

    private void OnTriggerBannerAdShowListener() => TriggerBanner(true);

    private void OnTriggerBannerAdHideListener() => TriggerBanner(false);

    // Not announced: the screen beneath a full-screen window keeps its room for the banner.
    private void OnHideBannerAdInWindowOpenListener()
    {
        if (isOpenBannerAd)
        {
            RequestBanner(false);
        }
    }

    private void OnShowBannerAdInWindowCloseListener()
    {
        // Still false after a window hid the banner; if something else has asked for it meanwhile,
        // nothing is left to restore.
        if (!isShowBannerAd)
        {
            TriggerBanner(true);
        }
    }

    private void TriggerBanner(bool isWanted)
    {
        if (isOpenBannerAd)
        {
            RequestBanner(isWanted);
            AnnounceBanner();
        }
    }

    private void RequestBanner(bool isWanted)
    {
        if (isShowBannerAd == isWanted)
        {
            return;
        }

        isShowBannerAd = isWanted;
        if (isWanted)
        {
            sdkService.ShowBannerAd();
        }
        else
        {
            sdkService.HideBannerAd();
        }
    }

    private void AnnounceBanner() =>
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdStateChangeEvent, IsShowBannerAd(), bannerAdViewHeightPx);
}
