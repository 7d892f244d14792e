using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The daily boxes' table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DailyVideoData.Item), TypeInfoPropertyName = "DailyVideoDataItem")]
internal sealed partial class DailyVideoJson : JsonSerializerContext;
