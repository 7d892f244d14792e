/*
 * Gives the iPhone bridge a component on the stage, made when Instance is first read, and the
 * shapes of that side's messages as plain records. IosOrvaneSDK's constructor reads Instance and
 * calls Init, which does nothing.
 */
namespace Q.Framework.SDK.Orvane;

/// <summary>The iPhone receiver: it declares that side's messages and handles none.</summary>
public sealed class IosCallback : Component
{
    private static IosCallback? instance;

    /// <summary>
    /// Later reads return the same component until Reset clears the field.
    /// </summary>
    public static IosCallback Instance => instance ??= Stage.Root.Child(nameof(IosCallback)).Add(new IosCallback());

    /// <summary>
    /// Drops only the reference, so the next read of Instance builds and adds a new component.
    /// </summary>
    public static void Reset() => instance = null;

    public void Init()
    {
    }

    public sealed record AdRevenuePaidData(string? ad_source, string? ad_format, string? ad_unit_name, string? value);

    public sealed record AppStorePayResultData(string? code, string? ovCode, string? sku, string? orderId);

    public sealed record AppstoreCommodityInfo(string? sku, string? price, string? priceStr, string? payType);

    public sealed record FacebookAuthBackInfo(string? code, string? json);

    public sealed record FacebookLoginUserInfo(string? id, string? name, string? head);

    public sealed record InAppPurchaseData(
        string? transaction_id, string? affiliation, string? currency, string? value, int purchaseType);

    public sealed record PlayAdResultData(string? code, string? revenue);
}
