using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The wheel's table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LotteryData.Item), TypeInfoPropertyName = "LotteryDataItem")]
internal sealed partial class LotteryJson : JsonSerializerContext;
