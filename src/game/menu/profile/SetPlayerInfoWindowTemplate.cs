/*
 * Builds the popup for choosing a name and a head, and attaches the window with its required
 * controls filled in. The local function Head makes one toggle per head number, all in one group.
 */
namespace Q.Framework.MatchGame;

/// <summary>The name on top, and the village's animals in three rows of four.</summary>
public static class SetPlayerInfoWindowTemplate
{
    private const int LongestName = 16;

    public static SetPlayerInfoWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 960);
        var heads = popup.Body.Inset(520, 400, y: -62).Grid(4, 500, 380, spacing: 10);
        var group = new ToggleGroup();
        var field = popup.Body.Field(460, LongestName, y: 292);
        field.Node.Icon("ui/round#orange", 64, x: 228).Node.Icon("ui/icon_edit", 40, y: 3);
        return popup.Attach(new SetPlayerInfoWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            nameTipText = popup.Body.PlainText(30, 480, y: 358),
            nameInput = field,
            nameInputTipText = popup.Body.PlainText(22, 500, y: 230),
            headTipText = popup.Body.PlainText(30, 480, y: 170),
            headToggles = [.. Enumerable.Range(1, MatchGameConst.MaxHeadNum).Select(Head)],
            comfirmBtn = popup.Footer.Button(ButtonStyle.Primary),
        });

        Toggle Head(int number)
        {
            var cell = heads.Child($"head{number}").Sized(114, 114);
            // The green round is made before the picture and is larger, 138 against 106, so it
            // shows as a ring around the chosen head.
            var mark = cell.Icon("ui/round#green", 138, y: -3).Node;
            cell.Icon(null, 106).Sprite = Assets.Load<Sprite>(PlayerHeads.PathOf(number));
            return cell.Add(new Toggle { OnMark = mark, Group = group });
        }
    }
}
