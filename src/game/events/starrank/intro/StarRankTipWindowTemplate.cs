/*
 * Builds the teaser popup for either look: palette, emblem and point pictures come from the look,
 * and the texts are left to the window's bindings.
 */
namespace Q.Framework.MatchGame;

/// <summary>The cup (the festival's shell) with the teaser and the time left, and a button on to the next level.</summary>
public static class StarRankTipWindowTemplate
{
    /// <summary>
    /// Shared by the popup and the emblem, which hangs at half this height less 6, so both must get
    /// the same number.
    /// </summary>
    private const float Height = 720;

    public static StarRankTipWindow Build(StarRankLook look)
    {
        var popup = Kit.Popup(look.Palette, Height);
        StarRankWindowParts.Emblem(popup, look, Height);
        var stage = popup.Body.Inset(520, 250, y: 120);
        stage.Icon(look.PointArt, 56, x: -222, y: 88).Node.Swaying(8);
        stage.Icon(look.PointArt, 46, x: 224, y: -90).Node.Swaying(-6);
        var tip = stage.BodyText(28, 380, 210);
        var caption = popup.Body.PlainText(26, 240, x: -140, y: -60);
        var countdown = popup.Body.Counter("ui/clock", 270, x: 130, y: -60);
        var go = popup.Footer.Button(ButtonStyle.Primary, width: 380);
        return popup.Attach(new StarRankTipWindow
        {
            titleText = popup.Title,
            tipText = tip,
            countdownText = countdown,
            countdownCaption = caption,
            continueBtnText = go.Caption,
            continueBtn = go,
            closeBtn = popup.CloseButton,
        });
    }
}
