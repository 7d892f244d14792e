/*
 * Builds the detail panel of the team window: a head with logo, name and description, a box of
 * figures, the member list, the edit and leave buttons, and the hidden kick view. BuildDetail
 * stores the controls in the window's fields, so it must run before anything reads them. Stat and
 * MemberRow are internal because the join pop-up makes its figures and rows with them too.
 */
namespace Q.Framework.MatchGame;

public static partial class TeamWindowTemplate
{
    private const int LeaderId = 2110;
    private const int LevelId = 2111;
    private const int LeaveId = 2301;
    private const int EditId = 2302;
    private const int KickId = 2303;

    /// <summary>The kick view's width, and how far right of a row's middle it sits.</summary>
    internal const float KickWidth = 290;

    /// <summary>How far from the middle the edit and leave buttons sit side by side.</summary>
    internal const float FootButtonX = 145;
    /// <summary>
    /// Half the spare width would set the kick view flush with the list's right edge; the 3 less
    /// matches the row plate, which is 6 narrower than the list.
    /// </summary>
    internal const float KickOffset = (ListWidth - KickWidth) / 2 - 3;

    /// <summary>
    /// In rank order, since the item shows entry 0 for rank 1. The length also decides where
    /// printed numbers begin, so a fourth medal would move them to rank 5.
    /// </summary>
    private static readonly string[] Medals = ["ranking/medal#yellow,1", "ranking/medal#grey,2", "ranking/medal#orange,3"];

    private static void BuildDetail(TeamWindow window, Node panel)
    {
        window.detailChatTab = Tabs(panel, InfoTabId, ChatTabId, ownFirst: true);
        var head = panel.Plate(Tint.Cream, 600, 200, y: 320);
        window.detailLogoSprite = head.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex), 150, x: -205);
        window.detailNameText = head.OutlinedText(36, 380, x: 85, y: 52, tint: Tint.Teal);
        // The name comes from team data, so markup is off and any tags in it show as written.
        window.detailNameText.Markup = false;
        window.detailDescribeText = head.BodyText(24, 380, 100, x: 85, y: -28);
        window.detailDescribeText.Markup = false;

        var stats = panel.Inset(600, 190, y: 118);
        // The cells stand in two columns at -148 and 148 and in rows 56 apart; at 286 by 52 each,
        // that leaves gaps of 10 and 4.
        window.membersText = Stat(stats, 2102, -148, 52);
        window.teamScoreText = Stat(stats, 2103, 148, 52);
        window.teamMinLevelText = Stat(stats, 2104, -148, -4);
        window.teamHelpNumText = Stat(stats, 2105, 148, -4);
        window.teamTypeText = Stat(stats, 2106, -148, -60);

        var (list, scroll) = List(panel, 560, -270, MemberRow, spacing: 6);
        (window.memberList, window.memberScroll) = (list, scroll);
        var edit = panel.Button(ButtonStyle.Neutral, 260, 96, x: -FootButtonX, y: -500);
        edit.Caption.Localized(EditId);
        window.editorButton = edit;
        var leave = panel.Button(ButtonStyle.Danger, 260, 96, x: FootButtonX, y: -500);
        leave.Caption.Localized(LeaveId);
        window.leaveButton = leave;

        // Laid over the right half of the tapped row, where its level is.
        var kick = panel.Plate(Tint.Yellow, KickWidth, 92).Hidden();
        // Makes the plate itself take taps, so that they do not fall through to the row beneath.
        kick.Add(new HitArea());
        window.kickView = kick;
        var kickButton = kick.Button(ButtonStyle.Danger, 180, 76, x: -34);
        kickButton.Caption.Localized(KickId);
        window.kickButton = kickButton;
        window.kickCloseButton = kick.CloseButton(x: 104);
    }

    /// <summary>
    /// The title is fixed by its id; the label returned is the value beside it, for the caller to
    /// bind.
    /// </summary>
    internal static Label Stat(Node stats, int titleId, float x, float y)
    {
        var cell = stats.Plate(Tint.Cream, 286, 52, x, y);
        cell.PlainText(22, 160, x: -52).Aligned(Anchors.Left).Localized(titleId);
        return cell.OutlinedText(24, 110, x: 80, tint: Tint.Teal);
    }

    internal static View MemberRow()
    {
        var row = new Node(nameof(TeamPlayerItem)) { Size = new Vector2(ListWidth, 92) };
        row.Plate(Tint.Cream, ListWidth - 6, 88);
        // Same size and place as the plate before it, so it covers that one when shown; the medals
        // and texts come later and stay on top.
        var self = row.Plate(Tint.Yellow, ListWidth - 6, 88);
        // The medals and the rank number share one spot, and the item's bindings pick between them
        // by rank.
        var medals = Array.ConvertAll(Medals, medal => row.Picture(medal, -238, 3).Node.Sized(70, 70));
        var rank = row.OutlinedText(32, 70, x: -238, y: 3, tint: Tint.Cream);
        var name = row.PlainText(28, 200, x: -90, y: 3).Aligned(Anchors.Left);
        (name.Markup, name.Ellipsis) = (false, true);
        var leader = row.Tag(Tint.Orange, 110, x: 0, y: 0);
        leader.Localized(LeaderId);
        // The tag's label sits inside a parent node. That parent is what is moved here and later
        // shown or hidden, so plate and text go together.
        leader.Node.Parent!.X = 65;
        row.PlainText(20, 80, x: 150, y: 18).Localized(LevelId);
        var level = row.OutlinedText(28, 80, x: 150, y: -12, tint: Tint.Teal);
        return row.Add(new TeamPlayerItem
        {
            selfBg = self,
            rankMedals = medals,
            RankNumText = rank,
            NameText = name,
            LevelNumText = level,
            lenderObj = leader.Node.Parent!,
            clickButton = row.Add(new Button()),
        });
    }
}
