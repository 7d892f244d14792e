namespace EliminateModule;

/// <summary>A pyramid whose tiers come off only from the top.</summary>
public sealed class EliminatePyramidingItem : ColourLayerItem
{
    /// <summary>Entry k is shown at life k. The colour sprites only say what flies off, and from where.</summary>
    public required SpriteRenderer[] lifeSpriteRenderer;

    public static EliminateItemType[] TierColours { get; } =
        [EliminateItemType.Match1, EliminateItemType.Match4, EliminateItemType.Match2, EliminateItemType.Match3];

    protected override EliminateItemType[] Colours => TierColours;

    protected override bool TryTakeLayer(EliminateItemType hitItemType) =>
        (!IsColour(hitItemType) || hitItemType == canDestroyItemTypeList.FirstOrDefault()) && base.TryTakeLayer(hitItemType);

    protected override void SetShowSprite()
    {
        if (lifeValue > 0)
        {
            ShowOnly(lifeSpriteRenderer, lifeValue);
        }
    }

    protected override void PlayLifeChangeEffectAnim()
    {
        PlayColorShakeAnim();
        PlayCrush(lifeValue, waveTransform.WorldPosition);
    }
}
