/*
 * Builds the leave-team popup in code: it decorates the body, makes the two footer buttons, then
 * hands the controls to a new TeamSureWindow and attaches it.
 */
namespace Q.Framework.MatchGame;

/// <summary>The team's shield and a question mark over the question, with no and yes below.</summary>
public static class TeamSureWindowTemplate
{
    public static TeamSureWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 700);
        // The shield is the logo at TeamLogoMinIndex, whatever logo the player's own team has.
        popup.Body.Icon(TeamLogo.Art(MatchGameConst.TeamLogoMinIndex), 200, x: -40, y: 150).Node.Turned(-8).Swaying();
        popup.Body.Icon("ui/question", 110, x: 130, y: 190).Node.Bobbing();
        // Both buttons are made before the window, because it takes each button and also its
        // caption.
        var no = popup.Footer.Button(ButtonStyle.Danger, width: 240);
        var yes = popup.Footer.Button(ButtonStyle.Primary, width: 240);
        return popup.Attach(new TeamSureWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            tipText = popup.Body.Inset(500, 170, y: -48).BodyText(32, 460, 146),
            noButton = no,
            noBtnText = no.Caption,
            yesButton = yes,
            yesBtnText = yes.Caption,
        });
    }
}
