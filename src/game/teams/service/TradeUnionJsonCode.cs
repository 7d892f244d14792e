namespace Q.Framework.MatchGame;

/// <summary>The code every team and mail reply carries; 1 is done.</summary>
public class TradeUnionJsonCode
{
    public const int Done = 1;
    public const int AlreadyInTeam = 103;
    public const int JoinedAlready = 105;

    /// <summary>Asked again too soon: a chat line past the member's lines for the minute.</summary>
    public const int TooSoon = 107;

    public int code;
}
