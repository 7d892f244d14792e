namespace Q.Framework.MatchGame;

/// <summary>
/// What the server last gave of the player's team and of its board, as kept on this device: whose they are, the team
/// they are of, and when the board came by this device's clock, since its lines have aged by the time since.
/// </summary>
public sealed record TeamLastSeen(
    string UserId, string TeamId, TradeUnionDetailInfo? Team, TradeUnionJsonTeamMessageData? Board, DateTime BoardSeenAt);
