/*
 * Sends the game's requests to the activity and utility of the device side, and leaves login to
 * AndroidFacebookSDK and payments to AndroidGooglePaySDK. The constructor connects AndroidCallback
 * first, and the store exists only after InitInAppPay. Requests with an awaited answer use TryCall
 * and report a refusal to the callback, while plain commands and reads use Call, which lets a
 * failure reach the caller as an exception. Members not overridden, such as AppleLogin and
 * IsExistAppPay, keep the fixed answers of OrvaneSDK.
 */
namespace Q.Framework.SDK.Orvane;

/// <summary>The bridge to a device side: calls go out by name, answers come through <see cref="AndroidCallback"/>.</summary>
public sealed class AndroidOrvaneSDK : OrvaneSDK
{
    private readonly DeviceHandle activity = new(DeviceTarget.Activity);
    private readonly DeviceHandle utility = new(DeviceTarget.Utility);
    private readonly AndroidFacebookSDK social;
    /// <summary>
    /// Null until InitInAppPay; a second call replaces the store and its listener.
    /// </summary>
    private AndroidGooglePaySDK? store;

    public AndroidOrvaneSDK()
    {
        // The receiver is connected before InitialSDK, so messages sent during the start have
        // somewhere to go. InitialSDK uses Call, so if it fails the constructor throws and there
        // is no bridge.
        AndroidCallback.Instance.Init(activity);
        activity.Call("InitialSDK");
        social = new AndroidFacebookSDK();
    }

    /// <summary>
    /// Makes a payment call that comes too early fail with a clear message instead of a null
    /// reference.
    /// </summary>
    private AndroidGooglePaySDK Store => store ?? throw new InvalidOperationException("InitInAppPay has to come first.");

    public override void Authorize(Action<bool, PlayerAccountInfo?> callback) => social.Authorize(callback.Invoke);

    public override void CleanAuthorization() => social.CleanAuthorization();

    public override bool InterstitialAdReady() => IsReady("InterstitialAdReady");

    /// <summary>
    /// Readiness is asked again here, so callers need not check first. The listener gets only the
    /// hidden action, so a reward message does not end this play.
    /// </summary>
    public override void PlayInterstitialAd(Action<bool, long> callback) =>
        Play(InterstitialAdReady(), "playInterstitialAd", new AdvertiseListener(callback, null), callback);

    public override bool RewardedAdReady() => IsReady("RewardedAdReady");

    /// <summary>
    /// The mirror case: only the reward message answers, and the hidden message that may come with
    /// the same ad is ignored.
    /// </summary>
    public override void PlayRewardedAd(Action<bool, long> callback) =>
        Play(RewardedAdReady(), "playRewardedAd", new AdvertiseListener(null, callback), callback);

    public override void ShowBannerAd() => activity.Call("ShowBannerAd");

    public override void HideBannerAd() => activity.Call("HideBannerAd");

    /// <summary>
    /// The device side has to return exactly an int, because the generic Call unboxes the result
    /// and throws for another type or null. The bool read below follows the same rule.
    /// </summary>
    public override int GetBannerAdViewHeightPx() => activity.Call<int>("GetBannerViewHeightPx");

    public override bool IsEuropeanCountries() => activity.Call<bool>("GetEuropeanCountriesState");

    public override void ShowMediationDebugger() => activity.Call("ShowMediationDebugger");

    public override void SendEmail(string mail, string title, string content) => utility.Call("sendEmail", mail, title, content);

    public override void CopyTextToClipboard(string content) => utility.Call("copyTextToClipboard", content);

    public override string GetTextFromClipboard() => utility.Call<string>("getTextFromClipboard");

    public override string GetCountryCode() => utility.Call<string>("getCountryCode");

    public override void ShowRateApp() => activity.Call("showRateApp");

    public override void InitInAppPay(
        string[] skus, Action<InPayService.CommodityInfo[]> initialCallback, Action<string?, int> inAppPurchaseCallback) =>
        store = new AndroidGooglePaySDK(activity, skus, initialCallback, inAppPurchaseCallback);

    public override void InAppPay(string sku, Action<bool, string?, string, string?> callback) => Store.InAppPay(sku, callback);

    public override void QueryInventoryData() => Store.QueryInventory();

    public override void ResumePay(Action<bool> callback) => Store.ResumePay(callback);

    public override void SendAdjustEvent(string eventKey) => activity.Call("SendAdjustEvent", eventKey);

    public override string GetAdjustTrackInfo() => activity.Call<string>("GetAdjustTrackInfo");

    /// <summary>Errors are collected by the host's log, which is running before the game starts.</summary>
    public override void InitialGameAnalytics()
    {
    }

    public override void TrackEventsZUL(string eventName, string eventData) =>
        activity.Call("TrackEventsZUL", eventName, eventData);

    public override void TrackUserSetOnceZUL(string userData) => activity.Call("TrackUserSetOnceZUL", userData);

    public override void TrackUserSetZUL(string userData) => activity.Call("TrackUserSetZUL", userData);

    public override void TrackUserAddZUL(string userData) => activity.Call("TrackUserAddZUL", userData);

    public override void SetLoginAccountZUL(string bid, string platform) => activity.Call("SetLoginAccountZUL", bid, platform);

    public override string GetOVDataFidZUL() => activity.Call<string>("GetZULFid");

    /// <summary>
    /// False when the call fails or returns anything but a true bool, null included, so a broken
    /// device side looks like an ad that is not loaded.
    /// </summary>
    private bool IsReady(string operation) => activity.TryCall(operation, out var ready) && ready is true;

    private void Play(bool isReady, string operation, AdvertiseListener listener, Action<bool, long> callback)
    {
        // The operation is sent only when an ad is ready. The listener is replaced only once the
        // request is accepted, so a refused play leaves the listener of one still open in place.
        if (isReady && activity.TryCall(operation))
        {
            AndroidCallback.Instance.AdvertiseListener = listener;
        }
        else
        {
            // No message will follow a refused play, so the caller gets failure and revenue 0
            // before this method returns.
            callback(false, 0);
        }
    }

    /// <summary>Waits for the end of one play; an answer of the other kind is dropped. Revenue is in micro-units.</summary>
    public sealed class AdvertiseListener(Action<bool, long>? onAdHiddenAction, Action<bool, long>? onUserRewardedAction)
    {
        /// <summary>
        /// The action is null when the listener was made for a rewarded ad, and then the event is
        /// only logged.
        /// </summary>
        public void OnAdHidden(bool isSuccess, long revenue)
        {
            Log.Info("安卓第三方返回广告隐藏事件");
            onAdHiddenAction?.Invoke(isSuccess, revenue);
        }

        /// <summary>
        /// The action is null for an interstitial. For a rewarded ad, isSuccess is passed on as
        /// sent, so this event can also carry a refusal of the reward.
        /// </summary>
        public void OnUserRewarded(bool isSuccess, long revenue)
        {
            Log.Info("安卓第三方返回奖励广告发奖事件");
            onUserRewardedAction?.Invoke(isSuccess, revenue);
        }
    }
}
