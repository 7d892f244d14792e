/*
 * Builds the chat panel of the team window and the rows of its list. BuildChat lays tabs, list,
 * input line and help button on the panel and leaves the controls in the window's fields for later
 * use. It passes ChatRow to List as the maker of rows. A row carries both a message bubble and a
 * help card, and its TeamChatItem gets references to both, so one kind of row can serve either
 * sort of entry.
 */
namespace Q.Framework.MatchGame;

public static partial class TeamWindowTemplate
{
    private const int ChatPlaceholderId = 2251;
    private const int AskLivesId = 2252;
    private const int AskAgainId = 2253;
    private const int NeedsLivesId = 2254;
    private const int GiveId = 2256;

    private static void BuildChat(TeamWindow window, Node panel)
    {
        window.chatDetailTab = Tabs(panel, ChatTabId, InfoTabId, ownFirst: false);
        var (list, scroll) = List(panel, 760, 40, ChatRow, spacing: 8);
        (window.chatList, window.chatScroll) = (list, scroll);
        // Measured from their centres, the field runs from -300 to 204 and the send button from
        // 216 to 300, so the pair fills 600 with a gap of 12. A change to one width or x has to be
        // matched in the other.
        window.chatInput = panel.Field(504, TeamViewModel.ChatMaxLength, x: -48, y: -390, counted: true);
        window.chatSendButton = panel.RoundButton("ui/icon_send", Tint.Green, 84, x: 258, y: -390);
        window.chatInput.Placeholder.Localized(ChatPlaceholderId);
        window.chatInput.SendsLines = true;
        var help = panel.Button(ButtonStyle.Primary, 340, 100, y: -496).WithIcon("items/life");
        help.Caption.Localized(AskLivesId);
        window.helpButton = help;
        // The countdown takes the same place as the help button, at y -496, and starts hidden; the
        // two would overlap if both were shown.
        var countdown = panel.Plate(Tint.Cream, 420, 96, y: -496).Hidden();
        countdown.PlainText(24, 220, x: -80).Localized(AskAgainId);
        window.helpCountdownGo = countdown;
        window.helpCountdownText = countdown.Tag(Tint.Teal, 150, x: 120);
    }

    private static View ChatRow()
    {
        var row = new Node(nameof(TeamChatItem)) { Size = new Vector2(ListWidth, 139) };
        // Both bubbles are built into each row and overlap. Each leaves 36 free on the side
        // opposite to the other, which tells the two kinds of sender apart along with the colour.
        var other = row.Child("other").Filling(new Insets(0, 4, 36, 4));
        other.Add(new Image { Sprite = Art.Get(Tint.Cream.Of("ui/plate")) });
        var mine = row.Child("mine").Filling(new Insets(36, 4, 0, 4));
        mine.Add(new Image { Sprite = Art.Get(Tint.Yellow.Of("ui/plate")) });
        var name = row.PlainText(22, 300, x: -80, y: 0).Aligned(Anchors.Left);
        name.Node.Anchored(Anchors.Top).Y = -28;
        (name.Markup, name.Ellipsis) = (false, true);
        var time = row.PlainText(20, 120, x: 170, y: 0).Aligned(Anchors.Right);
        time.Node.Anchored(Anchors.Top).Y = -28;
        // The inset of 52 at the top keeps the text clear of the name and the time, which sit 28
        // below the row's top edge.
        var content = row.PlainText(22, 480).Aligned(Anchors.TopLeft);
        // The lines are broken where the row's height counts them, so the label adds no breaks of its own.
        content.Markup = false;
        content.Node.Filling(new Insets(58, 52, 58, 16));
        // Every bubble has room for a line below its text, where its height leaves it.
        var mark = row.PlainText(20, 420, x: 20, y: 0).Aligned(Anchors.Right);
        mark.Node.Anchored(Anchors.Bottom).Y = 30;
        // A line not sent is tapped anywhere on its bubble to send it again.
        var sendAgain = row.Child("send again").Filling(new Insets(36, 4, 0, 4)).Add(new Button { Squashes = false });

        var help = row.Plate(Tint.Cream, ListWidth - 6, 180);
        // The yellow plate covers the cream one exactly and is added before the icon, texts and
        // button, which belong to the cream plate; hiding the yellow one leaves them in place.
        var myHelp = help.Plate(Tint.Yellow, ListWidth - 6, 180);
        help.Icon("items/life", 96, x: -215);
        var helpName = help.OutlinedText(28, 260, x: -20, y: 50, tint: Tint.Teal);
        (helpName.Markup, helpName.Ellipsis) = (false, true);
        help.PlainText(24, 260, x: -20, y: 12).Localized(NeedsLivesId);
        var fill = help.Bar(260, 36, x: -20, y: -40, tint: Tint.Red);
        // The progress text hangs on the fill's parent, the bar itself, so it belongs to the whole
        // bar and not to the part that is filled.
        var progress = fill.Node.Parent!.OutlinedText(24, 120, y: 2);
        var give = help.Button(ButtonStyle.Primary, 150, 84, x: 200);
        give.Caption.Localized(GiveId);
        // The tick shares x 200 with the give button and stands in for it, so a row should show
        // one of the two.
        var given = help.Icon("ui/tick", 72, x: 200).Node;
        return row.Add(new TeamChatItem
        {
            myChat = mine,
            otherChat = other,
            chatNameText = name,
            timeText = time,
            contentText = content,
            markText = mark,
            helpChat = help,
            myHelpChat = myHelp,
            helpNameText = helpName,
            helpProgressText = progress,
            lifeRecrivedFilled = fill,
            helpButton = give,
            notClickHelpObj = given,
            sendAgainButton = sendAgain,
        });
    }
}
