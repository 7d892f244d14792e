namespace EliminateModule;

/// <summary>A cabinet of paper rolls. A hit takes as many as it is strong, and each flies off from its own place.</summary>
public class EliminateToiletPaperItem : EliminateItem
{
    public const string HitAnimName = "shake";

    private const int RollSound = 1;

    /// <summary>The rolls, one per life; the last leaves first.</summary>
    public required Node[] paperTrans;

    private Animator animator = null!;

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        SetShowSprite();
    }

    public override void InitialAnimator() => animator = showGO.RestingAnimator();

    /// <summary>Where the roll that was taken last stood.</summary>
    public override Vector2 GetItemPosition() =>
        paperTrans.ElementAtOrDefault(lifeValue)?.WorldPosition ?? base.GetItemPosition();

    public override string GetCrushEffectName(int lifeIndex) => "";

    public override void StartClickItemAnim()
    {
        if (itemController != null)
        {
            itemController.StartClickItemAnim();
        }
        else
        {
            animator.Start(HitAnimName);
        }
    }

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        if (dying || !IsInPlay)
        {
            return null;
        }

        if (itemController != null)
        {
            return itemController.HitItem(hitInfo);
        }

        var back = GetHitItemBackInfo();
        for (var taken = 0; taken < hitInfo.hitValue && !dying; taken++)
        {
            ReduceOneLifeValue();
            back.isDestroy = dying;
            back.collectList!.Add(new EliminateCollectItemInfo { startPosition = GetItemPosition() });
            if (!dying)
            {
                EventManager.TriggerEvent<EliminateItem>(EliminateEventConst.GameOneItemDestroyEvent, this);
            }
            else if (hitInfo.isPlayDestroyAnim)
            {
                PlayItemSound(lifeValue);
                StartDyingAnim();
            }
        }

        return back;
    }

    public override EliminateHitItemBackInfo GetHitItemBackInfo()
    {
        var back = NewHitItemBackInfo();
        back.itemPosition = waveTransform.WorldPosition;
        back.collectList = [];
        return back;
    }

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        SetShowSprite();
        PlayLifeChangeEffectAnim();
    }

    public override void PlayHitAudio()
    {
        if (lifeValue > 0)
        {
            PlayItemSound(RollSound);
        }
    }

    private void SetShowSprite()
    {
        foreach (var (index, roll) in paperTrans.Index())
        {
            roll.Active = index < lifeValue;
        }
    }

    private void PlayLifeChangeEffectAnim()
    {
        if (CrushInfo(0) is not { } crush)
        {
            return;
        }

        animator.Start(HitAnimName);
        if (lifeValue <= 0)
        {
            PlayEffect(crush.particleName, waveTransform.WorldPosition);
        }
    }
}
