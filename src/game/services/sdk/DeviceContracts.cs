using System.Text.Json.Serialization;
using Q.Framework.MatchGame;

namespace Q.Framework.SDK.Orvane;

/// <summary>
/// The messages of the device side, described when the game is compiled so that the first message of a kind builds
/// no contract by reflection. <see cref="DeviceJson"/> reads them with the serializer's defaults, as before, and any
/// other type by reflection.
/// </summary>
[JsonSerializable(typeof(AndroidCallback.FacebookAuthData))]
[JsonSerializable(typeof(AndroidCallback.GooglePayQueryInventoryData))]
[JsonSerializable(typeof(AndroidCallback.GooglePayResultData))]
[JsonSerializable(typeof(AndroidCallback.InAppPurchaseData), TypeInfoPropertyName = "AndroidPurchase")]
[JsonSerializable(typeof(AndroidCallback.PlayAdResultData))]
[JsonSerializable(typeof(AndroidCallback.AdRevenuePaidData))]
[JsonSerializable(typeof(AndroidGooglePaySDK.QueryInventoryData))]
[JsonSerializable(typeof(AndroidFacebookSDK.FacebookLoginInfo))]
[JsonSerializable(typeof(AdjustTrackData))]
internal sealed partial class DeviceContracts : JsonSerializerContext;
