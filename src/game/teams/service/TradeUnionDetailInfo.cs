/*
 * Holds one team's data in public fields, which the stored JSON form includes; strings and the
 * member list may be null.
 */
namespace Q.Framework.MatchGame;

/// <summary>One team with its members.</summary>
public sealed class TradeUnionDetailInfo
{
    public string? teamId;
    public string? name;
    public string? logo;
    public string? description;
    public int maxMemberCount;
    public int minJoinLevel;
    public int score;
    public int weeklyHelps;
    public string? leaderId;
    public int status;
    public TradeUnionPlayerInfo[]? memberList;

    /// <summary>
    /// Null entries count too, and a missing list gives 0.
    /// </summary>
    public int MemberCount => memberList?.Length ?? 0;
}
