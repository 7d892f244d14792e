namespace Q.Framework.MatchGame;

/// <summary>The player founded a team.</summary>
public sealed class ZULCreateTeamData : ZULCommonData
{
    public const string CreateTeam_Key = "creat_club";

    public string? club_name;
    public double level_condition;
}
