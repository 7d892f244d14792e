using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>The stored form of the chat lines waiting, described when the game is compiled.</summary>
[JsonSerializable(typeof(TeamChatWaiting))]
internal sealed partial class TeamChatJson : JsonSerializerContext;
