/*
 * Counts hits on a nest box and reports one bird for each full round of stages. HitItem moves the
 * count on and shows the matching picture, and GetHitItemBackInfo decides whether that hit
 * releases a bird. The box loses life through OnTargetFinishListener, not through HitItem, and
 * takes no more hits once the target is finished.
 */
namespace EliminateModule;

/// <summary>A nest box whose bird comes out stage by stage. It breaks once its whole target has been collected.</summary>
public class EliminateLittleBirdHouseItem : EliminateItem, IEliminateTargetFinishItem
{
    public const string HitAnimName = "hititem";

    /// <summary>The stages; a bird takes as many hits as there are.</summary>
    public required SpriteRenderer[] lifeSpriteRenderer;

    private Animator animator = null!;
    private int hitItemNum;

    public Action<IEliminateTargetFinishItem>? OnRemoveTargetFinishEvent { get; set; }

    public bool IsHandleTargetFinishEvent { get; private set; }

    /// <summary>
    /// With three pictures, hits 1, 2 and 3 give stages 1, 2 and 0. The array must not be empty, or
    /// the remainder would divide by zero.
    /// </summary>
    private int Stage => hitItemNum % lifeSpriteRenderer.Length;

    public EliminateItem GetEliminateItem() => this;

    public override void InitialItem()
    {
        base.InitialItem();
        hitItemNum = 0;
        IsHandleTargetFinishEvent = false;
        ShowOnly(lifeSpriteRenderer, Stage);
    }

    public override void InitialAnimator() => animator = showGO.RestingAnimator();

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        if (dying || !IsInPlay)
        {
            return null;
        }

        // A controller, where there is one, handles the hit in place of this box, whose own count
        // stays as it is.
        if (itemController != null)
        {
            return itemController.HitItem(hitInfo);
        }

        if (IsHandleTargetFinishEvent)
        {
            return null;
        }

        hitItemNum++;
        ShowOnly(lifeSpriteRenderer, Stage);
        animator.Start(HitAnimName);
        PlayHitAudio();
        return GetHitItemBackInfo();
    }

    /// <summary>
    /// A new box is at stage 0 too, so the count must be above zero before a bird is reported: with
    /// three stages, on hits 3, 6 and 9.
    /// </summary>
    public override EliminateHitItemBackInfo? GetHitItemBackInfo() =>
        dying || (hitItemNum > 0 && Stage == 0) ? NewHitItemBackInfo() : null;

    public override string GetCrushEffectName(int lifeIndex) => "";

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        if (CrushInfo(0) is { } crush)
        {
            PlayEffect(crush.particleName, Node.WorldPosition);
        }
    }

    public void OnTargetFinishListener(EliminateItemType targetType)
    {
        if (IsHandleTargetFinishEvent)
        {
            return;
        }

        // Set before the check below, so a box that is dying or out of play also counts as
        // handled, and a repeated call takes no second life.
        IsHandleTargetFinishEvent = true;
        if (dying || !IsInPlay)
        {
            return;
        }

        ReduceOneLifeValue();
        // Read again because the lost life may have been the last; only then do the sound and the
        // dying animation follow.
        if (dying)
        {
            PlayItemSound(lifeValue);
            StartDyingAnim();
        }
    }

    public override void Clear() => OnRemoveTargetFinishEvent?.Invoke(this);
}
