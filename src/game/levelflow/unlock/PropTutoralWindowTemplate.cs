/*
 * Builds the window that presents a newly unlocked prop, and hands its labels, icon and button to
 * a PropTutoralWindow on the root. Build only lays out the parts; the prop's picture and texts are
 * left for the window to fill in.
 */
namespace Q.Framework.MatchGame;

/// <summary>The new prop in a blaze of light, with no frame round it, and the dog to say what it does.</summary>
public static class PropTutoralWindowTemplate
{
    public static PropTutoralWindow Build()
    {
        var (root, content) = Kit.Overlay();
        // Added before the icon, so the glow lies behind it; the confetti comes after both.
        content.Icon("ui/glow", 520, y: 150).Node.Pulsing(1.12f, 2).Alpha = 0.6f;
        // No picture is given here because the prop differs from one opening to the next.
        var icon = content.Showcase(null, 290, y: 150);
        var card = content.Plate(Tint.Cream, 600, 230, y: -190);
        DogSkeleton.Build(card, 0.66f, x: -196, y: -88, DogSkeleton.Praise);
        var claim = content.Button(ButtonStyle.Primary, y: -400);
        var title = content.Ribbon(Tint.Red, 580, y: 430);
        content.ConfettiBurst(delay: 0.15f, y: 150);
        return root.Add(new PropTutoralWindow
        {
            titleText = title,
            propIcon = icon,
            propNumText = content.OutlinedText(72, 160, x: 140, y: 30),
            propNameText = card.OutlinedText(44, 370, x: 90, y: 64, tint: Tint.Orange),
            propTipText = card.BodyText(28, 350, 110, x: 100, y: -26),
            getButton = claim,
            getButtonText = claim.Caption,
        });
    }
}
