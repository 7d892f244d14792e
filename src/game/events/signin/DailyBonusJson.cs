using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The sign-in bonus's table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DailyBonusData.Item), TypeInfoPropertyName = "DailyBonusDataItem")]
internal sealed partial class DailyBonusJson : JsonSerializerContext;
