using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The dive's table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LuckyDiveTimeData.Item), TypeInfoPropertyName = "LuckyDiveTimeDataItem")]
[JsonSerializable(typeof(LuckyDiveRewardData.Item), TypeInfoPropertyName = "LuckyDiveRewardDataItem")]
internal sealed partial class LuckyDiveJson : JsonSerializerContext;
