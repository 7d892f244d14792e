/*
 * Builds the level start window from back to front, since what is added later lies over what came
 * before. The road scene and the parts meant to be shaded come first, then the tutorial's shade
 * with its speaking dog, then the boosters and the remaining parts. The finished nodes go to a
 * LevelWindow, which binds them and decides by the view model what is visible.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dog at the start of the road, over the boosters. Above and below the frame there is room for events.</summary>
public static class LevelWindowTemplate
{
    public const float Height = 810;
    public const float SceneY = 190;
    public const float ShelfY = -72;

    private const float DogX = -146;
    private const int GotItId = 9600;
    private const int StreakId = 9601;

    public static LevelWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, Height, y: 0);
        var scene = Road(popup.Body, palette);
        var crowns = scene.CrownShowcases(136, x: 150, y: 14);
        // The streak caption is hung on each crown, so it appears and disappears with the crown
        // that is shown.
        Array.ForEach(crowns, crown => crown.Tag(Tint.Orange, 170, y: -78).Localized(StreakId));
        var play = popup.Footer.Child("play").Sized(330, Kit.ButtonHeight).Pulsing(1.03f).Button(ButtonStyle.Primary);
        // Stays null in the normal look, and the window then skips the tip's bindings.
        var hardText = palette.IsHard ? scene.Tag(Tint.Red, 270, x: 70, y: -126) : null;

        // Features without a part yield null, which OfType drops. The array is needed: a lazy
        // query would run the factories again at each use, and the window would receive other
        // parts than those added to the pop-up.
        var parts = GameFeatures.All.Select(feature => feature.LevelWindowPart?.Invoke()).OfType<LevelWindowPart>().ToArray();
        AddParts(parts.Where(part => part.IsUnderTutorial), popup);

        // The tutorial's shade lies over all of the window but the boosters, which are added after it.
        var top = popup.Frame.Child("top", y: popup.Body.LocalPosition.Y);
        // Twice the screen in both directions, so that the shade still reaches every edge although
        // its centre is not the middle of the screen.
        var tutorial = top.Child("tutorial").Sized(Screen.Width * 2, Screen.Height * 2);
        tutorial.Blocker(Kit.Shade);
        // Uses the same SceneY and DogX as the dog on the road, so a bright copy stands over the
        // shaded one.
        tutorial.Child("speaker", y: SceneY).Dog(DogSkeleton.Praise, palette, DogX);
        var bubble = tutorial.Bubble(370, 290, x: 140, y: 218, tailX: -110);
        var gotIt = bubble.Button(ButtonStyle.Primary, width: 240, height: 84, y: -70);
        gotIt.Caption.Localized(GotItId);
        // Added after the shade, so the boosters stay bright and can be tapped while the tutorial
        // is up.
        var (tip, tools) = ToolShelfTemplate.AddTo(top, ShelfY);
        AddParts(parts.Where(part => !part.IsUnderTutorial), popup);
        return popup.Attach(new LevelWindow
        {
            hardLevelText = popup.Title,
            closeBtn = popup.CloseButton,
            hardText = hardText,
            rushIcons = crowns,
            selectPropText = tip,
            toolBtns = tools,
            playBtn = play,
            playText = play.Caption,
            tutoralMaskGo = tutorial,
            tutoralText = bubble.BodyText(30, 326, 146, y: 52),
            tutoralCloseBtn = gotIt,
            parts = parts,
        });
    }

    private static void AddParts(IEnumerable<LevelWindowPart> parts, Popup popup)
    {
        foreach (var part in parts)
        {
            part.AddTo(popup);
        }
    }

    /// <summary>
    /// The hard look swaps the tree and the flowers for a pine and a toadstool and makes the cloud
    /// fainter; the layout stays the same.
    /// </summary>
    private static Node Road(Node body, Palette palette)
    {
        var scene = body.Scene("road", palette, SceneY);
        scene.Scenery("launch/cloud", 0.36f, -186, 92).Bobbing(4, 5).Alpha = palette.IsHard ? 0.35f : 1;
        scene.Scenery("launch/boat", 0.28f, -46, -12).Swaying();
        scene.Scenery("map/windmill", 0.34f, 34, 4).Picture("map/sails", 0, 55).Node.Spinning(secondsPerTurn: 9);
        scene.Scenery(palette.IsHard ? "map/pine#navy" : "map/tree#pink,blossom", 0.56f, 210, -20);
        scene.Scenery("map/bush#green", 0.7f, 196, -86);
        scene.Scenery(palette.IsHard ? "map/toadstool" : "map/flowers#yellow", 0.7f, 126, -84);
        scene.Dog(DogSkeleton.Praise, palette, DogX);
        return scene;
    }
}
