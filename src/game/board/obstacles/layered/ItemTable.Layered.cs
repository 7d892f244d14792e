using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    /// <summary>
    /// The cake box, doughnut and duck leave out Falls because their classes turn falling on later:
    /// the doughnut and duck at the first hit, the cake box when its life goes from 2 to 1. The
    /// jelly does the reverse and stops falling at life 1. The surprise box has a single crush
    /// because its class asks for entry 0 at each hit, and its hitAnims hold life 1 first, then
    /// life 2.
    /// </summary>
    private static IEnumerable<ItemKind> LayeredObstacles() =>
    [
        AlienOf(Alien, life: 1),
        AlienOf(AlienLevel1, life: 2),
        AlienOf(AlienLevel2, life: 3),
        new(Snacks, Breakable | Flies, "obstacles/popcorn#4")
        {
            Life = 4,
            Build = BuildSnacks,
            Crushes =
            [
                new(BreakEffects.Smash(Kernels(), Debris.Scraps("red"), Debris.Scraps("white"))),
                .. Enumerable.Repeat(new Crush(BreakEffects.Chip(Kernels())), 3),
            ],
            Sounds = ["carton_break", "popcorn_hit", "popcorn_hit", "popcorn_hit"],
        },
        new(LeafJelly, Breakable | Falls | Flies, "obstacles/jelly#3")
        {
            Life = 3,
            Build = rig => new EliminateLeafJellyItem { lifeSpriteRenderer = rig.Idle(IdleMotion.Quiver).Lives() },
            Crushes = [new(BreakEffects.Pop(Color.White, Debris.Drops("teal"))), new(() => LeafFall(1)), new(() => LeafFall(2))],
            Sounds = ["jelly_break", "jelly_hit", "jelly_hit"],
        },
        new(CakeBox, Breakable | Flies, "obstacles/cake#3")
        {
            Life = 3,
            Icon = "obstacles/cake#1",
            Build = rig => new EliminateCakeBoxItem { lifeSpriteRenderer = rig.Playing(ItemClips.Wobble()).Lives() },
            Crushes =
            [
                new(BreakEffects.Pop(Color.White, Debris.Drops("pink"), Debris.Crumbs("cream"))),
                new(BreakEffects.Smash(Debris.Scraps("white"), Debris.Scraps("teal")), EliminateCakeBoxItem.HitAnimName),
                new(BreakEffects.Chip(Debris.Scraps("pink")), EliminateCakeBoxItem.HitAnimName),
            ],
            Sounds = ["cream_splat", "carton_break", "ribbon_pull"],
        },
        new(Doughnut, Breakable | Flies, "obstacles/doughnut#2")
        {
            Life = 2,
            Icon = "obstacles/doughnut#1",
            Build = rig => new EliminateDoughnutItem { lifeSpriteRenderer = rig.Playing(ItemClips.Wobble()).Lives() },
            Crushes =
            [
                new(BreakEffects.Pop(Color.White, Debris.Crumbs("wood"), Debris.Drops("pink"))),
                new(BreakEffects.Smash(Debris.Scraps("brown"), Debris.Scraps("cream")), ItemClips.HitName),
            ],
            Sounds = ["cream_splat", "carton_break"],
        },
        new(Duck, HitByProps | Flies, "obstacles/duck#2")
        {
            Life = 2,
            Icon = "obstacles/duck#1",
            Build = rig => new EliminateDuckItem { lifeSpriteRenderer = rig.Playing(ItemClips.Wobble()).Lives() },
            Crushes =
            [
                new(BreakEffects.Pop(Color.White, Debris.Feathers("yellow"), Debris.Drops("ice"))),
                new(BreakEffects.Smash(Debris.Shards("ice"), Debris.Slivers()), ItemClips.HitName),
            ],
            Sounds = ["duck_squeak", "ice_break"],
        },
        new(PropBox, Breakable, "obstacles/surprise#3")
        {
            Life = 3,
            Build = rig => new EliminatePropBoxItem
            {
                stateSprites = rig.Lives(),
                hitAnims = [Shedding(rig, "obstacles/surprise#", 1), Shedding(rig, "obstacles/surprise#", 2)],
            },
            Crushes = [new(BreakEffects.Pop(Color.White, Debris.Scraps("yellow"), Debris.Scraps("pink"), Debris.Scraps("teal")))],
            Sounds = ["surprise_open", "carton_break", "ribbon_pull"],
        },
    ];

    /// <summary>
    /// The three alien types differ only in starting life and picture, and share Match and Target.
    /// With life 3 the hits use entry 2 (saucer), then 1 (helmet), then 0. Entry 0 holds no effect
    /// but must stay to keep the others in place; EliminateAlienItem returns an empty effect name
    /// to go with it.
    /// </summary>
    private static ItemKind AlienOf(EliminateItemType type, int life) =>
        new(type, HitByProps | Falls | Flies, $"obstacles/alien#{life}")
        {
            Match = Alien,
            Target = Alien,
            Life = life,
            Icon = "obstacles/alien#1",
            Build = rig => new EliminateAlienItem
            {
                lifeSpriteRenderer = rig.Idle(IdleMotion.Waddle).Playing(ItemClips.Wobble()).Lives(),
            },
            Crushes =
            [
                new(null),
                new(BreakEffects.Chip(Debris.Slivers(), Debris.Shards("ice")), ItemClips.HitName),
                new(BreakEffects.Smash(Debris.Bolts(), Debris.Shards("grey")), ItemClips.HitName),
            ],
            Sounds = ["alien_beam", "glass_break", "metal_hit"],
        };

    /// <summary>
    /// Shared by the smash and the chips, so each popcorn hit throws the same kernels.
    /// </summary>
    private static Debris Kernels() => new("obstacles/kernel", Count: 10, Size: 0.26f, Weight: 0.8f);

    /// <summary>
    /// The animators are indexed by the life a hit leaves, so entry 0 is null: the item returns
    /// before looking there once no life is left. With Life 4 the entries are null, 1, 2 and 3, and
    /// a first hit plays entry 3, which turns popcorn#4 into popcorn#3.
    /// </summary>
    private static EliminateSnacksItem BuildSnacks(ItemRig rig) => new()
    {
        lifeSpriteRenderer = rig.Lives(),
        hitAnimators =
            [null, .. Enumerable.Range(1, rig.Kind.Life - 1).Select(life => Shedding(rig, "obstacles/popcorn#", life))],
    };

    /// <summary>The stand-in that turns into the picture of <paramref name="life"/> from the one before it.</summary>
    private static Animator Shedding(ItemRig rig, string artPrefix, int life) =>
        rig.StandIn(artPrefix + life, ObstacleClips.Morph(ItemClips.HitName, artPrefix + (life + 1), artPrefix + life));

    /// <summary>The jelly wobbles into the look of <paramref name="life"/> while its leaves flutter off.</summary>
    private static Node LeafFall(int life)
    {
        // The effect carries its own jelly sprite because EliminateLeafJellyItem hides its
        // pictures while this plays, and shows them again when the particle reports that it is
        // done.
        var root = new Node();
        var jelly = root.WorldSprite("jelly", $"obstacles/jelly#{life}");
        jelly.Node.Add(new Animator(ItemClips.Wobble()) { Default = ItemClips.HitName });
        var leaves = new Debris("obstacles/leaf", Count: 4, Size: 0.3f, Weight: 0.3f);
        // Select is lazy, so the child nodes are made only when particleInfos is filled below.
        // Going through infos a second time would add a second set of emitters to the root.
        var infos = BreakEffects.Throw([leaves, Debris.Drops("teal")], share: 0.7f)
            .Select((emitter, i) => new EliminateParticle.EliminateParticleInfo(root.Child().Add(emitter), i));
        // The component sits on the root since OnCreateEffectFinishEvent looks for it on the
        // effect node itself. Without it the jelly would neither hide its picture nor keep hold of
        // the effect to release it.
        root.Add(new EliminateLeafjellyParticle
        {
            playTime = BreakEffects.PlayTime,
            spriteRenderer = jelly,
            particleInfos = [.. infos],
        });
        return root;
    }
}
