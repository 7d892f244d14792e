namespace EliminateModule;

/// <summary>An obstacle with several lives and a picture for each.</summary>
public class EliminateMultiLevelItem : EliminateItem
{
    /// <summary>The only colour whose groups hurt it; any colour does when this is none.</summary>
    public EliminateItemType canDestroyType;

    /// <summary>Entry k - 1 is shown at life k.</summary>
    public required SpriteRenderer[] lifeSpriteRenderer;

    private Animator? animator;

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        SetShowSprite();
    }

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        showGO.Get<EliminateMessager>()?.SetCommonAnimaCallback(null, null, OnHitAnimFinish);
        OnHitAnimFinish();
    }

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        (canDestroyType == EliminateItemType.None || canDestroyType == destroyItemType)
        && base.IsCanBeNearDestroy(destroyItemType);

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        SetShowSprite();
        PlayLifeChangeEffectAnim();
    }

    /// <summary>For large kinds, which a shake of one cell would not suit.</summary>
    public override void StartClickItemAnim()
    {
        if (itemController != null)
        {
            itemController.StartClickItemAnim();
            return;
        }

        PlayHitAnim(ItemClips.ClickName);
    }

    public void SetShowSprite()
    {
        if (lifeValue > 0)
        {
            ShowOnly(lifeSpriteRenderer, lifeValue - 1);
        }
    }

    public virtual void PlayLifeChangeEffectAnim()
    {
        if (lifeValue <= 0 || CrushInfo(lifeValue) is not { } info)
        {
            return;
        }

        PlayEffect(info.particleName, GetItemPosition());
        if (info.curshAnimationName != "")
        {
            PlayHitAnim(info.curshAnimationName);
        }
    }

    public void PlayHitAnim(string animName)
    {
        animator?.Enabled = true;
        animator?.Play(animName);
    }

    public void OnHitAnimFinish()
    {
        animator?.Stop();
        animator?.Enabled = false;
        showGO.ResetTransform();
    }
}
