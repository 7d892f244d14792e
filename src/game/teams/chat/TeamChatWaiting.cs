namespace Q.Framework.MatchGame;

/// <summary>The stored form of the chat lines waiting: whose they are, for which team, oldest first.</summary>
public sealed record TeamChatWaiting(string UserId, string TeamId, TeamChatDraft[] Lines);
