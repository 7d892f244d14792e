/*
 * Reuses the shared yes/no layout, adding the lowest-numbered team logo, tilted and swaying, and
 * moving the question right to clear it.
 */
namespace Q.Framework.MatchGame;

/// <summary>The team's shield over the question.</summary>
public static class TeamSureWindowTemplate
{
    public static TeamSureWindow Build() => YesNoWindowTemplate.Build<TeamSureWindow, TeamSureViewModel>(
        new TeamSureWindow(),
        body => body.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex), 200, x: -40, y: 150).Node.Turned(-8).Swaying(),
        questionX: 130);
}
