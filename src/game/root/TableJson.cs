using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>
/// The rows of the tables, described when the game is compiled: reading them at start-up then builds no contracts
/// by reflection. The members and options match <see cref="ConfigureDataBase.Format"/>, which falls back to
/// reflection for any other type.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LanguageData.Item), TypeInfoPropertyName = "LanguageDataItem")]
[JsonSerializable(typeof(SpriteData.Item), TypeInfoPropertyName = "SpriteDataItem")]
[JsonSerializable(typeof(ItemTypeData.Item), TypeInfoPropertyName = "ItemTypeDataItem")]
[JsonSerializable(typeof(ShopItemData.Item), TypeInfoPropertyName = "ShopItemDataItem")]
[JsonSerializable(typeof(InAppPurchaseData.Item), TypeInfoPropertyName = "InAppPurchaseDataItem")]
[JsonSerializable(typeof(AdData.Item), TypeInfoPropertyName = "AdDataItem")]
[JsonSerializable(typeof(PrePropConfigData.Item), TypeInfoPropertyName = "PrePropConfigDataItem")]
[JsonSerializable(typeof(GiftPackData.Item), TypeInfoPropertyName = "GiftPackDataItem")]
[JsonSerializable(typeof(LevelData.Item), TypeInfoPropertyName = "LevelDataItem")]
[JsonSerializable(typeof(UserFeatureTypeData.Item), TypeInfoPropertyName = "UserFeatureTypeDataItem")]
[JsonSerializable(typeof(UserFeatureData.Item), TypeInfoPropertyName = "UserFeatureDataItem")]
[JsonSerializable(typeof(UserStrategyData.Item), TypeInfoPropertyName = "UserStrategyDataItem")]
[JsonSerializable(typeof(UserLabelData.Item), TypeInfoPropertyName = "UserLabelDataItem")]
[JsonSerializable(typeof(TrackEventDataTabel))]
internal sealed partial class TableJson : JsonSerializerContext;
