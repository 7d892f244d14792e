using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The pass's table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CandyPassData.Item), TypeInfoPropertyName = "CandyPassDataItem")]
internal sealed partial class CandyPassJson : JsonSerializerContext;
