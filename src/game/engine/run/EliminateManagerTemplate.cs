using System.Globalization;

namespace EliminateModule;

/// <summary>Builds the level screen, in the ordinary or the hard look, and the backdrops behind it.</summary>
public static class EliminateManagerTemplate
{
    /// <summary>The backdrop reaches a little past the view, so that a camera shake shows no edge.</summary>
    private const float BackdropOverscan = 1.03f;

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(EliminateConst.LEVEL_MANAGER, () => Build(Palette.Ordinary));
        catalog.Add(EliminateConst.LEVEL_HARD_MANAGER, () => Build(Palette.Hard));
        catalog.Add(EliminateConst.UI_GINGERBREADMAN, () => EliminateDogTemplate.Build(isHard: false));
        catalog.Add(EliminateConst.UI_HARD_GINGERBREADMAN, () => EliminateDogTemplate.Build(isHard: true));
        foreach (var season in Enum.GetNames<MapSeasonType>().Select(name => name.ToLowerInvariant()))
        {
            catalog.Add(
                string.Format(CultureInfo.InvariantCulture, EliminateConst.LEVEL_BACKGROUND, season),
                () => Backdrop($"backdrop/{season}"));
        }
    }

    /// <summary>The canvas of a level, on a camera of its own that is sorted together with the board's.</summary>
    public static Canvas LevelCanvas(Node root) =>
        root.Child("canvas").Add(new Canvas { Camera = root.Child("ui camera").Add(new Camera { Layers = 0 }) });

    /// <summary>A picture of the screen's size that fills the board camera's view.</summary>
    public static EliminateBackground Backdrop(string art)
    {
        var root = new Node { Order = HudOrder.Backdrop };
        var sprite = root.WorldSprite("picture", art);
        sprite.Node.Scaled(EliminateConst.CAMERA_SIZE / Camera.NaturalSize * BackdropOverscan);
        return root.Add(new EliminateBackground { backgroundSprite = sprite, bgTransform = sprite.Node });
    }

    private static EliminateManager Build(Palette palette)
    {
        var root = new Node();
        var board = root.Child("board");
        var page = board.Add(new EliminatePage());
        var canvas = LevelCanvas(root);
        return root.Add(new EliminateManager
        {
            uiCamera = canvas.Camera,
            backgroundGO = root.Child("backdrop"),
            eliminatePage = page,
            bannerView = board.Add(new EliminateBannerView()),
            interaction = board.Add(new EliminateInteraction { page = page }),
            uiMask = root.Add(new EliminateMask()),
            gamingUI = EliminateGamingUITemplate.Build(canvas.Node, palette),
            uiCover = EliminateCoverUITemplate.Build(canvas.Node, palette),
            tutoral = EliminateTutoralTemplate.Build(canvas.Node),
        });
    }
}
