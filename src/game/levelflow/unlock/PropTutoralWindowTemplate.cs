namespace Q.Framework.MatchGame;

/// <summary>The new prop in the light, its name and use, and a button to take it.</summary>
public static class PropTutoralWindowTemplate
{
    public static PropTutoralWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 780);
        popup.CloseButton.Node.Active = false;
        var claim = popup.Footer.Button(ButtonStyle.Primary);
        return popup.Attach(new PropTutoralWindow
        {
            titleText = popup.Title,
            propIcon = popup.Body.Showcase(null, 220, y: 172),
            propNumText = popup.Body.OutlinedText(60, 130, x: 130, y: 90),
            propNameText = popup.Body.OutlinedText(46, 480, y: 6, tint: Tint.Orange),
            propTipText = popup.Body.Inset(512, 130, y: -108).BodyText(30, 480, 112),
            getButton = claim,
            getButtonText = claim.Caption,
        });
    }
}
