/*
 * Assembles the HUD's node tree in code and returns the EliminateGamingUI that drives it. Build
 * lays out the bars, hands the larger pieces to helpers, and fills the required fields of the
 * component with the nodes and labels they return. The hidden pieces (settings, last-five banner,
 * win overlay) are built along with the rest and merely switched on later. Layers are set by
 * HudOrder, and some positions are shared with the components' own constants, so the two must
 * change together.
 */
namespace EliminateModule;

/// <summary>Builds the HUD: the top bar, the score bar, the prop bar, the settings panel and the win overlay.</summary>
public static class EliminateGamingUITemplate
{
    /// <summary>
    /// EliminateGamingUI pairs slots with targets one by one, so this is also the largest number of
    /// targets a level can show.
    /// </summary>
    private const int TargetSlots = 4;
    private const float ScoreBarWidth = 390;
    private const float ScoreBarY = 440;
    private const float StarY = ScoreBarY + 2;
    /// <summary>
    /// Shared by the HUD's gear, the gear inside the settings panel and the column of buttons under
    /// it, so that the panel opens exactly over the button that was tapped.
    /// </summary>
    private static readonly Vector2 Gear = new(303, 556);

    public static EliminateGamingUI Build(Node canvas, Palette palette)
    {
        var root = canvas.Child("hud").Filling();
        root.Order = HudOrder.Panels;
        root.Sliced(palette.Frame.Of("hud/top_bar"), 770, 190, y: 565);

        // The moves tile turns red on the hard palette; the same tint colours its texts and the
        // infinity picture further down.
        var movesTint = palette == Palette.Hard ? Tint.Red : Tint.Orange;
        var moves = root.Sliced(movesTint.Of("ui/tile"), 152, 134, -262, 556).Node;
        var targets = root.Plate(Tint.Cream, 412, 122, 37, 551);
        var targetRow = targets.Row(400, 80, spacing: 20, y: 0);
        var targetTitle = targets.Tag(palette.Ribbon, 150, y: 62);
        // Tag returns the label, whose parent is the ribbon; scaling the parent shrinks both
        // together.
        targetTitle.Node.Parent!.Scaled(0.8f);

        var level = root.Sliced(palette.Frame.Of("ui/tile"), 116, 76, -284, ScoreBarY - 6);
        level.BorderScale = 0.7f;
        var fill = root.Bar(ScoreBarWidth, y: ScoreBarY);
        // Uses the shares that EliminateGamingUI.ScoreBar works with, so the first two stars stand
        // where the bar's stretches end; the third stands at the end of the bar.
        float[] starShares = [EliminateGamingUI.OneStarShare, EliminateGamingUI.TwoStarShare, 1];
        // Places are counted from the middle of the bar, hence the half taken off. On a fill 390
        // wide the stars stand at -93.6, 39 and 195.
        Node[] starPlaces = [.. starShares.Select(share => root.Child("star", (share - 0.5f) * fill.Node.Size.X, StarY))];

        // The prop bar, its buttons and the mascot's place hang on the footer, so they rise
        // together when a banner takes the room below.
        var (footer, banner) = root.Footer();
        var propBar = footer.Sliced(palette.Frame.Of("ui/frame"), 432, 230, y: 32);
        propBar.BorderScale = 0.7f;
        // Follows the order of HudPieces.Props, and the indices below rely on it: 0 is the hammer,
        // 1 the cross and 2 the windmill, which goes into uiFilter. Reordering that table would
        // swap the buttons.
        var props = HudPieces.Props.Select(prop => PropButton(footer, prop.Art, prop.X)).ToArray();

        var (lastFive, lastFiveText) = LastFive(root);
        // Hidden until the level is won. The whole node becomes winEndButton below, so a tap need
        // not hit any particular picture.
        var win = root.Child("win").Filling().Hidden();
        win.Order = HudOrder.WinOverlay;
        var winMask = win.Shade();
        var (winLogo, winLogoText) = WinLogo(win, palette);
        var winTip = win.OutlinedText(34, 400, y: -420);
        winTip.Node.Pulsing();

        // The initialiser also builds nodes: its expressions run in the order written, so moving a
        // line changes the order in which children are created.
        return root.Add(new EliminateGamingUI
        {
            levelBox = GiftPieces.LevelBox(root),
            rushGiftBoxRoot = root.Child("streak box"),
            setBtn = GearButton(root),
            settingUI = Settings(root),
            slider = fill.Node.Add(new EliminateSlider { fill = fill }),
            lockStars = [.. starPlaces.Select(place => place.Icon("ui/star#grey", 56).Node)],
            stars = [.. starPlaces.Select(LitStar)],
            moveBGRoot = moves,
            moveTitle = moves.OutlinedText(23, 124, y: 40, tint: movesTint),
            interactionCountDownText = moves.OutlinedText(62, 132, y: -8, tint: movesTint),
            infiniteStepGo = moves.Picture(movesTint.Of("hud/infinity"), y: -9).Node,
            levelBadge = level.Node,
            propBar = propBar.Node,
            levelTitle = level.Node.OutlinedText(17, 96, y: 20, tint: palette.Frame),
            levelText = level.Node.OutlinedText(29, 100, y: -6, tint: palette.Frame),
            targetTitle = targetTitle,
            targetBGRoot = targets,
            targetSlots = [.. Enumerable.Range(0, TargetSlots).Select(_ => targetRow.TargetSlot())],
            uiHammer = props[0],
            uiCross = props[1],
            uiFilter = props[2],
            winEndObj = win,
            winMaskImg = winMask,
            winLogoSkeleton = winLogo,
            winLogoText = winLogoText,
            winEndButton = win.Add(new Button { Squashes = false }),
            winTipText = winTip,
            lastFiveObj = lastFive,
            lastFiveText = lastFiveText,
            headButton = footer.MascotPlace().Add(new Button { Squashes = false }),
            bannerViews = [banner],
        });
    }

