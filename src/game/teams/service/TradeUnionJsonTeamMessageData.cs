namespace Q.Framework.MatchGame;

/// <summary>A team's board as the server last wrote it.</summary>
public sealed class TradeUnionJsonTeamMessageData
{
    public long curTime;
    public TradeUnionMessageInfo[]? msgList;
}
