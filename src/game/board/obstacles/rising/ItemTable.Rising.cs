/*
 * Lists the two climbing obstacles, the hot air balloon and the bird eggs, and how each is built.
 * The eggs are assembled inline: the rig supplies an idle waddle, a hit wobble and the sprites for
 * the lives. The balloon gets three clips under the names that EliminateHotAirBalloonItem plays,
 * so changing a constant there changes both ends at once.
 */
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemTraits;

namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> RisingObstacles() =>
    [
        new(HotAirBalloon, Breakable | Falls | Flies, "obstacles/hot_air_balloon")
        {
            Click = EliminateClickEffectType.Self,
            Build = BuildHotAirBalloon,
            Crushes = [new(BreakEffects.Pop(Color.White, Debris.Scraps("pink"), Debris.Scraps("cream")))],
            Sounds = ["burner"],
        },
        new(BirdEggs, Breakable | Falls | Flies, "obstacles/nest#3")
        {
            Life = 3,
            Icon = "obstacles/nest#1",
            Build = rig => new EliminateBirdEggsItem
            {
                lifeSpriteRenderer = rig.Idle(IdleMotion.Waddle)
                    .Playing(ItemClips.Wobble(EliminateBirdEggsItem.HitAnimName))
                    .Lives(),
            },
            Crushes = [new(BreakEffects.Chip(Debris.Shards("cream"), Debris.Splinters("yellow")))],
            Sounds = ["chick_home", "egg_hatch", "egg_crack"],
        },
    ];

    private static EliminateHotAirBalloonItem BuildHotAirBalloon(ItemRig rig)
    {
        const string idle = EliminateHotAirBalloonItem.IdleAnimName;
        // Idle loops every three seconds, while click and rise run for 0.6 seconds and hand back
        // to idle through Next. The clips begin and end at rest, with no offset, no turn and a
        // scale of 1, so one can follow another without a jump.
        rig.Animate(
            new Clip(idle, 3) { Loops = true }
                .MoveY("", (0, 0), (0.75f, 0.025f), (2.25f, -0.025f), (3, 0))
                .Rotate("", (0, 0), (1, 3), (2, -3), (3, 0)),
            new Clip(EliminateHotAirBalloonItem.ClickAnimName, 0.6f) { Next = idle }
                .Rotate("", (0, 0), (0.12f, 14), (0.3f, -10), (0.46f, 5), (0.6f, 0)),
            new Clip(EliminateHotAirBalloonItem.RiseAnimName, 0.6f) { Next = idle }
                .MoveY("", (0, 0), (0.2f, 0.08f), (0.45f, -0.02f), (0.6f, 0))
                .Squash("", (0, 1), (0.2f, 1.08f), (0.45f, 0.97f), (0.6f, 1)));
        return new EliminateHotAirBalloonItem();
    }
}
