/*
 * Sells products through the store SDK and publishes the outcome of each order. The constructor
 * registers the product ids and two listeners, one for the store's product list and one for its
 * purchase reports. InAppPay builds an order from the store's answer, runs the seller's callback
 * and then announces the order. A failure raises the verification event at once; a success raises
 * the success event and waits in orderList until a report with its order id settles is_true_pay
 * and raises the verification event.
 */
using System.Text.RegularExpressions;

namespace Q.Framework.MatchGame;

/// <summary>Store purchases. Sellers grant the goods on the store's answer; its later report only feeds the statistics.</summary>
public sealed partial class InPayService
{
    private const string DefaultPayType = "$";
    /// <summary>
    /// The purchaseTypea that marks a test; any other number counts as a true payment.
    /// </summary>
    private const int TestPurchase = 0;

    private readonly SDKService sdkService;
    private readonly KnapsackItemMgr knapsackItemMgr;
    private readonly bool useSDK;

    /// <summary>Successful orders that wait for their report, oldest first.</summary>
    private readonly List<InPayOrderData> orderList = [];

    private Dictionary<string, CommodityInfo>? inAppCommodityMap;

    public InPayService(SDKService sdkService, KnapsackItemMgr knapsackItemMgr, bool useSDK)
    {
        this.sdkService = sdkService;
        this.knapsackItemMgr = knapsackItemMgr;
        this.useSDK = useSDK;
        // The ids are read through GameStart.Instance, so the product table has to be in place
        // before this service is built.
        sdkService.InitInAppPay(GetInAppPurchaseSkus(), OnInitialInAppFinish, OnInAppPurchaseListener);
    }

    private static InAppPurchaseData Products => GameStart.Instance.InAppPurchaseData;

    /// <summary>Drops the idle zeros of a final fraction. Three digits after a dot are thousands, and stay.</summary>
    public static string ShortenPrice(string price) => FinalFraction().IsMatch(price) ? price.TrimEnd('0').TrimEnd('.') : price;

    public string[] GetInAppPurchaseSkus() => [.. Products.Items.Select(row => row.AndroidSku)];

    /// <summary>
    /// Without the SDK there is no product list to wait for.
    /// </summary>
    public bool IsInitialFinish() => !useSDK || inAppCommodityMap is { Count: > 0 };

    public bool IsExistAppPayItem() => sdkService.IsExistAppPay();

    public void InAppPay(int inAppPurchaseID, string payReason, string enter, Action<bool> callback) =>
        InAppPay(Products.GetItem(inAppPurchaseID), payReason, enter, callback);

    public void InAppPay(InAppPurchaseData.Item? item, string payReason, string enter, Action<bool> callback)
    {
        // An unknown product is answered with false, and no order event is raised.
        if (item is null)
        {
            callback(false);
            return;
        }

        sdkService.InAppPay(item.AndroidSku, (isSuccess, _, code, orderId) =>
        {
            // Built before the callback runs, so current_gold_pre is the coin count before the
            // seller grants anything.
            var order = new InPayOrderData
            {
                isPaySuccess = isSuccess,
                order_id = orderId,
                pay_type = inAppCommodityMap?.GetValueOrDefault(item.AndroidSku)?.payType ?? DefaultPayType,
                pay_amount = item.Price,
                pay_reason = payReason,
                pay_reason_name = item.AndroidSku,
                current_gold_pre = knapsackItemMgr.GetCurPlayerCoins(),
                enter = enter,
                is_true_pay = useSDK,
                errcode = code,
                payAdjustKey = item.PayAdjustKey,
            };
            // The seller goes first, so listeners to the order events find the goods already
            // granted.
            callback(isSuccess);
            Announce(order);
        });
    }

    /// <summary>Buys behind the loading overlay, which closes before the callback runs.</summary>
    public void PayBehindOverlay(InAppPurchaseData.Item? item, string payReason, string enter, Action<bool> callback)
    {
        var overlay = GameStart.Instance.LoadingService;
        overlay.OpenLoadingWindow(true, true);
        // A null item is answered with false as well, so the overlay closes on that path too.
        InAppPay(item, payReason, enter, isSuccess =>
        {
            overlay.CloseLoadingWindow();
            callback(isSuccess);
        });
    }

    public void ResumePay(Action<bool> callback) => sdkService.ResumePay(callback);

    public void OnInitialInAppFinish(CommodityInfo[] data)
    {
        if (inAppCommodityMap is null)
        {
            // Only the first list is taken. ToDictionary throws on a repeated sku, so DistinctBy
            // keeps the first product of each.
            inAppCommodityMap = data.DistinctBy(product => product.sku).ToDictionary(product => product.sku);
            SetInAppPurchaseData(data);
        }
    }

    public void SetInAppPurchaseData(CommodityInfo[]? data)
    {
        foreach (var product in data ?? [])
        {
            if (Products.Items.FirstOrDefault(row => row.AndroidSku == product.sku) is { } row)
            {
                // $4.90 becomes $4.9, and $10.00 becomes $10 because the dot stops the first trim;
                // 15.000 is left alone. The map holds these same product objects, so the shorter
                // text shows there too.
                product.priceStr = ShortenPrice(product.priceStr);
                row.PriceStr = product.priceStr;
            }
        }
    }

    public void OnInAppPurchaseListener(string? orderId, int purchaseTypea)
    {
        if (orderList.Find(pending => pending.order_id == orderId) is { } order)
        {
            order.is_true_pay = purchaseTypea != TestPurchase;
            // Removed before the event goes out, so a repeated report for the same order finds
            // nothing and the purchase is not counted twice.
            orderList.Remove(order);
            EventManager.TriggerEvent(MatchEventConst.GameInPayVerificationEvent, order);
        }
    }

    [GeneratedRegex(@"\.[0-9]{1,2}\z")]
    private static partial Regex FinalFraction();

    private void Announce(InPayOrderData order)
    {
        if (!order.isPaySuccess)
        {
            EventManager.TriggerEvent(MatchEventConst.GameInPayVerificationEvent, order);
            return;
        }

        EventManager.TriggerEvent(MatchEventConst.GameInPaySuccessEvent, order);
        orderList.Add(order);
        // Without the SDK the order is settled here as a test, which turns is_true_pay false. It
        // has to be in orderList by now, since the listener looks for it there.
        if (!useSDK)
        {
            OnInAppPurchaseListener(order.order_id, TestPurchase);
        }
    }
}
