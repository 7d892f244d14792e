using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The competition's table rows and server messages, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(StarRankData.Item), TypeInfoPropertyName = "StarRankDataItem")]
[JsonSerializable(typeof(StarRankService.StarRankSaveData))]
[JsonSerializable(typeof(StarRankService.StarRankHttpData))]
internal sealed partial class StarRankJson : JsonSerializerContext;
