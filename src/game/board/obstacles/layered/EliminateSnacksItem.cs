namespace EliminateModule;

/// <summary>A tub of popcorn that spills a helping at every hit.</summary>
public sealed class EliminateSnacksItem : EliminateItem
{
    /// <summary>Entry k - 1 is shown at life k.</summary>
    public required SpriteRenderer[] lifeSpriteRenderer;

    /// <summary>Entry k stands in for the tub while it drops to life k.</summary>
    public required Animator?[] hitAnimators;

    private readonly VisionTimer.Handle animHandle = new();

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        EndHitAnim();
    }

    public override void ReduceOneLifeValue()
    {
        animHandle.Cancel();
        HideHitAnims();
        base.ReduceOneLifeValue();
        PlayLifeChangeEffectAnim();
    }

    public override void Clear() => animHandle.Cancel();

    private void SetShowSprite() => ShowOnly(lifeSpriteRenderer, lifeValue - 1);

    private void PlayLifeChangeEffectAnim()
    {
        if (lifeValue <= 0)
        {
            return;
        }

        PlayEffect(GetCrushEffectName(lifeValue), GetItemPosition());
        if (hitAnimators.ElementAtOrDefault(lifeValue) is not { } hitAnimator)
        {
            EndHitAnim();
            return;
        }

        lifeSpriteRenderer.SetEnabled(false);
        VisionTimer.In(hitAnimator.Appear(), EndHitAnim, animHandle);
    }

    private void EndHitAnim()
    {
        lifeSpriteRenderer.SetEnabled(true);
        HideHitAnims();
        SetShowSprite();
    }

    private void HideHitAnims()
    {
        foreach (var hitAnimator in hitAnimators)
        {
            hitAnimator?.Node.Active = false;
        }
    }
}
