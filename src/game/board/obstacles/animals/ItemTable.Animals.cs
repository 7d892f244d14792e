/*
 * Defines the table rows for the tortoises, the snails and the sleeping dog. Animals lists them,
 * and TortoiseOf and SnailOf each serve a plain and a Video kind, which differ in type, in what
 * can hit them and in picture. Each row's Build makes the item from a rig: the snail's hands over
 * to SnailTemplate, the others go through WithLives.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> Animals() =>
    [
        TortoiseOf(Tortoise, HitByNeighbours, "obstacles/tortoise#2"),
        TortoiseOf(TortoiseVideo, Breakable, "obstacles/tortoise#party,2"),
        SnailOf(Snail, HitByProps, "shell"),
        SnailOf(SnailVideo, Breakable, "shell,party"),
        SleepingDog(),
    ];

    /// <summary>
    /// Both types carry the plain tortoise as Match and Target. Crushes and Sounds hold one entry
    /// for each of the two lives, the breaking first, so a change of Life needs both lists changed
    /// too.
    /// </summary>
    private static ItemKind TortoiseOf(EliminateItemType type, ItemTraits hitBy, string picture) =>
        new(type, hitBy | Falls | Flies, picture)
        {
            Match = Tortoise,
            Target = Tortoise,
            Life = 2,
            Build = rig => WithLives(rig.Idle(IdleMotion.Breathe).Playing(ItemClips.Jolt())),
            Crushes =
            [
                new(BreakEffects.Pop(Color.White, Debris.Scraps("green"), Debris.Drops("ice"))),
                new(BreakEffects.Chip(Debris.Crumbs("wood")), ItemClips.HitName),
            ],
            Sounds = ["critter_cheer", "shell_knock"],
        };

    /// <summary>
    /// The shell variants are used twice: after "body" in the picture, and alone on the shell
    /// sprite in SnailTemplate. With "shell,party" the picture is obstacles/snail#body,shell,party,
    /// which the template takes as its fall sprite.
    /// </summary>
    private static ItemKind SnailOf(EliminateItemType type, ItemTraits hitBy, string shellVariants) =>
        new(type, hitBy | LeavesAtBottom | Falls | Flies, $"obstacles/snail#body,{shellVariants}")
        {
            Match = Snail,
            Target = Snail,
            Click = EliminateClickEffectType.Self,
            Fly = FlyPieces.Overshoot,
            Build = rig => SnailTemplate.Build(rig, shellVariants),
            Crushes = [new(BreakEffects.Pop(Color.White, Debris.Drops("ice")))],
            Sounds = ["critter_cheer"],
        };

    /// <summary>Only a bang disturbs him, and every cell that it reaches wakes him a little more.</summary>
    private static ItemKind SleepingDog() => new(BigDog, HitByProps | Flies, "obstacles/big_dog#4")
    {
        Life = 4,
        Width = 2,
        Height = 2,
        Icon = "obstacles/big_dog#1",
        Fly = FlyPieces.BigBear,
        Click = EliminateClickEffectType.Self,
        Build = rig => WithLives(rig.Idle(IdleMotion.Snore).Shuddering(ItemClips.HitName)),
        Crushes =
        [
            new(BreakEffects.Smash(2, 2, Debris.Feathers(), Debris.Scraps("teal"))),
            .. Enumerable.Repeat(new Crush(BreakEffects.Chip(Debris.Feathers()), ItemClips.HitName), 3),
        ],
        Sounds = ["dog_bark", .. Enumerable.Repeat("dog_grumble", 3)],
    };
}
