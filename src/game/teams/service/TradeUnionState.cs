namespace Q.Framework.MatchGame;

/// <summary>Whether a team takes players who ask to join; sent as the team's status.</summary>
public enum TradeUnionState
{
    Open = 1,
    Close = 2,
}
