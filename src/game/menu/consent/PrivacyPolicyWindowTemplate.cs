/*
 * Builds the consent window from the common popup: the request and two link buttons in the body,
 * the agreeing button in the footer. The popup's own title and close button are reused.
 */
namespace Q.Framework.MatchGame;

/// <summary>A scroll and a shield over the request, its two links and the button that agrees.</summary>
public static class PrivacyPolicyWindowTemplate
{
    public static PrivacyPolicyWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 900);
        // A fixed order for this window, which goes together with IsChangeCanvasLayer being false
        // below.
        popup.Root.Order = WindowOrder.Consent;
        popup.Body.Icon("consent/scroll", 240, y: 258);
        var privacy = popup.Body.Button(ButtonStyle.Neutral, width: 440, height: 84, y: -92);
        // Sits 94 below the first link, which leaves a gap of 10 between buttons 84 high.
        var services = popup.Body.Button(ButtonStyle.Neutral, width: 440, height: 84, y: -186);
        var agree = popup.Footer.Button(ButtonStyle.Primary);
        return popup.Attach(new PrivacyPolicyWindow
        {
            IsChangeCanvasLayer = false,
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            tipText = popup.Body.Inset(510, 176, y: 56).BodyText(29, 474, 156),
            privacyBtn = privacy,
            privacyText = privacy.Caption,
            servicesBtn = services,
            servicesText = services.Caption,
            agreeBtn = agree,
            agreeText = agree.Caption,
        });
    }
}
