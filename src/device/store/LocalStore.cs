/*
 * Plays the part of a shop: it makes up products from their ids, asks the player through
 * PurchaseCard and answers the game by messages. Open has to come before Buy, since Buy knows only
 * the products that Open has registered. A confirmed purchase leaves its order id in the folder,
 * where Restore looks for it.
 */
using System.Globalization;
using System.Text.Json;
using static System.FormattableString;

namespace Tallowmere.Device;

/// <summary>A store that charges nothing. A product's id ends in its price in cents, as in "tallowmere.no_ads.99".</summary>
internal sealed class LocalStore(DeviceScreen screen, DeviceMessages messages, DeviceFolder folder)
{
    private const string LastOrderFile = "last-order";
    private const string Currency = "USD";
    private const long MicrosPerCent = 10_000;

    /// <summary>
    /// Success and PayError go out as the answer's code, while Cancelled and UnknownProduct are the
    /// detail beside PayError.
    /// </summary>
    private const int Success = 0;
    private const int PayError = 3;
    private const int Cancelled = 1;
    private const int UnknownProduct = 4;

    /// <summary>Tells the game's statistics that no money changed hands.</summary>
    private const int TestPurchase = 0;

    private readonly Dictionary<string, Product> products = [];

    public string Inventory =>
        products.Count == 0
            ? ""
            : JsonSerializer.Serialize(new ProductList([.. products.Values]), DeviceAnswers.Default.ProductList);

    /// <summary>
    /// Adds to the products of earlier calls, and a repeated id replaces its entry. An id without a
    /// number at its end is skipped.
    /// </summary>
    public void Open(string skus)
    {
        foreach (var sku in skus.Split(','))
        {
            // For "tallowmere.no_ads.99" this reads 99, which gives 990,000 micros and "$0.99". An
            // id without a dot is parsed whole.
            if (uint.TryParse(sku.AsSpan(sku.LastIndexOf('.') + 1), CultureInfo.InvariantCulture, out var cents))
            {
                products[sku] = new Product(sku, cents * MicrosPerCent, Invariant($"${cents / 100m:0.00}"), Currency);
            }
        }

        messages.SendJson("OnQueryInventoryInApp", new InventoryAnswer(true, Inventory), DeviceAnswers.Default.InventoryAnswer);
    }

    public void Buy(string sku)
    {
        if (!products.TryGetValue(sku, out var product))
        {
            Answer(PayError, UnknownProduct, sku);
            return;
        }

        PurchaseCard.Open(screen, product.priceStr, () => Complete(product), () => Answer(PayError, Cancelled, sku));
    }

    /// <summary>
    /// Says only whether some order was ever recorded, not for which product.
    /// </summary>
    public void Restore() => messages.SendText("OnRestorePurchases", folder.Read(LastOrderFile) is null ? "0" : "1");

    private void Complete(Product product)
    {
        var orderId = $"local-{Clock.UtcNow.Ticks}";
        // Stored before the answers go out, so a Restore that follows them already finds the
        // order.
        folder.Write(LastOrderFile, orderId);
        Answer(Success, 0, product.sku, orderId);
        messages.SendJson(
            "OnInAppPurchaseEvent",
            new PurchaseReport(orderId, "desktop", Currency, product.price, TestPurchase),
            DeviceAnswers.Default.PurchaseReport);
    }

    private void Answer(int code, int ovCode, string sku, string orderId = "") =>
        messages.SendJson("OnGooglePayEvent", new PayAnswer(code, ovCode, sku, orderId), DeviceAnswers.Default.PayAnswer);
}
