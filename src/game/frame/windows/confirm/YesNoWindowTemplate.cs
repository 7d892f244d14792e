/*
 * Builds the pop-up shared by yes/no windows and fills the control fields that YesNoWindow binds.
 * The caller supplies the window, draws its own picture into the body and places the question mark
 * beside it.
 */
namespace Q.Framework.MatchGame;

/// <summary>A question's pop-up: its own picture with a question mark over the text, and no and yes below.</summary>
public static class YesNoWindowTemplate
{
    public static TWindow Build<TWindow, TViewModel>(TWindow window, Action<Node> illustrate, float questionX)
        where TWindow : YesNoWindow<TViewModel>
        where TViewModel : YesNoViewModel
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 700);
        illustrate(popup.Body);
        popup.Body.Icon("ui/question", 110, x: questionX, y: 190).Node.Bobbing();
        var no = popup.Footer.Button(ButtonStyle.Danger, width: 240);
        var yes = popup.Footer.Button(ButtonStyle.Primary, width: 240);
        (window.titleText, window.closeBtn) = (popup.Title, popup.CloseButton);
        // The text box, 460 by 146, is kept smaller than its 500 by 170 inset, which leaves a
        // border.
        window.tipText = popup.Body.Inset(500, 170, y: -48).BodyText(32, 460, 146);
        (window.noButton, window.noBtnText) = (no, no.Caption);
        (window.yesButton, window.yesBtnText) = (yes, yes.Caption);
        return popup.Attach(window);
    }
}
