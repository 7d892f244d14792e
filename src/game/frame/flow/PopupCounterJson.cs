using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>
/// The stored form of a window's popup count, described when the game is compiled so that the first count read as a
/// window opens builds no contract by reflection. It writes the same text as the store's own object form.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(WindowPopupCounter.WindowPopupCounterInfo))]
internal sealed partial class PopupCounterJson : JsonSerializerContext;
