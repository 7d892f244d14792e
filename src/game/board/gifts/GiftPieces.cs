/*
 * Builds the gifts' nodes in code: Register enters two templates in the catalog, while LevelBox
 * puts the swinging gift's track straight into the HUD. RushStage holds three prop places and
 * passes Box on as a factory, so that each opening gets a new box. Box ties its parts to clips and
 * skins by node name, so renaming a child means renaming its tracks and skin entries too.
 */
namespace EliminateModule;

/// <summary>Builds the swinging gift and the win streak's box.</summary>
public static class GiftPieces
{
    private static readonly string[] Wrappings = ["green", "blue", "purple"];

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(EliminateConst.UI_FREEPROP, FreeGift);
        catalog.Add(EliminateConst.EFFECT_RUSHGIFTBOX, RushStage);
    }

    /// <summary>Both ends lie above the screen, so that the swing stays off the board.</summary>
    public static EliminateFreeGift LevelBox(Node hud)
    {
        var box = hud.Child("level box");
        box.Order = HudOrder.Gifts;
        return box.Add(new EliminateFreeGift
        {
            startPoint = box.Child("start", -380, 740),
            endPoint = box.Child("end", 380, 740),
            moveSpeed = 0.9f,
        });
    }

    private static Node FreeGift()
    {
        var root = new Node().Sized(124, 124);
        root.Icon("ui/glow", 230);
        var bubble = root.Child("bubble").Swaying(8);
        bubble.Icon("items/gift", 84);
        bubble.Icon("gifts/bubble", 128);
        bubble.Icon("ui/round#blue", 46, 42, -42).Node.Icon("ui/icon_video", 28, y: 2);
        root.Sparkles(130, 130);
        root.Add(new Button { Slack = 10, Squashes = false });
        return root;
    }

    private static RushGiftBoxAnimation RushStage()
    {
        var root = new Node { Order = HudOrder.Gifts };
        // The middle place comes first, since a streak of level 1 shows just the first one; the
        // second and third add left and right.
        Vector2[] places = [new(0, 230), new(-150, 170), new(150, 170)];
        return root.Add(new RushGiftBoxAnimation
        {
            giftBoxGo = Box,
            showItemPrefab = Array.ConvertAll(places, at => root.Icon("items/bomb", 130, at.X, at.Y).Node.Hidden().PoppingIn()),
        });
    }

    private static GiftBoxAnimation Box()
    {
        var root = new Node("box");
        var shade = root.Child("shade").Sized(2 * Screen.Width, 2 * Screen.Height);
        shade.Add(new Image { Sprite = Sprite.White, Color = Kit.Shade });
        var light = root.Child("light", 0, 90);
        light.Rays(720);
        var whole = root.Child("whole", 0, -60);
        whole.Picture("gifts/box#green", name: "base");
        whole.Picture("gifts/lid#green", y: 128, name: "lid");
        // The keys fit the callers' timing: GiftBoxAnimation shows the node at 0.1 seconds, when
        // the box starts to rise, and calls back at 2.1 - 1.2 = 0.9. The props follow 0.1 later,
        // at 1, just as the light reaches full strength.
        var open = new Clip(GiftBoxAnimation.AnimationNameOpen, 2.1f)
            .Fade("shade", (0.1f, 0), (0.4f, 0.8f))
            .MoveY("whole", (0.1f, -700), (0.42f, 90, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
            .Squash("whole", (0.55f, 1.1f), (0.68f, 0.78f), (0.85f, 1.1f), (1.05f, 1))
            .MoveY("lid", (0.75f, 0), (1.2f, 620, Ease.OutQuad))
            .Rotate("lid", (0.75f, 0), (1.2f, 50))
            .Fade("lid", (1, 1), (1.2f, 0))
            .Fade("light", (0.75f, 0), (1, 1));
        // The box has shrunk away at 0.33 seconds, shortly before the callback at 0.35. The lid's
        // single key keeps it unseen, as the opening left it.
        var close = new Clip(GiftBoxAnimation.AnimationNameClose, 0.85f)
            .Fade("shade", (0, 0.8f), (0.33f, 0))
            .Fade("lid", (0, 0))
            .Fade("light", (0, 1), (0.3f, 0))
            .Scale("whole", (0, 1), (0.33f, 0, Ease.InBack));
        // Pairs by position: gift01 is green, gift02 blue, gift03 purple. Zip stops at the shorter
        // list, so a new skin needs a wrapping as well.
        var skins = GiftBoxAnimation.Skins.Zip(Wrappings).ToDictionary(
            skin => skin.First,
            skin => new (string, string?)[] { ("base", $"gifts/box#{skin.Second}"), ("lid", $"gifts/lid#{skin.Second}") });
        return root.Add(new GiftBoxAnimation { skeletonAnimation = root.Add(new Skeleton(open, close) { Skins = skins }) });
    }
}
