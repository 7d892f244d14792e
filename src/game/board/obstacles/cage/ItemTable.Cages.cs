/*
 * Defines the cage rows: Cages pairs three types with their lives, and CageOf builds each row, so
 * they differ only in type, life and picture.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>
    /// The life also picks the picture, so Cage and CageLevel1 show obstacles/cage#1 and CageLevel2
    /// shows obstacles/cage#2. Match, Target and the icon are the same for the three.
    /// </summary>
    private static IEnumerable<ItemKind> Cages() =>
        [CageOf(Cage, life: 1), CageOf(CageLevel1, life: 1), CageOf(CageLevel2, life: 2)];

    /// <summary>A cage takes every hit on its cell; what is inside can neither be played nor fall.</summary>
    private static ItemKind CageOf(EliminateItemType type, int life) =>
        new(type, Breakable | LocksCell | FreezesCell, $"obstacles/cage#{life}")
        {
            Match = Cage,
            Target = Cage,
            Life = life,
            Icon = "obstacles/cage#2",
            Importance = EliminateImportantType.Secondary,
            Layer = EliminateLayerType.Layer_5,
            Build = rig => new EliminateMultiLevelItem { lifeSpriteRenderer = rig.Playing(ItemClips.Jolt()).Lives() },
            Crushes =
            [
                new(BreakEffects.Smash(Debris.Splinters("grey"), Debris.Bolts())),
                new(BreakEffects.Chip(Debris.Bolts("yellow"), Debris.Splinters("grey")), ItemClips.HitName),
            ],
            Sounds = ["cage_break", "metal_hit"],
        };
}
