/*
 * Describes the obstacles that need no class of their own: each is an EliminateMultiLevelItem made
 * by WithLives, and differs only in traits, art, effects and sounds. WithLives also serves the
 * gingerbread kinds, so a change to it reaches them as well.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> PlainObstacles() =>
    [
        new(LightBulb, Breakable | Falls, "obstacles/bulb#2")
        {
            // The bulb's first hit leaves one life and so uses entry 1, the flash with "bulb_on";
            // the second uses entry 0 and breaks the glass. A higher Life would need another entry
            // in both lists.
            Life = 2,
            Icon = "obstacles/bulb#1",
            Build = rig => WithLives(rig.Playing(ItemClips.Jolt())),
            Crushes =
            [
                new(BreakEffects.Pop(Color.Hex("#fff07a"), Debris.Slivers("yellow"), Debris.Slivers())),
                new(BreakEffects.Pop(Color.Hex("#fff07a")), ItemClips.HitName),
            ],
            Sounds = ["glass_break", "bulb_on"],
        },
        new(IceCream, Breakable | Falls | Flies, "obstacles/ice_cream#3")
        {
            Life = 3,
            Build = rig => WithLives(rig.Playing(ItemClips.Wobble())),
            Crushes =
            [
                new(BreakEffects.Pop(Color.White, Debris.Drops("pink"), Debris.Shards("wood"))),
                new(BreakEffects.Chip(Debris.Drops("teal")), ItemClips.HitName),
                new(BreakEffects.Chip(Debris.Drops("cream")), ItemClips.HitName),
            ],
            Sounds = ["biscuit_break", "cream_splat", "cream_splat"],
        },
        new(MetalBox, HitByProps, "obstacles/metal_box#2")
        {
            Life = 2,
            Build = rig => WithLives(rig.Playing(ItemClips.Jolt())),
            Crushes =
            [
                new(BreakEffects.Smash(Debris.Shards("grey"), Debris.Bolts())),
                new(BreakEffects.Chip(Debris.Bolts(), Debris.Slivers("grey")), ItemClips.HitName),
            ],
            Sounds = ["metal_break", "metal_hit"],
        },
    ];

    /// <summary>
    /// Callers set idle motion and clips on the rig first, because Lives() is called here. Without
    /// a colour canDestroyType stays None; the gingerbread biscuits pass their own tile type.
    /// </summary>
    private static EliminateMultiLevelItem WithLives(ItemRig rig, EliminateItemType onlyColour = EliminateItemType.None) =>
        new() { lifeSpriteRenderer = rig.Lives(), canDestroyType = onlyColour };
}
