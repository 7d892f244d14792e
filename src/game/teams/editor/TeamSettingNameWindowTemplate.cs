/*
 * Builds the nickname pop-up, with a swaying shield over rays, the tip and the input field, and
 * attaches the window that binds them. The window's input tip is the field's own placeholder.
 */
namespace Q.Framework.MatchGame;

/// <summary>A team's shield and a word of why above the name field, which answers on Enter.</summary>
public static class TeamSettingNameWindowTemplate
{
    /// <summary>
    /// The field enforces this limit; the view model only turns away an empty name.
    /// </summary>
    public const int LongestName = 16;

    public static TeamSettingNameWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 640);
        popup.Body.Rays(300, y: 130);
        popup.Body.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex + 1), 190, y: 130).Node.Swaying();
        var tip = popup.Body.Inset(520, 130, y: -52).BodyText(28, 480, 110);
        var field = popup.Body.Field(460, LongestName, y: -180);
        // The pencil is a child of the orange disc, so the two move together at the field's right
        // end.
        field.Node.Icon("ui/round#orange", 64, x: 228).Node.Icon("ui/icon_edit", 40, y: 3);
        return popup.Attach(new TeamSettingNameWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            tipText = tip,
            nameInputField = field,
            nameInputTip = field.Placeholder,
        });
    }
}
