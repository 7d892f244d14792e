namespace Q.Framework.MatchGame;

/// <summary>The dog at the lakeside with the streak's crown, over the boosters and the play button.</summary>
public static class LevelWindowTemplate
{
    private const int GotItId = 9600;
    private const int StreakId = 9601;
    private const float ShelfY = -82;

    public static LevelWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 830);
        var scene = popup.Body.Vignette(palette, y: 192);
        DogSkeleton.Build(scene, scale: 0.56f, y: -122, isHard: palette.IsHard);
        var crowns = scene.Crowns(120, x: 176, y: 10);
        foreach (var crown in crowns)
        {
            crown.Sparkles(120, 100);
            crown.Tag(Tint.Orange, 140, y: -72).Localized(StreakId);
        }

        var play = popup.Footer.Button(ButtonStyle.Primary);
        var hardText = palette.IsHard ? scene.Tag(Tint.Red, 300, y: -128) : null;

        // The shelf comes after the lesson's shade, so that it alone stays lit.
        var lesson = popup.Body.Child("lesson").Sized(Screen.Width * 2, Screen.Height * 2).Hidden();
        lesson.Blocker(Kit.Shade);
        var bubble = lesson.Bubble(540, 200, y: ShelfY + 250).PoppingIn();
        var gotIt = lesson.Button(ButtonStyle.Primary, 280, 100, y: ShelfY - 200);
        gotIt.Caption.Localized(GotItId);
        var (tip, tools) = ToolShelfTemplate.AddTo(popup.Body, ShelfY);
        return popup.Attach(new LevelWindow
        {
            hardLevelText = popup.Title,
            closeBtn = popup.CloseButton,
            playBtn = play,
            playText = play.Caption,
            selectPropText = tip,
            toolBtns = tools,
            rushIcons = crowns,
            hardText = hardText,
            tutoralMaskGo = lesson,
            tutoralText = bubble.BodyText(30, 490, 160, y: 4),
            tutoralCloseBtn = gotIt,
        });
    }
}
