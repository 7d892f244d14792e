/*
 * Describes the props, from rockets and bombs to balls and their combinations, and builds their
 * items. Props lists the kinds, one of them only an icon; ColourBalls adds three for each colour;
 * Prop fills in the traits, layers and build function that the rest start from. DressProp gives a
 * built item its idle clip and a hidden glow, which the item holds as lightGO. The clips are
 * static and shared between items.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>
    /// Ends in the pose it starts from, so the loop has no jump; Throb and Sway do the same.
    /// </summary>
    private static readonly Clip Hover = new Clip(ItemClips.IdleName, 1.6f) { Loops = true }
        .Scale("", (0, 1), (0.8f, 1.05f), (1.6f, 1))
        .Rotate("", (0, 0), (0.4f, 2.5f), (1.2f, -2.5f), (1.6f, 0));

    private static readonly Clip Throb = new Clip(ItemClips.IdleName, 1.4f) { Loops = true }
        .Squash("", (0, 1), (0.15f, 0.95f), (0.35f, 1.05f), (0.55f, 0.98f), (0.75f, 1), (1.4f, 1));

    private static readonly Clip Sway = new Clip(ItemClips.IdleName, 2.4f) { Loops = true }
        .Rotate("", (0, -14), (1.2f, 14), (2.4f, -14))
        .Scale("", (0, 1), (0.6f, 1.04f), (1.2f, 1), (1.8f, 1.04f), (2.4f, 1));

    /// <summary>
    /// One loop turns -144 degrees, twice 72, so it joins smoothly for a picture with fivefold
    /// symmetry.
    /// </summary>
    private static readonly Clip Shine = new Clip("shine", 4) { Loops = true }
        .Rotate("", (0, 0), (4, -144, Ease.Linear))
        .Scale("", (0, 0.9f), (1, 1.05f), (2, 0.9f), (3, 1.05f), (4, 0.9f));

    /// <summary>
    /// A half turn per loop repeats smoothly for a picture that looks the same upside down.
    /// </summary>
    private static readonly Clip Fizz = new Clip("fizz", 0.5f) { Loops = true }
        .Rotate("", (0, 0), (0.5f, 180, Ease.Linear))
        .Scale("", (0, 0.8f), (0.12f, 1.2f), (0.25f, 0.7f), (0.37f, 1.1f), (0.5f, 0.8f));

    /// <summary>
    /// Both rocket directions match as Rocket. The bomb's own Build and the cross rocket's empty
    /// Crushes replace what Prop filled in.
    /// </summary>
    private static IEnumerable<ItemKind> Props() =>
    [
        Prop(RocketVertical, Rocket, "board/rocket", Hover),
        Prop(RocketHorizon, Rocket, "board/rocket_across", Hover),
        Prop(Bomb, Bomb, "board/bomb", Throb) with { Build = BuildBomb },
        Prop(CrossRocket, CrossRocket, "board/combination#cross", Hover) with { Crushes = [] },
        Prop(ThreeCrossRocket, ThreeCrossRocket, "board/combination#threecross", Hover),
        Prop(SevenBomb, SevenBomb, "board/combination#sevenbomb", Throb),
        Prop(ColoredBalls, ColoredBalls, "board/combination#balls", Sway),
        ItemKind.IconOnly(MonochromeBall, "board/rainbow_ball"),
        .. ItemColour.All.SelectMany(ColourBalls),
    ];

    /// <summary>
    /// Adds the colour's index to the first enum member of each family, so index 2 gives
    /// MonochromeBall1 + 2. Each family must therefore keep its colours consecutive and in index
    /// order.
    /// </summary>
    private static IEnumerable<ItemKind> ColourBalls(ItemColour colour) =>
    [
        Prop(MonochromeBall1 + colour.Index, MonochromeBall, $"board/ball#{colour.Tint}", Sway),
        Prop(MonochromeBallAndRocket1 + colour.Index, MonochromeBallAndRocket, Pair(colour, "ballrocket"), Sway),
        Prop(MonochromeBallAndBomb1 + colour.Index, MonochromeBallAndBomb, Pair(colour, "ballbomb"), Sway),
    ];

    /// <summary>
    /// A tint of red with ballbomb gives board/combination#red,ballbomb.
    /// </summary>
    private static string Pair(ItemColour colour, string pair) => $"board/combination#{colour.Tint},{pair}";

    /// <summary>Only the three plain props can be a level's target. A prop's crush effect is its blast.</summary>
    private static ItemKind Prop(EliminateItemType type, EliminateItemType match, string picture, Clip idle) =>
        new(type, ItemTraits.Matches | ItemTraits.HitByProps | ItemTraits.Falls | ItemTraits.Flies, picture)
        {
            Match = match,
            Target = match is Rocket or Bomb or MonochromeBall ? match : None,
            Layer = EliminateLayerType.Layer_1,
            DestroyLayer = EliminateLayerType.Layer_0,
            ClickLayer = EliminateLayerType.Layer_0,
            Build = rig => new EliminateMatchPropItem { lightGO = DressProp(rig, idle) },
            Crushes = [new(Effect: null)],
        };

    private static EliminateBombItem BuildBomb(ItemRig rig)
    {
        var spark = rig.Sprite("spark", "board/fuse_spark", order: 1, x: 0.29f, y: 0.3f).Node;
        spark.Add(new Animator(Fizz) { Default = Fizz.Name });
        // The spark node is handed over as effectGo, which the item switches on and off.
        return new EliminateBombItem { lightGO = DressProp(rig, Throb), effectGo = spark };
    }

    /// <summary>Gives a prop its idle motion and returns its glow.</summary>
    private static Node DressProp(ItemRig rig, Clip idle)
    {
        rig.Animate(idle);
        var glow = rig.Sprite("light", "board/prop_glow", order: -1).Node.Hidden();
        glow.Add(new Animator(Shine) { Default = Shine.Name });
        return glow;
    }
}
