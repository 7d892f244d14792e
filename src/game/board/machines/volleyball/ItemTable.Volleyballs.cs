/*
 * Declares the volleyball and its box. Both are built as the same EliminateVolleyBall item and
 * differ in their table entries and in the clip for a tap: the ball dribbles, the box jolts.
 */
namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> Volleyballs() =>
    [
        new(EliminateItemType.Volleyball, ItemTraits.Breakable | ItemTraits.Falls | ItemTraits.Flies, "machines/volleyball")
        {
            Click = EliminateClickEffectType.Self,
            Fly = FlyPieces.VolleyBall,
            Build = rig => BuildVolleyball(rig.Idle(IdleMotion.Sway), Dribble()),
            Crushes = [new(BreakEffects.Pop(Color.White))],
            Sounds = ["ball_smack"],
        },

        // The box counts for itself: as a volleyball it would be a third ball.
        new(EliminateItemType.VolleyballBox, ItemTraits.Breakable, "machines/volleyball_box")
        {
            Click = EliminateClickEffectType.Self,
            Build = rig => BuildVolleyball(rig, ItemClips.Jolt(EliminateVolleyBall.HitAnimName)),
            Crushes = [new(BreakEffects.Smash(Debris.Scraps("orange"), Debris.Splinters("orange")))],
            Sounds = ["ball_box_break"],
        },
    ];

    /// <summary>
    /// The clip passed in must be named HitAnimName, since StartClickItemAnim starts it by that
    /// name.
    /// </summary>
    private static EliminateVolleyBall BuildVolleyball(ItemRig rig, Clip click)
    {
        rig.Animate(click);
        return new EliminateVolleyBall();
    }

    /// <summary>
    /// The flattest keys of the squash, 0.8 at 0.06 and 0.88 at 0.38, fall on the lowest points of
    /// the bounce, so change both tracks together. Finish fires at 0.6, the clip's full length, and
    /// has to move with it.
    /// </summary>
    private static Clip Dribble() => new Clip(EliminateVolleyBall.HitAnimName, 0.6f)
        .Squash("", (0, 1), (0.06f, 0.8f), (0.16f, 1.08f), (0.3f, 1), (0.38f, 0.88f), (0.48f, 1.03f), (0.6f, 1))
        .MoveY("", (0, 0), (0.06f, -0.06f), (0.22f, 0.2f, Ease.OutQuad), (0.38f, -0.04f, Ease.InQuad), (0.48f, 0.05f), (0.6f, 0))
        .Event(0.6f, EliminateMessager.Finish);
}
