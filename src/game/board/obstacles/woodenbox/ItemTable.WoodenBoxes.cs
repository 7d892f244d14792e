/*
 * Defines three crates that differ in type, life and picture but share one match type, one target
 * type and the same crush entries, so all three answer to WoodenBox. BuildCrate gives each a jolt
 * clip and a set of sprites for its lives.
 */
namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> WoodenBoxes() =>
    [
        Crate(EliminateItemType.WoodenBoxLevel1, life: 1),
        Crate(EliminateItemType.WoodenBoxLevel2, life: 2),
        Crate(EliminateItemType.WoodenBoxLevel3, life: 3),
    ];

    /// <summary>A crate stays where it is. It loses its straps, then its corner irons, and then falls apart.</summary>
    private static ItemKind Crate(EliminateItemType type, int life) => new(type, ItemTraits.Breakable, $"board/crate#{life}")
    {
        Match = EliminateItemType.WoodenBox,
        Target = EliminateItemType.WoodenBox,
        Life = life,
        Build = BuildCrate,
        Crushes =
        [
            new(BreakEffects.Smash(Debris.Splinters(), Debris.Crumbs("wood"))),
            new(BreakEffects.Chip(Debris.Splinters(), Debris.Bolts()), ItemClips.HitName),
            new(BreakEffects.Chip(Debris.Bolts(), Debris.Scraps("grey")), ItemClips.HitName),
        ],
        Sounds = ["wood_break", "wood_hit", "metal_hit"],
    };

    private static EliminateMultiLevelItem BuildCrate(ItemRig rig)
    {
        rig.Animate(ItemClips.Jolt());
        // Uses the same prefix as the kind's picture, to which Crate adds the life: life 2 gives
        // board/crate#2.
        return new EliminateMultiLevelItem { lifeSpriteRenderer = rig.LifeSprites("board/crate#") };
    }
}
