/*
 * Builds the premium pass pop-up and returns its window with the required members filled.
 */
namespace Q.Framework.MatchGame;

/// <summary>The golden ticket glowing over its promises, the time left and the price on a green button.</summary>
public static class CandyPassBuyTokenWindowTemplate
{
    public static CandyPassBuyTokenWindow Build()
    {
        var popup = Kit.Popup(new Palette(Tint.Yellow, Tint.Purple), height: 960);
        popup.Body.Showcase("pass/golden_ticket", 230, y: 270);
        var countdown = popup.Body.Counter("ui/clock", 230, y: 130);
        var lead = popup.Body.PlainText(30, 520, y: 72);
        var list = popup.Body.Inset(540, 270, y: -90);
        // Four ticked lines, which with the lead line above them make room for the view model's
        // five tips.
        var tips = new Label[4];
        for (var i = 0; i < tips.Length; i++)
        {
            // Lines step down by 66 from the top, at 100, 34, -32 and -98.
            var line = list.Child("tip", 0, 100 - i * 66);
            line.Icon("ui/tick", 46, x: -236);
            tips[i] = line.BodyText(24, 440, 60, x: 28).Aligned(Anchors.Left);
        }

        var buy = popup.Footer.Button(ButtonStyle.Primary, width: 360).WithIcon("pass/crown");
        // The lead label has to come first in tipTexts, since the window binds by index and Tip1
        // is the sentence that carries the coloured title.
        return popup.Attach(new CandyPassBuyTokenWindow
        {
            closeButton = popup.CloseButton,
            buyBtn = buy,
            buyBtnText = buy.Caption,
            titleText = popup.Title,
            countdownText = countdown,
            tipTexts = [lead, .. tips],
        });
    }
}
