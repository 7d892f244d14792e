/*
 * Builds the item kinds for gingerbread in three shapes: small biscuits, 2 by 2 biscuits and white
 * faces. The big biscuit is a changed copy of the small one, so an edit to SmallGingerbread
 * reaches both unless BigGingerbread replaces that property. WithLives builds the item for all
 * three, and only the biscuits pass it a colour.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>Each of the two sizes has five numbered types, so only the small one comes in orange as well.</summary>
    private static IEnumerable<ItemKind> GingerbreadBiscuits() =>
    [
        .. ItemColour.All.SkipLast(1).Select(colour => SmallGingerbread(GingerbreadMan1 + colour.Index, colour)),
        SmallGingerbread(GingerbreadManVideo, ItemColour.All[^1]),
        .. ItemColour.All.SkipLast(1).Select(BigGingerbread),
        GingerbreadFace(GingerbreadHead1, life: 1),
        GingerbreadFace(GingerbreadHead2, life: 2),
    ];

    /// <summary>
    /// The type handed in and the colour must agree, which holds while the numbered types lie in
    /// the order of ItemColour.All. Lives left pick the crush: 2 to 1 is a nibble, 1 to 0 the
    /// smash.
    /// </summary>
    private static ItemKind SmallGingerbread(EliminateItemType type, ItemColour colour) =>
        new(type, Breakable | Falls | Flies, $"obstacles/gingerbread#{colour.Tint},2")
        {
            Match = GingerbreadMan1,
            Target = GingerbreadMan1,
            Life = 2,
            Icon = "obstacles/gingerbread#white,2",
            Build = rig => WithLives(rig.Idle(IdleMotion.Sway).Playing(ItemClips.Jolt()), colour.Tile),
            Crushes = [new(BreakEffects.Smash(Debris.Shards("wood"), Debris.Crumbs(colour.Tint))), Nibble()],
            Sounds = ["biscuit_break", "munch"],
        };

    /// <summary>
    /// Match, Target and Icon stay as in the small biscuit, so both sizes count as GingerbreadMan1.
    /// Traits is replaced to drop Falls. Life 4 needs one smash and three nibbles.
    /// </summary>
    private static ItemKind BigGingerbread(ItemColour colour) => SmallGingerbread(GingerbreadMan6 + colour.Index, colour) with
    {
        Traits = Breakable | Flies,
        Picture = $"obstacles/big_gingerbread#{colour.Tint},4",
        Life = 4,
        Width = 2,
        Height = 2,
        Click = EliminateClickEffectType.Self,
        Build = rig => WithLives(rig.Shuddering(ItemClips.HitName), colour.Tile),
        Crushes =
        [
            new(BreakEffects.Smash(2, 2, Debris.Shards("wood"), Debris.Crumbs(colour.Tint))),
            .. Enumerable.Repeat(Nibble(), 3),
        ],
        Sounds = ["biscuit_break", "munch", "munch", "munch"],
    };

    /// <summary>
    /// Both faces share one pair of crushes. A face with life 2 uses entry 1 and then entry 0,
    /// while one with life 1 goes straight to entry 0.
    /// </summary>
    private static ItemKind GingerbreadFace(EliminateItemType type, int life) =>
        new(type, HitByNeighbours | Flies, $"obstacles/gingerbread_head#{life}")
        {
            Match = GingerbreadHead1,
            Target = GingerbreadHead1,
            Life = life,
            Build = rig => WithLives(rig.Playing(ItemClips.Jolt())),
            Crushes =
            [
                new(BreakEffects.Smash(Debris.Shards("wood"), Debris.Crumbs("white"))),
                new(BreakEffects.Chip(Debris.Shards("white"), Debris.Crumbs("pink")), ItemClips.HitName),
            ],
            Sounds = ["biscuit_break", "munch"],
        };

    /// <summary>
    /// Used for hits that leave the biscuit with lives.
    /// </summary>
    private static Crush Nibble() => new(BreakEffects.Chip(Debris.Crumbs("wood"), Debris.Crumbs("brown")), ItemClips.HitName);
}
