/*
 * Builds the team window in code. Build makes the popup, lays one node for each panel in its body,
 * and creates the TeamWindow with those roots and the popup's own controls. It then passes the
 * window and a root to each of the four panel builders, and attaches the window last. Tabs, List
 * and Title are helpers for pieces that panels have in common. Which panel is seen is not decided
 * here but by the window's bindings to the view model.
 */
namespace Q.Framework.MatchGame;

/// <summary>A tall cream panel under the team ribbon, showing one panel at a time.</summary>
public static partial class TeamWindowTemplate
{
    public const float Width = 680;
    public const float Height = 1200;

    private const float TabY = 480;
    private const float ListWidth = 570;

    private const int TeamsTabId = 2002;
    private const int CreateTabId = 2003;
    private const int InfoTabId = 2004;
    private const int ChatTabId = 2005;

    public static TeamWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: Height, width: Width, y: 0);
        var body = popup.Body;
        // The four panels fill the same body, so they would lie over each other if the bindings
        // did not keep just one active.
        var search = body.Child("search").Filling();
        var create = body.Child("create").Filling();
        var detail = body.Child("detail").Filling();
        var chat = body.Child("chat").Filling();
        // Hangs from the popup's root and not from a panel, so coins in flight do not depend on a
        // panel that can be switched off.
        var fly = popup.Root.Child("fly").Filling();

        // Required members must all be named here, though most controls do not exist yet. The
        // null! entries satisfy the compiler only: nothing may use those controls before the panel
        // builders below have run.
        var window = new TeamWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            getRewardView = RewardFlyOut.Over(fly),
            searchTeamView = search,
            teamNameInput = null!,
            clearInputButton = null!,
            searchButton = null!,
            searchCreateTab = null!,
            searchList = null!,
            searchEmptyText = null!,
            createTeamView = create,
            createSearchTab = null!,
            createLogoSprite = null!,
            createLogoButton = null!,
            createNameInput = null!,
            createDescribeInput = null!,
            createTypeButton = null!,
            createTypeText = null!,
            createMinLevelText = null!,
            createReduceButton = null!,
            createAddButton = null!,
            createButton = null!,
            createCoinText = null!,
            detailTeamView = detail,
            detailChatTab = null!,
            detailLogoSprite = null!,
            detailNameText = null!,
            detailDescribeText = null!,
            membersText = null!,
            teamScoreText = null!,
            teamMinLevelText = null!,
            teamHelpNumText = null!,
            teamTypeText = null!,
            memberList = null!,
            memberScroll = null!,
            editorButton = null!,
            leaveButton = null!,
            kickView = null!,
            kickButton = null!,
            kickCloseButton = null!,
            chatTeamView = chat,
            chatDetailTab = null!,
            chatList = null!,
            chatScroll = null!,
            chatInput = null!,
            chatSendButton = null!,
            helpButton = null!,
            helpCountdownGo = null!,
            helpCountdownText = null!,
        };
        // These calls come before Attach, so that the window is not handed over with its controls
        // still null.
        BuildSearch(window, search);
        BuildCreate(window, create);
        BuildDetail(window, detail);
        BuildChat(window, chat);
        return popup.Attach(window);
    }

    /// <summary>Two tabs; the panel's own is green and takes no clicks.</summary>
    private static Button Tabs(Node panel, int ownId, int otherId, bool ownFirst)
    {
        // The flag ownFirst picks the side: true puts the panel's own tab at -142 and the other at
        // 142. The centres are then 284 apart, which leaves 14 between buttons 270 wide.
        var own = panel.Button(ButtonStyle.Primary, 270, 84, ownFirst ? -142 : 142, TabY);
        own.Caption.Localized(ownId);
        own.Interactable = false;
        var other = panel.Button(ButtonStyle.Neutral, 270, 84, ownFirst ? 142 : -142, TabY);
        other.Caption.Localized(otherId);
        // Only the other tab is returned, as it is the one that needs a click bound to it.
        return other;
    }

    /// <summary>A scrolling list in a sunken well.</summary>
    internal static (ListView List, ScrollArea Scroll) List(Node panel, float height, float y, Func<View> row, float spacing = 10)
    {
        // With ListWidth at 570 the well is 600 wide and the scroll area 580, and the area is 24
        // shorter than the well, so rows keep clear of the frame.
        var well = panel.Inset(ListWidth + 30, height, y: y);
        var scroll = well.Child("list").Sized(ListWidth + 10, height - 24).Scrolling(spacing);
        // Relies on Scrolling having given the content a Layout; without one this line throws.
        scroll.Content.Get<Layout>()!.Padding = new Insets(0, 6, 0, 6);
        // The list view sits on the scroll area's node and is given its content to fill with rows.
        // The scroll area is returned too, because the window reads and sets its Offset.
        return (scroll.Node.Add(new ListView { content = scroll.Content, itemTemplate = row }), scroll);
    }

    /// <summary>
    /// The caller gives the left edge: the label is 240 wide, so its middle goes 120 further right.
    /// The default -280 puts the middle at -160.
    /// </summary>
    internal static Label Title(Node panel, int id, float y, float x = -280) =>
        panel.PlainText(26, 240, x + 120, y).Aligned(Anchors.Left).Localized(id);
}
