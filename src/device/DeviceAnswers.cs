using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowmere.Device;

// What the device side answers the game, one record for each kind of answer. The member names are the JSON keys.
internal sealed record InventoryAnswer(bool isSuccess, string jsonData);

internal sealed record ProductList(Product[] data);

internal sealed record Product(string sku, long price, string priceStr, string payType);

internal sealed record PayAnswer(int code, int ovCode, string sku, string orderId);

internal sealed record PurchaseReport(string transaction_id, string affiliation, string currency, long value, int purchaseType);

internal sealed record LoginAnswer(int stCode, string param1, string param2);

internal sealed record LoginProfile(string id, string name);

internal sealed record VideoAnswer(bool isSuccess, int adRevenue);

/// <summary>
/// The JSON that the device side writes and reads, described when the game is compiled: the first answer of a start
/// then builds no contract by reflection, which takes longer than a frame.
/// </summary>
[JsonSerializable(typeof(InventoryAnswer))]
[JsonSerializable(typeof(ProductList))]
[JsonSerializable(typeof(PayAnswer))]
[JsonSerializable(typeof(PurchaseReport))]
[JsonSerializable(typeof(LoginAnswer))]
[JsonSerializable(typeof(LoginProfile))]
[JsonSerializable(typeof(VideoAnswer))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class DeviceAnswers : JsonSerializerContext;
