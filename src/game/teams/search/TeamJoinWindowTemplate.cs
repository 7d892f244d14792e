/*
 * Lays out the join pop-up from top to bottom: head, figures, member list, and the join button in
 * the footer. Figures, list and member rows come from TeamWindowTemplate, so a change there alters
 * this window as well. Build then attaches the window that binds the controls.
 */
namespace Q.Framework.MatchGame;

/// <summary>The team's shield and card over its figures and members, the join button below.</summary>
public static class TeamJoinWindowTemplate
{
    private const int JoinId = 2109;

    public static TeamJoinWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 1140, width: TeamWindowTemplate.Width, y: 0);
        var body = popup.Body;
        var head = body.Plate(Tint.Cream, 600, 200, y: 400);
        // The lowest-numbered logo stands here only until the binding sets the team's own.
        var logo = head.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex), 150, x: -205);
        var name = head.OutlinedText(36, 380, x: 85, y: 52, tint: Tint.Teal);
        var describe = head.BodyText(24, 380, 100, x: 85, y: -28);
        (name.Markup, describe.Markup) = (false, false);
        var stats = body.Inset(600, 190, y: 198);
        // Titles and offsets match the detail panel's figures, so a change to one layout needs the
        // same in the other.
        var members = TeamWindowTemplate.Stat(stats, 2102, -148, 52);
        var score = TeamWindowTemplate.Stat(stats, 2103, 148, 52);
        var minLevel = TeamWindowTemplate.Stat(stats, 2104, -148, -4);
        var helps = TeamWindowTemplate.Stat(stats, 2105, 148, -4);
        var type = TeamWindowTemplate.Stat(stats, 2106, -148, -60);
        // MemberRow puts a click button on these rows too; with no kick command set, tapping it
        // does nothing.
        var (list, _) = TeamWindowTemplate.List(body, 430, -150, TeamWindowTemplate.MemberRow, spacing: 6);
        var join = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        join.Caption.Localized(JoinId);
        popup.Footer.Y = 70;
        return popup.Attach(new TeamJoinWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            logoSprite = logo,
            teamName = name,
            teamDescribe = describe,
            membersText = members,
            teamScoreText = score,
            teamMinLevelText = minLevel,
            teamHelpNumText = helps,
            teamTypeText = type,
            joinButton = join,
            listView = list,
        });
    }
}