    private static Button GearButton(Node parent) => parent.TileButton("ui/icon_gear", Tint.Blue, 82, Gear.X, Gear.Y);

    /// <summary>
    /// The yellow star over a grey one. It starts hidden and springs to size when CheckStars
    /// switches it on.
    /// </summary>
    private static Node LitStar(Node place)
    {
        var star = place.Icon("ui/star#yellow", 60).Node.Hidden().PoppingIn(overshoot: 1.8f);
        // A rate of zero with a burst of nine: the sparks come in one puff, not as a steady
        // stream.
        var sparks = star.Sparkles(0, 0);
        (sparks.Rate, sparks.Burst, sparks.Speed, sparks.Drag, sparks.Size) = (0, 9, (90, 170), 2, (14, 26));
        return star;
    }

    /// <summary>
    /// One button with two faces, locked and unlocked, of which EliminatePropButton shows one. The
    /// unlocked face holds either the "Free" capsule or the price group.
    /// </summary>
    private static EliminatePropButton PropButton(Node footer, string art, float x)
    {
        const float size = HudPieces.PropSize;
        var root = footer.Child("prop", x, HudPieces.PropY).Sized(size, size);
        var locked = root.Sliced("ui/tile#grey", size, size).Node;
        locked.Icon("ui/lock", 62, y: 6);
        var unlocked = root.Sliced("ui/tile#cream", size, size).Node;
        unlocked.Icon(art, 82, y: 6);

        // Groups the count and the plus sign, so that a free prop hides both by switching off one
        // node.
        var price = unlocked.Child("price", 40, -36);
        var count = price.Badge();
        var add = price.Icon("ui/badge#green", 46).Node;
        add.Icon("ui/icon_plus", 30, y: 2);
        var free = unlocked.FreeTag();

        // The Button sits on the root and not on the unlocked face, so taps arrive in the locked
        // state too; EliminatePropButton drops them there.
        return root.Add(new EliminatePropButton
        {
            clickButton = root.Add(new Button()),
            lockGo = locked,
            unlockGo = unlocked,
            notFreeGo = price,
            numberGo = count.Node.Parent!,
            numberText = count,
            addGo = add,
            freeGo = free.Node.Parent!,
            freeText = free,
        });
    }

