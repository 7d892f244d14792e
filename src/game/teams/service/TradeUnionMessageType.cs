namespace Q.Framework.MatchGame;

/// <summary>The kinds of message on a team's board. The chat panel shows help requests and chat lines only.</summary>
public enum TradeUnionMessageType
{
    None = 0,
    team_msg_category_join = 1,
    team_msg_category_leave = 2,
    team_msg_category_kick = 3,
    team_msg_category_help = 4,
    team_msg_category_chat = 5,
}
