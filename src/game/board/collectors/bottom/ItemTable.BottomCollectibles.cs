/*
 * Lists the items that are collected by reaching the bottom: three bears and a biscuit. The bears
 * share the defaults of Teddy, and the big one overrides some of them; each entry names the
 * factories for its item and its receiver.
 */
namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>Nothing can hit them: the way down has to be cleared.</summary>
    private const ItemTraits Descends = ItemTraits.Falls | ItemTraits.LeavesAtBottom | ItemTraits.Flies;

    /// <summary>
    /// The big bear keeps the Match and the trampoline of the others but counts towards its own
    /// target. Its Sounds replace the shared list rather than add to it, and its Width of 2 also
    /// doubles the offsets in BearTemplate.
    /// </summary>
    private static IEnumerable<ItemKind> BottomCollectibles() =>
    [
        Teddy(EliminateItemType.Bear, "collectors/bear#"),
        Teddy(EliminateItemType.SmallBear, "collectors/cub#"),
        Teddy(EliminateItemType.BigBear, "collectors/big_bear#") with
        {
            Target = EliminateItemType.BigBear,
            Width = 2,
            Height = 2,
            Fly = FlyPieces.BigBear,
            Sounds = ["big_bear_bounce"],
        },
        new(EliminateItemType.Oreo, Descends, "collectors/biscuit")
        {
            Build = rig => rig.Stirring<EliminateOreoItem>(IdleMotion.Sway),
            Fly = FlyPieces.Oreo,
            Receiver = Receivers.MilkGlass,
            Crushes = [new(BreakEffects.Chip(Debris.Crumbs("brown")))],
            Sounds = ["biscuit_dunk"],
        },
    ];

    /// <summary>
    /// The art name ends in "#", so "collectors/cub#" gives "collectors/cub#whole" here and
    /// "collectors/cub#head" in the template.
    /// </summary>
    private static ItemKind Teddy(EliminateItemType type, string art) => new(type, Descends, art + "whole")
    {
        Match = EliminateItemType.Bear,
        Target = EliminateItemType.Bear,
        Click = EliminateClickEffectType.Self,
        Build = rig => BearTemplate.Build(rig, art),
        Fly = FlyPieces.SmallBear,
        Receiver = Receivers.Trampoline,
        Crushes = [new(BreakEffects.Pop(EffectRig.Gold[0], new Debris("fx/spark", Size: 0.32f, Weight: 0.4f)))],
        Sounds = ["bear_bounce"],
    };
}
