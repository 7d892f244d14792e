/*
 * Runs the store through a device handle and turns its answers into the game's callbacks. The
 * constructor hangs a GooglePayListener on AndroidCallback and then starts the store with the
 * product ids. Product lists arrive either as a message or as the direct result of QueryInventory,
 * and both go through ReadInventory to OnProductList, which converts the prices and hands the list
 * on. Purchase and restore answers go to the callback stored by the latest accepted purchase or
 * the latest restore request.
 */
using System.Globalization;

namespace Q.Framework.SDK.Orvane;

/// <summary>The bridge's store: product list, purchases, purchase reports and the restore.</summary>
public sealed class AndroidGooglePaySDK
{
    /// <summary>
    /// One hundredth of a currency unit is 10,000 micro-units.
    /// </summary>
    private const int MicrosPerHundredth = 10_000;
    /// <summary>
    /// Given as the result code when the device side did not take the request, so no code from the
    /// store exists.
    /// </summary>
    private const string RefusedCode = "-1";

    private readonly DeviceHandle activity;
    private readonly GooglePayListener listener;
    private readonly Action<InPayService.CommodityInfo[]> GooglePayInitialCallback;
    private Action<bool, string?, string, string?>? GooglePayCallback;
    private Action<bool>? resumeCallback;

    public AndroidGooglePaySDK(
        DeviceHandle activity,
        string[] skus,
        Action<InPayService.CommodityInfo[]> initialCallback,
        Action<string?, int> InAppPurchaseCallback)
    {
        this.activity = activity;
        GooglePayInitialCallback = initialCallback;
        listener = new GooglePayListener(OnProductList, OnPayResult, InAppPurchaseCallback.Invoke, OnResumeResult);
        // Set before the store is started on the next line, so that its product list finds a
        // listener.
        AndroidCallback.Instance.PayListener = listener;
        activity.TryCall("InitialGooglePayManager", string.Join(',', skus));
    }

    public delegate void QueryInventoryDelegate(bool isSuccess, GoogleCommodityInfo[] products);

    public delegate void GooglePayResultDelegate(GooglePayResultType resultCode, int ovCode, string? sku, string? orderId);

    public delegate void InAppPurchaseDelegate(string? orderId, int purchaseType);

    /// <summary>
    /// The numbers are those the device side sends as code, so they must not be renumbered.
    /// </summary>
    public enum GooglePayResultType
    {
        Success = 0,
        InitialError = 1,
        ConnectionError = 2,
        PayError = 3,
        ConsumeError = 4,
    }

    /// <summary>
    /// Empty until the first readable product list, then replaced as a whole by each later one.
    /// </summary>
    public InPayService.CommodityInfo[] commodityInfos { get; private set; } = [];

    public void InAppPay(string sku, Action<bool, string?, string, string?> callback)
    {
        // Answers come in a later frame. A refused request must not take over the answer to one that is still open.
        if (activity.TryCall("GooglePay", sku))
        {
            GooglePayCallback = callback;
        }
        else
        {
            callback(false, sku, RefusedCode, null);
        }
    }

    public void QueryInventory()
    {
        activity.TryCall("GetGoogleInventoryData", out var json);
        // A failed call leaves json null, which ReadInventory reports as a failure, and the list
        // fetched earlier stays in place.
        listener.ReadInventory(json as string);
    }

    public void ResumePay(Action<bool> callback)
    {
        // Stored before the call, so an answer that arrives during it already finds the callback.
        resumeCallback = callback;
        if (!activity.TryCall("RestorePurchases"))
        {
            callback(false);
        }
    }

    private void OnProductList(bool isSuccess, GoogleCommodityInfo[] products)
    {
        // A failed query keeps the previous list and does not call the game.
        if (!isSuccess)
        {
            return;
        }

        // Prices turn from micro-units into hundredths by whole-number division: 1,990,000 becomes
        // 199, and 1,995,000 also becomes 199 because the remainder is dropped. Missing texts
        // become empty strings.
        commodityInfos = Array.ConvertAll(products, product => new InPayService.CommodityInfo
        {
            sku = product.sku ?? "",
            price = product.price / MicrosPerHundredth,
            priceStr = product.priceStr ?? "",
            payType = product.payType ?? "",
        });
        // Runs after every successful list, so a later QueryInventory calls the initial callback
        // again.
        GooglePayInitialCallback(commodityInfos);
    }

    /// <summary>
    /// Success depends on resultCode alone; ovCode is only passed on as text, in the invariant
    /// culture so that the device language cannot change its form.
    /// </summary>
    private void OnPayResult(GooglePayResultType resultCode, int ovCode, string? sku, string? orderId) =>
        GooglePayCallback?.Invoke(
            resultCode == GooglePayResultType.Success, sku, ovCode.ToString(CultureInfo.InvariantCulture), orderId);

    private void OnResumeResult(bool hasPurchase) => resumeCallback?.Invoke(hasPurchase);

    public sealed class GooglePayListener(
        QueryInventoryDelegate onInventory,
        GooglePayResultDelegate onResult,
        InAppPurchaseDelegate onPurchase,
        Action<bool> onRestore)
    {
        public void OnQueryInventory(bool isSuccess, string? jsonData)
        {
            Log.Info($"安卓谷歌支付服务初始化返回isSuccess={isSuccess}, data = {jsonData}");
            ReadInventory(isSuccess ? jsonData : null);
        }

        public void ReadInventory(string? json)
        {
            // Success means the data array is present: an empty array is a successful list without
            // products, while null or unreadable text is a failure.
            var products = DeviceJson.Read<QueryInventoryData>(json)?.data;
            onInventory(products is not null, products ?? []);
        }

        public void OnPayResult(int code, int ovCode, string? sku, string? orderId)
        {
            Log.Info($"安卓谷歌支付返回code={code}, sku = {sku}");
            // The cast accepts undefined numbers too; since only Success (0) is tested later, an
            // unknown code counts as a failed payment.
            onResult((GooglePayResultType)code, ovCode, sku, orderId);
        }

        public void OnInAppPurchase(string? orderId, int purchaseType) => onPurchase(orderId, purchaseType);

        public void OnRestore(bool hasPurchase) => onRestore(hasPurchase);
    }

    /// <summary>The price is in micro-units.</summary>
    public sealed record GoogleCommodityInfo(string? sku, long price, string? priceStr, string? payType);

    public sealed record QueryInventoryData(GoogleCommodityInfo[]? data);
}
