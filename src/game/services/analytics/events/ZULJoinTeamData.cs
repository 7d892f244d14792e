namespace Q.Framework.MatchGame;

/// <summary>The player joined a team.</summary>
public sealed class ZULJoinTeamData : ZULCommonData
{
    public const string JoinTeam_Key = "join_club";

    public string? club_name;
    public double club_member_num;
}
