namespace Q.Framework.MatchGame;

/// <summary>
/// A golden crown in a ring that fills clockwise, a third for each win in a row, with the three crowns of the streak
/// standing where each third ends; below, what they bring, and the play button.
/// </summary>
public static class CrownRushWindowTemplate
{
    private const float RingSize = 300;
    private const float RingY = 176;

    /// <summary>The middle of the ring's band, from its centre.</summary>
    private const float BandRadius = 128 * RingSize / 300;

    public static CrownRushWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 880);
        var ring = popup.Body.Child("ring", 0, RingY).Sized(RingSize, RingSize);
        ring.Rays(RingSize * 1.5f);
        ring.Icon("crownrush/ring#track", RingSize);
        var fill = ring.Icon("crownrush/ring#fill", RingSize);
        fill.FillMode = FillMode.Clockwise;
        ring.Icon(LevelPieces.CrownArts[^1], 170, y: 4).Node.Bobbing(6, 2.4f);
        ring.Sparkles(RingSize * 0.8f, RingSize * 0.6f);
        for (var crown = 1; crown <= MatchGameConst.CrownRushMaxLevel; crown++)
        {
            // Clockwise from twelve: the first third ends at four o'clock, the last back at twelve.
            var turn = 2 * MathF.PI * crown / MatchGameConst.CrownRushMaxLevel;
            ring.Icon(LevelPieces.CrownArts[crown - 1], 74, x: BandRadius * MathF.Sin(turn), y: BandRadius * MathF.Cos(turn));
        }

        var tip = popup.Body.Inset(520, 180, y: -118).BodyText(28, 480, 160);
        var play = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        return popup.Attach(new CrownRushWindow
        {
            titleText = popup.Title,
            tipText = tip,
            playText = play.Caption,
            closeBtn = popup.CloseButton,
            playButton = play,
            crownProgressImage = fill,
        });
    }
}
