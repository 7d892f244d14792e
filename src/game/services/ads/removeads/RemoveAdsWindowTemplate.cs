/*
 * Builds the popup's controls and hands them to a new RemoveAdsWindow through popup.Attach, whose
 * result is returned.
 */
namespace Q.Framework.MatchGame;

/// <summary>A silenced television, the price below it, and a way out under the frame.</summary>
public static class RemoveAdsWindowTemplate
{
    public static RemoveAdsWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 800, y: 20);
        popup.Body.Showcase("shop/quiet_screen", 280, y: 166);
        var explanation = popup.Body.Inset(500, 196, y: -84).BodyText(29, 460, 172);
        var buy = popup.Footer.Button(ButtonStyle.Primary);
        var decline = popup.Frame.Button(ButtonStyle.Danger, width: 330, height: 88, y: -462);
        // The captions of the two buttons are passed as labels of their own, because the window
        // binds the price and the decline text separately from the clicks.
        return popup.Attach(new RemoveAdsWindow
        {
            titleText = popup.Title,
            targetText = explanation,
            sureButton = buy,
            buttonText = buy.Caption,
            closeButton = popup.CloseButton,
            closeButton2 = decline,
            closeBtnText = decline.Caption,
        });
    }
}
