/*
 * Describes the pudding stand as a table entry and builds its nodes. Puddings gives the kind nine
 * lives on a two-by-two footprint, and BuildPuddingStand makes one dessert sprite per life, each
 * with its own Animator over a shared wobble clip. The item starts both the stand's shudder and
 * the wobble by HitAnimName, so the clips are made with that name.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    private const int PuddingsPerShelf = 3;

    private static IEnumerable<ItemKind> Puddings() =>
    [
        new(Pudding, Breakable | Flies, "obstacles/pudding_stand#full")
        {
            Life = PuddingsPerShelf * PuddingsPerShelf,
            Width = 2,
            Height = 2,
            Icon = "obstacles/pudding",
            Click = EliminateClickEffectType.Self,
            Build = BuildPuddingStand,
            Crushes =
            [
                new(BreakEffects.Smash(2, 2, Debris.Shards("white"), Debris.Splinters("pink"))),
                new(BreakEffects.Chip(Debris.Drops("yellow"), Debris.Drops("brown"))),
            ],
            Sounds = ["glass_break", "jelly_hit"],
        },
    ];

    private static EliminatePuddingItem BuildPuddingStand(ItemRig rig)
    {
        rig.Animate(ObstacleClips.Shudder(EliminatePuddingItem.HitAnimName));
        rig.Main.Sprite = Art.Get("obstacles/pudding_stand");
        var desserts = new SpriteRenderer[rig.Kind.Life];
        for (var i = 0; i < desserts.Length; i++)
        {
            // Fills shelf by shelf: i = 5 gives shelf 1, place 2, so x = 0.45 and y = 0.02.
            var (shelf, place) = Math.DivRem(i, PuddingsPerShelf);
            var (x, y) = ((place - 1) * 0.45f, shelf * 0.45f - 0.43f);
            desserts[i] = rig.Sprite($"dessert{i}", "obstacles/pudding", order: 1, x, y);
            desserts[i].Node.Scaled(0.56f);
        }

        var wobble = ItemClips.Wobble(EliminatePuddingItem.HitAnimName);
        return new EliminatePuddingItem
        {
            dessertSprites = desserts,
            dessertAnims = [.. desserts.Select(dessert => dessert.Node.Add(new Animator(wobble)))],
        };
    }
}
