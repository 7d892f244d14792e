/*
 * Builds the popup from the kit's parts and attaches a window that refers to them; the required
 * members make the compiler reject a template that leaves one out, and the continue label is the
 * button's own caption.
 */
namespace Q.Framework.MatchGame;

/// <summary>A television asleep in its nightcap.</summary>
public static class NoVideoTipsWindowTemplate
{
    public static NoVideoTipsWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 760);
        popup.Body.Picture("shop/sleeping_screen", y: 158).Node.Pulsing(1.03f, seconds: 3);
        var tip = popup.Body.Inset(500, 176, y: -72).BodyText(30, 460, 152);
        var okay = popup.Footer.Button(ButtonStyle.Primary);
        return popup.Attach(new NoVideoTipsWindow
        {
            titleText = popup.Title,
            tipText = tip,
            closeButton = popup.CloseButton,
            continueButton = okay,
            continueBtnText = okay.Caption,
        });
    }
}
