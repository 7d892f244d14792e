using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The stored form of what was last seen of the team, described when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TeamLastSeen))]
internal sealed partial class TeamLastSeenJson : JsonSerializerContext;
