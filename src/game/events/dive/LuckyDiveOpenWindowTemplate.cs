/*
 * Builds the entry window's controls and attaches a window whose required fields point at them.
 * The video button is built every time, and the window's binding decides whether it shows. Sea is
 * also the palette of the failure and reward windows, so a change to it recolours all three.
 */
namespace Q.Framework.MatchGame;

/// <summary>A diver's helmet rising through bubbles, the rules below it, and the ways in: coins or free, and a video.</summary>
public static class LuckyDiveOpenWindowTemplate
{
    public static readonly Palette Sea = new(Tint.Blue, Tint.Orange);

    public static LuckyDiveOpenWindow Build()
    {
        var popup = Kit.Popup(Sea, height: 760);
        popup.Body.Showcase(LuckyDiveHomeEntry.Art, 240, y: 160);
        popup.Body.Sparkles(300, 200, y: 170);
        var tip = popup.Body.BodyText(27, 500, 130, y: -40);
        // The icon must be added before the window is made, because coinIcon is taken as the first
        // child of the caption's parent. Another child placed ahead of it would be shown and
        // hidden in its stead.
        var coin = popup.Footer.Button(ButtonStyle.Primary, width: 250).WithIcon("items/coin");
        var video = popup.Footer.Button(ButtonStyle.Video, width: 250);
        return popup.Attach(new LuckyDiveOpenWindow
        {
            closeBtn = popup.CloseButton,
            titleText = popup.Title,
            tipText = tip,
            coinOpenText = coin.Caption,
            coinIcon = coin.Caption.Node.Parent!.Children[0],
            coinOpenButton = coin,
            videoButton = video,
            videoText = video.Caption,
        });
    }
}
