/*
 * Lays out the deletion popup in code and hands its controls to a new AccountDeleteWindow, which
 * binds them later.
 */
namespace Q.Framework.MatchGame;

/// <summary>A bin over the warning and the code field.</summary>
public static class AccountDeleteWindowTemplate
{
    public static AccountDeleteWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 820);
        popup.Body.Icon("settings/bin", 190, y: 230).Node.Swaying(degrees: 3);
        // The window's controls are required members, so a new one must also be built here. The
        // field's 8 characters are more than the drawn code needs.
        return popup.Attach(new AccountDeleteWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            tipText = popup.Body.Inset(510, 200, y: 26).BodyText(28, 470, 176),
            codeInput = popup.Body.Field(260, maxLength: 8, y: -142),
            deleteBtn = popup.Footer.Button(ButtonStyle.Danger),
        });
    }
}
