/*
 * Lays out the rules popup for a given look and returns its window with the labels and buttons
 * attached.
 */
namespace Q.Framework.MatchGame;

/// <summary>Three steps, each beside its picture, and the closing line on the button.</summary>
public static class StarRankRuleWindowTemplate
{
    public static StarRankRuleWindow Build(StarRankLook look)
    {
        var popup = Kit.Popup(look.Palette, height: 820);
        string[] pictures = [look.PointArt, "ranking/trophy", "items/gift"];
        var tips = new Label[pictures.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            var line = popup.Body.Inset(540, 150, y: 230 - i * 162);
            line.Icon(pictures[i], 96, x: -206);
            tips[i] = line.BodyText(24, 380, 136, x: 56);
        }

        var ok = popup.Footer.Button(ButtonStyle.Primary, width: 380);
        // The captions follow the rule order: indexes 0 to 2 are the picture rows, and 3 is the
        // button's own caption.
        return popup.Attach(new StarRankRuleWindow { lines = new(popup.Title, [.. tips, ok.Caption], popup.CloseButton, ok) });
    }
}
