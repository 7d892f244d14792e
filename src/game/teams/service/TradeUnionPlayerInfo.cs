namespace Q.Framework.MatchGame;

/// <summary>One member as the server names them: by the digest of their id, never the id itself.</summary>
public sealed class TradeUnionPlayerInfo
{
    public string? md5UserId;
    public string? nickname;
    public string? avatarUrl;
    public int weeklyHelps;
    public int level;
}
