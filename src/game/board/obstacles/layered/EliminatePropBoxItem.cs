namespace EliminateModule;

/// <summary>A surprise box. It counts for no target, and leaves a random prop in its cell.</summary>
public sealed class EliminatePropBoxItem : EliminateItem
{
    /// <summary>Entry k - 1 is shown at life k.</summary>
    public required SpriteRenderer[] stateSprites;

    /// <summary>The stand-ins for a hit that leaves one life, and for one that leaves more.</summary>
    public required Animator[] hitAnims;

    private readonly VisionTimer.Handle hitHandle = new();

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        SetShowSprite();
        OnEffectEnd();
    }

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        SetShowSprite();
        PlayEffect();
    }

    public override EliminateHitItemBackInfo? GetHitItemBackInfo()
    {
        var back = base.GetHitItemBackInfo();
        back?.isNeedCollection = false;
        back?.isCreateNewItem = true;
        return back;
    }

    public override void Clear() => hitHandle.Cancel();

    private void SetShowSprite() => ShowOnly(stateSprites, Math.Max(0, lifeValue - 1));

    private void HideAllAnims() => Array.ForEach(hitAnims, hitAnim => hitAnim.Node.Active = false);

    private void PlayEffect()
    {
        if (lifeValue <= 0)
        {
            return;
        }

        HideAllAnims();
        stateSprites.SetEnabled(false);
        hitHandle.Cancel();
        VisionTimer.In(hitAnims[lifeValue == 1 ? 0 : 1].Appear(), OnEffectEnd, hitHandle);
        PlayEffect(GetCrushEffectName(0), GetItemPosition());
    }

    private void OnEffectEnd()
    {
        stateSprites.SetEnabled(true);
        HideAllAnims();
    }
}
