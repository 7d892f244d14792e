using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The island's table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdventureIslandData.Item), TypeInfoPropertyName = "AdventureIslandDataItem")]
[JsonSerializable(typeof(AdventureIslandTimeData.Item), TypeInfoPropertyName = "AdventureIslandTimeDataItem")]
internal sealed partial class AdventureIslandJson : JsonSerializerContext;
