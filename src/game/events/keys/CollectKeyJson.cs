using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The keys' table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CollectKeyTaskData.Item), TypeInfoPropertyName = "CollectKeyTaskDataItem")]
internal sealed partial class CollectKeyJson : JsonSerializerContext;
