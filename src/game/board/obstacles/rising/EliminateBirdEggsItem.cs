/*
 * Counts hits down to a hatched state that changes which rules apply. Above UpGridLifeValue the
 * item can take hits and stays in its row; at or below it, hits are refused, the base class's rise
 * count applies, and reaching the bottom may destroy it. ReduceOneLifeValue swaps the sprite to
 * match the life left.
 */
namespace EliminateModule;

/// <summary>Eggs that hatch. The chick cannot be hit: it flutters upwards, and must be brought to the bottom.</summary>
public sealed class EliminateBirdEggsItem : RisingItem
{
    public const string HitAnimName = "hititem";
    public const int UpGridLifeValue = 1;

    /// <summary>Entry k - 1 is shown at life k.</summary>
    public required SpriteRenderer[] lifeSpriteRenderer;

    private Animator? animator;

    private bool IsHatched => lifeValue <= UpGridLifeValue;

    public override void InitialItem()
    {
        base.InitialItem();
        SetShowSprite();
    }

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        showGO.Get<EliminateMessager>()?.SetCommonAnimaCallback(null, null, OnHitAnimFinish);
        OnHitAnimFinish();
    }

    public override int GetMoveRiseGridNum() => IsHatched ? base.GetMoveRiseGridNum() : 0;

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        !IsHatched && base.IsCanBeNearDestroy(destroyItemType);

    public override bool IsCanBePropDestroy(EliminateItemType destroyItemType) =>
        !IsHatched && base.IsCanBePropDestroy(destroyItemType);

    public override bool IsCanFallBottomDestroy() => IsHatched;

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        // With the table's three lives, two hits take it to 2 and then 1, where it hatches.
        if (lifeValue > 0)
        {
            animator?.Start(HitAnimName);
            // Calls the base getter, since the override below returns an empty name.
            PlayEffect(base.GetCrushEffectName(0), GetItemPosition());
            SetShowSprite();
        }
    }

    public override string GetCrushEffectName(int lifeIndex) => "";

    /// <summary>
    /// Life 3 shows entry 2, and life 1 shows entry 0.
    /// </summary>
    private void SetShowSprite() => ShowOnly(lifeSpriteRenderer, lifeValue - 1);

    private void OnHitAnimFinish()
    {
        animator?.Rest();
        showGO.ResetTransform();
    }
}
