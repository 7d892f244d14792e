using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The festival's table rows, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SeafaringFestivalData.Item), TypeInfoPropertyName = "SeafaringFestivalDataItem")]
internal sealed partial class SeafaringFestivalJson : JsonSerializerContext;
