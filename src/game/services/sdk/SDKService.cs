/*
 * Forwards the game's device, ad, payment and tracking calls to one bridge that is picked in the
 * constructor. The methods add no checks, state or error handling, so callbacks and exceptions
 * reach the caller just as the bridge produces them. For payments, InitInAppPay has to run before
 * the other store calls, because the Android bridge builds its store there.
 */
using Q.Framework.SDK;
using Q.Framework.SDK.Orvane;

namespace Q.Framework.MatchGame;

/// <summary>The one facade over the publisher's SDK; the rest of the game calls nothing behind it.</summary>
public class SDKService
{
    /// <summary>
    /// Fixed for the life of this object; changing Sdk.UseSdk later does not swap the bridge.
    /// </summary>
    private readonly IOrvaneSDK sdk;

    public SDKService(bool useSdk)
    {
        // Has to be set before the next line, because CreateSdkFactory reads it to choose the
        // factory. The flag is static, so it also holds for later calls to that method elsewhere.
        Sdk.UseSdk = useSdk;
        sdk = Sdk.CreateSdkFactory().CreateOrvaneSdk();
    }

    public string GetDeviceUniqueIdentifier() => sdk.GetDeviceUniqueIdentifier();

    public void Authorize(Action<bool, PlayerAccountInfo?> callback) => sdk.Authorize(callback);

    public void CleanAuthorization() => sdk.CleanAuthorization();

    public void AppleLogin(Action<bool, string?> callback) => sdk.AppleLogin(callback);

    public bool InterstitialAdReady() => sdk.InterstitialAdReady();

    /// <summary>
    /// The callback may run before this returns, for instance when the Android bridge has no ad
    /// ready and answers false with revenue 0.
    /// </summary>
    public void PlayInterstitialAd(Action<bool, long> callback) => sdk.PlayInterstitialAd(callback);

    public bool RewardedAdReady() => sdk.RewardedAdReady();

    public void PlayRewardedAd(Action<bool, long> callback) => sdk.PlayRewardedAd(callback);

    public void ShowBannerAd() => sdk.ShowBannerAd();

    public void HideBannerAd() => sdk.HideBannerAd();

    public int GetBannerAdViewHeightPx() => sdk.GetBannerAdViewHeightPx();

    public bool IsEuropeanCountries() => sdk.IsEuropeanCountries();

    public void ShowMediationDebugger() => sdk.ShowMediationDebugger();

    public void SendEmail(string mail, string title, string content) => sdk.SendEmail(mail, title, content);

    /// <summary>
    /// Virtual, like the two reads below it, so a subclass can replace the answer without a bridge.
    /// </summary>
    public virtual void CopyTextToClipboard(string content) => sdk.CopyTextToClipboard(content);

    public virtual string GetTextFromClipboard() => sdk.GetTextFromClipboard();

    public virtual string GetCountryCode() => sdk.GetCountryCode();

    public void ShowRateApp() => sdk.ShowRateApp();

    public void InitInAppPay(
        string[] skus, Action<InPayService.CommodityInfo[]> initialCallback, Action<string?, int> inAppPurchaseCallback) =>
        sdk.InitInAppPay(skus, initialCallback, inAppPurchaseCallback);

    /// <summary>
    /// On the Android bridge this throws InvalidOperationException if InitInAppPay has not run;
    /// QueryInventoryData and ResumePay do the same.
    /// </summary>
    public void InAppPay(string sku, Action<bool, string?, string, string?> callback) => sdk.InAppPay(sku, callback);

    public void QueryInventoryData() => sdk.QueryInventoryData();

    public bool IsExistAppPay() => sdk.IsExistAppPay();

    public void ResumePay(Action<bool> callback) => sdk.ResumePay(callback);

    public void SendAdjustEvent(string eventKey) => sdk.SendAdjustEvent(eventKey);

    public string GetAdjustTrackInfo() => sdk.GetAdjustTrackInfo();

    public void InitialGameAnalytics() => sdk.InitialGameAnalytics();

    public void TrackEventsZUL(string eventName, string eventData) => sdk.TrackEventsZUL(eventName, eventData);

    public void TrackUserSetOnceZUL(string userData) => sdk.TrackUserSetOnceZUL(userData);

    public void TrackUserSetZUL(string userData) => sdk.TrackUserSetZUL(userData);

    public void TrackUserAddZUL(string userData) => sdk.TrackUserAddZUL(userData);

    public void SetLoginAccountZUL(string bid, string platform) => sdk.SetLoginAccountZUL(bid, platform);

    public string GetOVDataFidZUL() => sdk.GetOVDataFidZUL();
}
