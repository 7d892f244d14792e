using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The free gifts' table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(FreeCoinsData.Item), TypeInfoPropertyName = "FreeCoinsDataItem")]
internal sealed partial class FreeCoinsJson : JsonSerializerContext;
