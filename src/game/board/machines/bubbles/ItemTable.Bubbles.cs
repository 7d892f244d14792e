/*
 * Declares the bubble and the two machines that blow it. Both machines share one recipe, in which
 * facing, -1 for left and 1 for right, mirrors the place of the foam, the way it drifts and the
 * recoil.
 */
namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> Bubbles() =>
    [
        // On the tiles' destroy layer, a bubble takes every hit together with the tile inside it.
        new(EliminateItemType.Bubble, ItemTraits.HitInGroup | ItemTraits.HitByProps, "machines/bubble#cell")
        {
            Importance = EliminateImportantType.Secondary,
            Layer = EliminateLayerType.Layer_2,
            DestroyLayer = EliminateLayerType.Layer_0,
            ClickLayer = EliminateLayerType.Layer_0,
            Icon = "machines/bubble#small",
            Fly = FlyPieces.Bubble,
            Build = rig => rig.Stirring<EliminateBubbleItem>(IdleMotion.Breathe),
            Crushes =
            [
                new(BreakEffects.Pop(Color.White, Debris.Drops("ice"), new("machines/bubble#small", Count: 5, Weight: 0.2f))),
            ],
            Sounds = ["bubble_burst"],
        },
        BubbleBlower(EliminateItemType.BubbleMachineLeft, "left", facing: -1),
        BubbleBlower(EliminateItemType.BubbleMachineRight, "right", facing: 1),
    ];

    private static ItemKind BubbleBlower(EliminateItemType type, string side, int facing) =>
        new(type, ItemTraits.Breakable, $"machines/bubble_machine#{side}")
        {
            Target = EliminateItemType.None,
            Build = rig => BuildBubbleBlower(rig, facing),
            Sounds = ["bubble_blow", "bubble_blow"],
        };

    /// <summary>It dribbles tiny bubbles while it waits, and recoils when it blows.</summary>
    private static EliminateBubbleMachineItem BuildBubbleBlower(ItemRig rig, int facing)
    {
        // Foam leaves on the side the machine faces and leans that way: facing 1 gives x 0.3 and
        // 75 degrees, facing -1 gives x -0.3 and 105 degrees, with 90 being straight up.
        rig.Show.Child("foam", facing * 0.3f, 0.08f).Add(new ParticleEmitter
        {
            Sprite = Art.Get("machines/bubble#small"),
            Rate = 1.2f,
            Direction = 90 - facing * 15,
            Speed = (0.15f, 0.3f),
            Life = 1.2f,
            Size = (0.1f, 0.18f),
            SizeOverLife = Curve.Between(0.3f, 1, Ease.OutCubic),
        });
        // The clip must carry HitAnimName, because the item's PlayEffect starts it by that name.
        // The kick goes against the facing: for facing 1 it reaches x -0.1 at 0.08 seconds, swings
        // over to 0.04 and is back at 0 by 0.5.
        rig.Animate(ItemClips.Wobble(EliminateBubbleMachineItem.HitAnimName)
            .MoveX("", (0, 0), (0.08f, -facing * 0.1f), (0.25f, facing * 0.04f), (0.5f, 0)));
        return new EliminateBubbleMachineItem();
    }
}
