/*
 * Builds the inbox pop-up in code: the popup supplies the title, body and close button, the shared
 * team list takes Row as the maker of its item views, and Build hands the pieces to the window,
 * whose bindings fill them.
 */
namespace Q.Framework.MatchGame;

/// <summary>A list of letters, each with its heart seal and a claim button.</summary>
public static class InBoxWindowTemplate
{
    private const int RowTitleId = 2553;
    private const int RowTextId = 2554;
    private const int ClaimId = 2555;

    public static InBoxWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 900, width: TeamWindowTemplate.Width);
        var (list, _) = TeamWindowTemplate.List(popup.Body, 700, 10, Row);
        var tip = popup.Body.BodyText(30, 460, 160, y: 40);
        // Hangs on the popup's root and not on its body, so the flying reward is placed against
        // the whole window.
        var fly = popup.Root.Child("fly").Filling();
        return popup.Attach(new InBoxWindow
        {
            titleText = popup.Title,
            tipText = tip,
            closeBtn = popup.CloseButton,
            listView = list,
            getRewardView = RewardFlyOut.Over(fly),
        });
    }

    private static View Row()
    {
        var row = new Node(nameof(InBoxEmailItem)) { Size = new Vector2(570, 140) };
        row.Plate(Tint.Cream, 564, 134);
        row.Icon("teams/mail", 96, x: -218);
        // Title and text are localized by fixed ids, the same for each letter; only the button is
        // handed to the item.
        row.OutlinedText(28, 250, x: -30, y: 30, tint: Tint.Teal).Localized(RowTitleId);
        row.BodyText(22, 250, 56, x: -30, y: -20).Localized(RowTextId);
        var claim = row.Button(ButtonStyle.Primary, 150, 80, x: 192);
        claim.Caption.Localized(ClaimId);
        return row.Add(new InBoxEmailItem { getButton = claim });
    }
}
