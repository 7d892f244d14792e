using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The daily collection's table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DailyCollectionActivitiesData.Item), TypeInfoPropertyName = "DailyCollectionActivitiesDataItem")]
[JsonSerializable(typeof(DailyCollectionSubTasksData.Item), TypeInfoPropertyName = "DailyCollectionSubTasksDataItem")]
internal sealed partial class DailyCollectionJson : JsonSerializerContext;
