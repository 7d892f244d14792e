namespace EliminateModule;

/// <summary>A stack that loses one piece for each unit of a hit's strength. Every piece is scored and collected.</summary>
public abstract class StackedItem : EliminateItem
{
    private const int OnePieceSound = 1;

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
            PlayItemSound(OnePieceSound);
        }
    }

    /// <summary>A stack shows its own breaking, with its last piece.</summary>
    public override string GetCrushEffectName(int lifeIndex) => "";

    /// <summary>Shows as many pieces as there are lives.</summary>
    protected abstract void SetShowSprite();

    protected abstract void PlayLifeChangeEffectAnim();
}
