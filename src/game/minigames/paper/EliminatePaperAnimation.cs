/*
 * Puts the dog's clips in order on one skeleton: the reach and the shock run once each, then the
 * plea loops until another clip is played, such as the victory dance.
 */
namespace EliminateModule;

/// <summary>Directs the dog of the paper game.</summary>
public sealed class EliminatePaperAnimation : Component
{
    public const string Fear = "act_fear";
    public const string Reach = "act_shit_1";
    public const string Shock = "act_shit_2";
    public const string Plead = "act_shit_loop";
    public const string Victory = "act_win_jump";

    public required Skeleton skeletonAnimation;

    protected override bool Ticks => false;

    public void PlayIdleAnim() => skeletonAnimation.Play(Fear, loop: true);

    public void PlayVictoryAnim() => skeletonAnimation.Play(Victory, loop: true);

    /// <summary>Ends as the last, endless clip begins.</summary>
    public Steps PlayNervousAnim()
    {
        // Play returns the clip's length, so the wait lasts until the clip ends: 2.2 seconds here,
        // then 1.3 for Shock.
        yield return Wait.Seconds(skeletonAnimation.Play(Reach, loop: false));
        yield return Wait.Seconds(skeletonAnimation.Play(Shock, loop: false));
        skeletonAnimation.Play(Plead, loop: true);
    }
}
