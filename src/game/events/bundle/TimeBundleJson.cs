using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The bundle table's rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TimeBundleData.Item), TypeInfoPropertyName = "TimeBundleDataItem")]
internal sealed partial class TimeBundleJson : JsonSerializerContext;
