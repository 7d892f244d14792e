using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>
/// The shapes of saved records and server messages, described when the game is compiled so that the first save or
/// reply builds no contracts by reflection. The members match <see cref="RecordText"/>'s form, which falls back to
/// reflection for any other type.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(OrderedDictionary<string, object>))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<string[]>))]
[JsonSerializable(typeof(Dictionary<string, TrackEventRecordData>))]
[JsonSerializable(typeof(Dictionary<KnapsackItemType, PreKnapasackInfo>))]
[JsonSerializable(typeof(ArrayText.Envelope))]
[JsonSerializable(typeof(PlayerHttpService.HttpResponseInfo))]
[JsonSerializable(typeof(PlayerHttpService.HttpRankingInfo))]
[JsonSerializable(typeof(PlayerHttpService.HttpStarRankInfo))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
internal sealed partial class RecordJson : JsonSerializerContext;
