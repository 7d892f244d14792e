/*
 * Answers each hit with an animation and a report for the target, and overrides the loss of life
 * with nothing, so hits do not wear it down.
 */
namespace EliminateModule;

/// <summary>A bird house. Every hit sends a bird to the target, and none harms the house.</summary>
public class EliminateBirdHouseItem : EliminateItem
{
    public const string HitAnimName = "hitanim";
    public const float HitAnimTime = 1;

    public required Animator animator;

    private readonly VisionTimer.Handle hitHandle = new();

    public override void InitialAnimator() => animator.Rest();

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        // Without this, hits at 0 and 0.6 seconds would let the first timer stop the second
        // animation at 1 second instead of 1.6.
        hitHandle.Cancel();
        animator.Start(HitAnimName);
        VisionTimer.In(HitAnimTime, animator.Rest, hitHandle);
        return GetHitItemBackInfo();
    }

    public override void ReduceOneLifeValue()
    {
    }

    public override EliminateHitItemBackInfo? GetHitItemBackInfo() => NewHitItemBackInfo();

    public override void Clear() => hitHandle.Cancel();
}
