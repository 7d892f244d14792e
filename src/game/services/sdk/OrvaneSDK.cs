/*
 * Answers each SDK operation locally, mostly by writing a log line and returning or calling back
 * with a constant. Callbacks that are answered run before the method returns, so callers must cope
 * with an answer inside their own call. The members are virtual: AndroidOrvaneSDK derives from
 * this class, and whatever it does not override keeps the answer given here.
 */
namespace Q.Framework.SDK.Orvane;

/// <summary>The bridge without a device side: every operation logs a line and gives a fixed answer.</summary>
public class OrvaneSDK : IOrvaneSDK
{
    private const int BannerHeightPx = 50;

    /// <summary>
    /// Read from DeviceBridge instead of a constant. AndroidOrvaneSDK does not override it, so both
    /// bridges give the same id.
    /// </summary>
    public virtual string GetDeviceUniqueIdentifier() => DeviceBridge.UniqueIdentifier;

    /// <summary>
    /// Login ends at once as a failure with no account, so a caller has to handle the null.
    /// </summary>
    public virtual void Authorize(Action<bool, PlayerAccountInfo?> callback)
    {
        Log.Info("orvanesdk FB第三方授权");
        callback(false, null);
    }

    public virtual void CleanAuthorization() => Log.Info("orvanesdk 此处应该取消第三方授权");

    public virtual void AppleLogin(Action<bool, string?> callback)
    {
        Log.Info("orvanesdk Apple第三方授权");
        callback(false, null);
    }

    public virtual bool InterstitialAdReady() => Answer("orvanesdk 判断插屏广告是否就绪", true);

    /// <summary>
    /// Reports a completed play with revenue 0, which matches InterstitialAdReady answering true:
    /// the flow after an ad can run without one.
    /// </summary>
    public virtual void PlayInterstitialAd(Action<bool, long> callback)
    {
        Log.Info("orvanesdk 插屏广告播放逻辑");
        callback(true, 0);
    }

    public virtual bool RewardedAdReady() => Answer("orvanesdk 判断奖励广告是否就绪", true);

    /// <summary>
    /// The reward counts as earned at once, with revenue 0.
    /// </summary>
    public virtual void PlayRewardedAd(Action<bool, long> callback)
    {
        Log.Info("orvanesdk 奖励广告播放逻辑");
        callback(true, 0);
    }

    public virtual void ShowBannerAd() => Log.Info("orvanesdk 显示banner广告条逻辑");

    public virtual void HideBannerAd() => Log.Info("orvanesdk 隐藏banner广告条逻辑");

    public virtual int GetBannerAdViewHeightPx() => Answer("orvanesdk 获取banner广告条高度逻辑", BannerHeightPx);

    public virtual bool IsEuropeanCountries() => Answer("orvanesdk 判断欧盟地区逻辑", true);

    public virtual void ShowMediationDebugger() => Log.Info("orvanesdk 显示MAX调试器");

    public virtual void SendEmail(string mail, string title, string content) => Log.Info("orvanesdk 打开系统发送邮件逻辑");

    public virtual void CopyTextToClipboard(string content) => Log.Info("orvanesdk 将文本复制到粘贴板中逻辑");

    public virtual string GetTextFromClipboard() => Answer("orvanesdk 获取粘贴板中内容逻辑", "");

    public virtual string GetCountryCode() => Answer("orvanesdk 获取国家编码逻辑", "CN");

    public virtual void ShowRateApp() => Log.Info("orvanesdk 打开应用内评价逻辑");

    /// <summary>
    /// Neither callback is invoked here, so code that waits for the product list gets none from
    /// this bridge.
    /// </summary>
    public virtual void InitInAppPay(
        string[] skus, Action<InPayService.CommodityInfo[]> initialCallback, Action<string?, int> inAppPurchaseCallback) =>
        Log.Info("orvanesdk 初始化内购支付逻辑");

    /// <summary>
    /// Every purchase succeeds at once with result code "0". Product id and order id come back
    /// empty, so the caller cannot read from the answer which sku was bought.
    /// </summary>
    public virtual void InAppPay(string sku, Action<bool, string?, string, string?> callback)
    {
        Log.Info("orvanesdk 内购支付逻辑");
        callback(true, "", "0", "");
    }

    public virtual void QueryInventoryData() => Log.Info("orvanesdk 开启查询应用商店商品信息逻辑");

    public virtual bool IsExistAppPay() => Answer("orvanesdk 是否存在正在支付的商品逻辑", false);

    /// <summary>
    /// Answers that an earlier purchase exists, without looking anything up.
    /// </summary>
    public virtual void ResumePay(Action<bool> callback)
    {
        Log.Info("orvanesdk 恢复内购商品逻辑");
        callback(true);
    }

    public virtual void SendAdjustEvent(string eventKey) => Log.Info($"orvanesdk {eventKey} 发送点位事件逻辑");

    public virtual string GetAdjustTrackInfo() => Answer("orvanesdk 获取归因信息逻辑", "");

    public virtual void InitialGameAnalytics() => Log.Info("orvanesdk 初始化报错日志收集SDK");

    public virtual void TrackEventsZUL(string eventName, string eventData) =>
        Log.Info($"orvanesdk ZUL事件打点:{eventName}_{eventData}");

    public virtual void TrackUserSetOnceZUL(string userData) => Log.Info($"orvanesdk ZUL用户打点，首次触发:{userData}");

    public virtual void TrackUserSetZUL(string userData) => Log.Info($"orvanesdk ZUL设置用户属性，覆盖:{userData}");

    public virtual void TrackUserAddZUL(string userData) => Log.Info($"orvanesdk ZUL设置用户属性，自增:{userData}");

    public virtual void SetLoginAccountZUL(string bid, string platform) =>
        Log.Info($"orvanesdk ZUL登录账号id接口:{bid}_{platform}");

    public virtual string GetOVDataFidZUL() => Answer("orvanesdk ZUL获取Fid逻辑", "");

    /// <summary>
    /// Lets a member that returns a value log and answer in one expression. The answer passes
    /// through unchanged.
    /// </summary>
    private static T Answer<T>(string logLine, T answer)
    {
        Log.Info(logLine);
        return answer;
    }
}
