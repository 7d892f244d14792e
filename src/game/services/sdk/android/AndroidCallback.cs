/*
 * Turns named text messages from the device side into typed calls. Init registers the component
 * with DeviceBridge and tells the device side which name to address; OnMessage then picks a
 * handler by message name, and the handler reads the JSON with DeviceJson. Payment, login and ad
 * results go to the three listener properties, which the Android SDK classes fill in, while ad
 * revenue and banner events go straight to CrashlyticsInit and EventManager. A result that arrives
 * while its listener is null is dropped.
 */
namespace Q.Framework.SDK.Orvane;

/// <summary>Receives the device side's messages. An unreadable answer counts as a failure, so no caller waits for ever.</summary>
public sealed class AndroidCallback : Component, IDeviceMessageReceiver
{
    private const string ObjectName = "AndroidCallback";

    /// <summary>
    /// Created on first use of Instance and kept until Reset.
    /// </summary>
    private static AndroidCallback? instance;

    public static AndroidCallback Instance => instance ??= Stage.Root.Child(ObjectName).Add(new AndroidCallback());

    /// <summary>
    /// Holds one listener at a time, as do the two below: a new assignment replaces the previous
    /// one.
    /// </summary>
    public AndroidGooglePaySDK.GooglePayListener? PayListener { get; set; }

    public AndroidFacebookSDK.AndroidAuthListener? AuthListener { get; set; }

    public AndroidOrvaneSDK.AdvertiseListener? AdvertiseListener { get; set; }

    /// <summary>
    /// The next use of Instance builds a new component without listeners, which needs Init again
    /// before messages reach it.
    /// </summary>
    public static void Reset() => instance = null;

    public void Init(DeviceHandle activity)
    {
        // Registered before the device side learns the name, so a message sent right after that
        // finds its receiver.
        DeviceBridge.Register(ObjectName, this);
        activity.TryCall("SetCallbackName", ObjectName);
    }

    public void OnMessage(string message, string text)
    {
        // The method names double as the message names of the device side, so renaming a handler,
        // odd spelling included, breaks the match. An unknown name gives null and nothing runs.
        Action<string>? handler = message switch
        {
            nameof(OnFackbookAuthCallback) => OnFackbookAuthCallback,
            nameof(OnQueryInventoryInApp) => OnQueryInventoryInApp,
            nameof(OnGooglePayEvent) => OnGooglePayEvent,
            nameof(OnInAppPurchaseEvent) => OnInAppPurchaseEvent,
            nameof(OnRestorePurchases) => OnRestorePurchases,
            nameof(OnAdHiddenEvent) => OnAdHiddenEvent,
            nameof(OnUserRewarded) => OnUserRewarded,
            nameof(OnAdRevenuePaidEvent) => OnAdRevenuePaidEvent,
            nameof(OnBannerAdLoadFinish) => OnBannerAdLoadFinish,
            _ => null,
        };
        Log.Guard(() => handler?.Invoke(text));
    }

    /// <summary>
    /// An unreadable result becomes a failed play with revenue 0, so the waiting ad caller still
    /// gets its answer.
    /// </summary>
    private static PlayAdResultData ReadAdResult(string text) => DeviceJson.Read<PlayAdResultData>(text) ?? new(false, 0);

    private static void OnAdRevenuePaidEvent(string text)
    {
        // Unreadable reports and values of zero or less are not passed on.
        if (DeviceJson.Read<AdRevenuePaidData>(text) is { value: > 0 } paid)
        {
            // The unit name goes before the format here, while AdRevenuePaidData declares them the
            // other way round. Both are strings, so the compiler would not notice a swap.
            CrashlyticsInit.OnAdRevenuePaidEvent(
                new(paid.ad_source, paid.ad_unit_name, paid.ad_format, Money.FromMicros(paid.value)));
        }
    }

    /// <summary>
    /// Only the exact text "1" means loaded; anything else, empty text included, is sent as false.
    /// </summary>
    private static void OnBannerAdLoadFinish(string text) =>
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdLoadFinishEvent, text == "1");

    private void OnFackbookAuthCallback(string text)
    {
        var auth = DeviceJson.Read<FacebookAuthData>(text);
        // Unreadable text gives code 0, which is not SUCCESS (200), so the listener reports a
        // failed login.
        AuthListener?.OnAuth(auth?.stCode ?? 0, auth?.param1);
    }

    private void OnQueryInventoryInApp(string text)
    {
        var inventory = DeviceJson.Read<GooglePayQueryInventoryData>(text) ?? new(false, null);
        PayListener?.OnQueryInventory(inventory.isSuccess, inventory.jsonData);
    }

    private void OnGooglePayEvent(string text)
    {
        // Unreadable text becomes PayError (3) with code 0 and no ids; the purchase callback then
        // gets false, a null sku and "0".
        var result = DeviceJson.Read<GooglePayResultData>(text)
            ?? new((int)AndroidGooglePaySDK.GooglePayResultType.PayError, 0, null, null);
        PayListener?.OnPayResult(result.code, result.ovCode, result.sku, result.orderId);
    }

    private void OnInAppPurchaseEvent(string text)
    {
        // This is a report and not the answer to a request, so an unreadable one can be dropped
        // without leaving a caller waiting.
        if (DeviceJson.Read<InAppPurchaseData>(text) is not { } purchase)
        {
            return;
        }

        // Type 0 marks a test purchase, which is kept out of the revenue report but still reaches
        // the listener below.
        if (purchase.purchaseType != 0)
        {
            CrashlyticsInit.OnInAppPurchaseEvent(
                new(purchase.transaction_id, purchase.affiliation, purchase.currency, Money.FromMicros(purchase.value)));
        }

        PayListener?.OnInAppPurchase(purchase.transaction_id, purchase.purchaseType);
    }

    private void OnRestorePurchases(string text) => PayListener?.OnRestore(text == "1");

    private void OnAdHiddenEvent(string text)
    {
        var result = ReadAdResult(text);
        AdvertiseListener?.OnAdHidden(result.isSuccess, result.adRevenue);
    }

    private void OnUserRewarded(string text)
    {
        var result = ReadAdResult(text);
        AdvertiseListener?.OnUserRewarded(result.isSuccess, result.adRevenue);
    }

    // The member names are the JSON keys; money is in micro-units.
    public sealed record FacebookAuthData(int stCode, string? param1, string? param2);

    public sealed record GooglePayQueryInventoryData(bool isSuccess, string? jsonData);

    public sealed record GooglePayResultData(int code, int ovCode, string? sku, string? orderId);

    public sealed record InAppPurchaseData(
        string? transaction_id, string? affiliation, string? currency, long value, int purchaseType);

    public sealed record PlayAdResultData(bool isSuccess, long adRevenue);

    public sealed record AdRevenuePaidData(string? ad_source, string? ad_format, string? ad_unit_name, long value);
}
