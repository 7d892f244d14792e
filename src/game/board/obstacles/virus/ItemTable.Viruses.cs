/*
 * Registers the virus, which is breakable but has no Falls trait, and builds its item with a
 * quiver and a birth clip.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> Viruses() =>
    [
        new(Virus, Breakable, "obstacles/virus")
        {
            Build = rig =>
            {
                // The event at 0.5 falls on the clip's end and leads to the item's finish
                // callback, which rests the animator and resets the transform.
                rig.Idle(IdleMotion.Quiver).Animate(new Clip(EliminateVirusItem.BornAnimName, 0.5f)
                    .Scale("", (0, 0.1f), (0.25f, 1.2f), (0.38f, 0.94f), (0.5f, 1))
                    .Rotate("", (0, -50), (0.25f, 10), (0.5f, 0))
                    .Event(0.5f, EliminateMessager.Finish));
                return new EliminateVirusItem();
            },
            Crushes = [new(BreakEffects.Pop(Color.Hex("#ff7fd0"), Debris.Drops("pink"), Debris.Drops("purple")))],
            Sounds = ["virus_splat"],
        },
    ];
}
