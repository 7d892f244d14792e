/*
 * Describes the elephant as one item kind of 2 by 2 cells. Its Build makes an
 * EliminateElephantItem, which lets a given itemNo cost it one life only, so a blast over all four
 * cells counts once.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>A circus elephant; each hit puts out one of the stars on its drum.</summary>
    private static IEnumerable<ItemKind> Elephants() =>
    [
        new(Elephant, Breakable | Flies, "obstacles/elephant#5")
        {
            // Crushes and Sounds are indexed by the lives left after a hit and so need five
            // entries: hits down to 4, 3, 2 and 1 use the repeated ones, the last hit entry 0.
            Life = 5,
            Width = 2,
            Height = 2,
            Fly = FlyPieces.BigBear,
            Click = EliminateClickEffectType.Self,
            Build = rig => new EliminateElephantItem
            {
                lifeSpriteRenderer = rig.Idle(IdleMotion.Snore).Shuddering(EliminateElephantItem.HitAnimName).Lives(),
            },
            Crushes =
            [
                new(BreakEffects.Smash(2, 2, Debris.Drops("ice"), Debris.Scraps("pink"), Debris.Scraps("yellow"))),
                .. Enumerable.Repeat(new Crush(BreakEffects.Chip(Debris.Drops("ice")), EliminateElephantItem.HitAnimName), 4),
            ],
            Sounds = ["elephant_trumpet", .. Enumerable.Repeat("elephant_toot", 4)],
        },
    ];
}
