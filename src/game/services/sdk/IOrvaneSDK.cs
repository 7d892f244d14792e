namespace Q.Framework.SDK.Orvane;

/// <summary>Everything the game asks of the publisher's device SDK.</summary>
public interface IOrvaneSDK
{
    string GetDeviceUniqueIdentifier();

    void Authorize(Action<bool, PlayerAccountInfo?> callback);

    void CleanAuthorization();

    void AppleLogin(Action<bool, string?> callback);

    bool InterstitialAdReady();

    /// <summary>Answers with success and the revenue in micro-units.</summary>
    void PlayInterstitialAd(Action<bool, long> callback);

    bool RewardedAdReady();

    /// <summary>Answers with whether the reward was earned and the revenue in micro-units.</summary>
    void PlayRewardedAd(Action<bool, long> callback);

    void ShowBannerAd();

    void HideBannerAd();

    int GetBannerAdViewHeightPx();

    bool IsEuropeanCountries();

    void ShowMediationDebugger();

    void SendEmail(string mail, string title, string content);

    void CopyTextToClipboard(string content);

    string GetTextFromClipboard();

    string GetCountryCode();

    void ShowRateApp();

    /// <summary>The second callback gets each purchase report: the order id and the purchase type, 0 for a test.</summary>
    void InitInAppPay(
        string[] skus, Action<InPayService.CommodityInfo[]> initialCallback, Action<string?, int> inAppPurchaseCallback);

    /// <summary>Answers with success, the product id, the store's result code and the order id.</summary>
    void InAppPay(string sku, Action<bool, string?, string, string?> callback);

    void QueryInventoryData();

    bool IsExistAppPay();

    /// <summary>Answers whether the store knows an earlier purchase.</summary>
    void ResumePay(Action<bool> callback);

    void SendAdjustEvent(string eventKey);

    string GetAdjustTrackInfo();

    void InitialGameAnalytics();

    void TrackEventsZUL(string eventName, string eventData);

    void TrackUserSetOnceZUL(string userData);

    void TrackUserSetZUL(string userData);

    void TrackUserAddZUL(string userData);

    void SetLoginAccountZUL(string bid, string platform);

    string GetOVDataFidZUL();
}