    /// <summary>
    /// Built with its buttons in their open places. EliminateSettingUI reads those places as home
    /// on the first opening, so nothing may move the buttons before that.
    /// </summary>
    private static EliminateSettingUI Settings(Node hud)
    {
        const float pitch = 108;
        var root = hud.Child("settings").Filling().Hidden();
        root.Order = HudOrder.Settings;
        var shade = root.Shade();
        // Places count downwards from the gear, 108 apart: music at 448, sound at 340 and quit at
        // 232.
        Button Flyer(string art, Tint tint, int place) => root.RoundButton(art, tint, 96, Gear.X, Gear.Y - place * pitch);
        var quit = Flyer("hud/icon_exit", Tint.Red, 3);
        var sound = Flyer("ui/icon_sound", Tint.Green, 2);
        var music = Flyer("ui/icon_music", Tint.Green, 1);

        return root.Add(new EliminateSettingUI
        {
            setBtn = GearButton(root),
            musicBtn = music,
            musicCloseGo = music.Node.Picture("hud/off", y: 4).Node,
            soundBtn = sound,
            soundCloseGo = sound.Node.Picture("hud/off", y: 4).Node,
            quitBtn = quit,
            closeBtn = shade.Node.Add(new Button { Squashes = false }),
            closeImage = shade,
        });
    }

    /// <summary>Slides through above the board, so that play goes on beneath it.</summary>
    private static (EliminateMessager, Label) LastFive(Node hud)
    {
        // Starts hidden; switching it on plays the default clip set below.
        var root = hud.Child("last five", y: 408).Hidden();
        root.Order = HudOrder.Banners;
        var text = root.Child("slide").Ribbon(Tint.Orange, 560);
        // The clip finds the ribbon's node by the name "slide". It comes in from the right in 0.35
        // seconds, swells twice while it stands, and leaves to the left between 1.65 and 2. The
        // finish event lies on the last moment, since its handler switches the node off and an
        // earlier one would cut the exit short.
        var slide = new Clip("show", 2)
            .MoveX("slide", (0, 700), (0.35f, 0, Ease.OutBack), (1.65f, 0), (2, -700, Ease.InBack))
            .Scale("slide", (0.4f, 1), (0.6f, 1.07f), (0.8f, 1), (1, 1.07f), (1.2f, 1))
            .Event(2, EliminateMessager.Finish);
        root.Add(new Animator(slide) { Default = slide.Name });
        return (root.Add(new EliminateMessager()), text);
    }

    /// <summary>
    /// Returns the logo's animated root and its title label. The clip moves nodes by name, so the
    /// names given to the children here must match those in the clip.
    /// </summary>
    private static (Skeleton, Label) WinLogo(Node win, Palette palette)
    {
        // The exits are timed back from this length, so changing it lengthens or shortens the rest
        // in the middle and leaves the entrances as they are.
        const float length = 1.9f;
        var root = win.Child("logo", y: 60);
        root.Child("light").Rays(820);
        root.Picture("hud/bunting", y: 330);
        // One emitter for each tint, as the tint is part of the sprite's name: four bursts of 16
        // make 64 pieces.
        foreach (var tint in (Tint[])[Tint.Red, Tint.Yellow, Tint.Blue, Tint.Green])
        {
            Confetti(root, tint);
        }

        var badge = root.Child("badge");

        // A cup and no stars: the stars are counted on the bar while the bonus runs, and by the result.
        badge.Sparkles(360, 160, y: 140);
        badge.Picture("ranking/trophy", 0, 140, "middle").Node.Scaled(1.15f);
        var text = badge.Child("title").Scaled(1.3f).Ribbon(palette.Ribbon, 520, y: -14);

        // The badge grows for 0.4 seconds, creeps up to 1.04 until 1.65, and is gone at 1.9. The
        // cup follows 0.3 seconds behind the badge it stands on.
        var clip = new Clip(EliminateGamingUI.WinLogoAnimName, length)
            .Scale("badge", (0, 0), (0.4f, 1, Ease.OutBack), (length - 0.25f, 1.04f), (length, 0, Ease.InBack))
            .Scale("middle", (0.3f, 0), (0.7f, 1.15f, Ease.OutBack))
            .Scale("light", (0, 0), (0.5f, 1, Ease.OutQuad), (length - 0.25f, 1), (length, 0))
            .MoveY("bunting", (0, 340), (0.45f, 0, Ease.OutBack), (length - 0.3f, 0), (length, 340, Ease.InQuad));
        return (root.Add(new Skeleton(clip)), text);
    }

    private static void Confetti(Node parent, Tint tint) => parent.Child("confetti").Add(new ParticleEmitter
    {
        Sprite = Art.Get(tint.Of("hud/confetti")),
        Delay = 0.15f,
        Burst = 16,
        Life = (1.2f, 1.7f),
        Speed = (500, 1200),
        Direction = (20, 160),
        Size = (16, 26),
        Rotation = (0, 360),
        Spin = (-500, 500),
        Gravity = 1100,
        Drag = 1.4f,
    });
}
