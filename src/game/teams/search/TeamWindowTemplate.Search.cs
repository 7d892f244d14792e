/*
 * Builds the search panel: tabs, a hint, the name field with its clear and search buttons, the
 * result list, and the text for an empty result. BuildSearch stores the controls the window works
 * with in its fields, and hands TeamRow to the list as the maker of row views.
 */
namespace Q.Framework.MatchGame;

public static partial class TeamWindowTemplate
{
    private const int SearchTipId = 2051;
    private const int SearchPlaceholderId = 2052;
    private const int SearchId = 2053;
    private const int MembersId = 2054;
    private const int ViewId = 2055;
    /// <summary>
    /// The same id titles the minimum level in the detail panel and the join pop-up, so the wording
    /// agrees.
    /// </summary>
    private const int RowMinLevelId = 2104;
    private const int NoTeamsId = 2009;
    private const int SearchMaxLength = 16;

    private static void BuildSearch(TeamWindow window, Node panel)
    {
        window.searchCreateTab = Tabs(panel, TeamsTabId, CreateTabId, ownFirst: true);
        panel.PlainText(26, 560, y: 405).Localized(SearchTipId);
        window.teamNameInput = panel.Field(400, SearchMaxLength, x: -88, y: 340);
        window.teamNameInput.Placeholder.Localized(SearchPlaceholderId);
        // Lies inside the field's right end: the field spans -288 to 112 and this button 56 to
        // 104. It is added after the field to stay on top.
        window.clearInputButton = panel.RoundButton("ui/icon_close", Tint.Grey, 48, x: 80, y: 340);
        var searchButton = panel.Button(ButtonStyle.Secondary, 180, 84, x: 205, y: 340);
        searchButton.Caption.Localized(SearchId);
        window.searchButton = searchButton;
        var (list, _) = List(panel, 800, -100, TeamRow);
        window.searchList = list;
        // Placed within the list's area, which is free when no team is found.
        window.searchEmptyText = panel.PlainText(30, 480, y: -60).Localized(NoTeamsId);
    }

    private static View TeamRow()
    {
        var row = new Node(nameof(TeamItemView)) { Size = new Vector2(ListWidth, 124) };
        row.Plate(Tint.Cream, ListWidth - 6, 118);
        var logo = row.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex), 100, x: -218);
        // Three lines on the plate's face, clear of the lip along its bottom edge.
        var name = row.PlainText(28, 250, x: -40, y: 30).Aligned(Anchors.Left);
        // Team names come from the server's list, so markup is off and any tags show as written.
        name.Markup = false;
        // The plain labels are fixed captions; the outlined ones beside them carry the values and
        // go to the item view.
        row.PlainText(20, 120, x: -105, y: -1).Aligned(Anchors.Left).Localized(MembersId);
        var members = row.OutlinedText(21, 110, x: 20, y: -1, tint: Tint.Teal);
        row.PlainText(20, 120, x: -105, y: -28).Aligned(Anchors.Left).Localized(RowMinLevelId);
        var minLevel = row.OutlinedText(21, 110, x: 20, y: -28, tint: Tint.Teal);
        var info = row.Button(ButtonStyle.Primary, 150, 80, x: 192);
        info.Caption.Localized(ViewId);
        return row.Add(new TeamItemView
        {
            teamLogoSprite = logo,
            teamNameText = name,
            teamMembersText = members,
            teamMinLevelText = minLevel,
            teamInfoButton = info,
        });
    }
}
