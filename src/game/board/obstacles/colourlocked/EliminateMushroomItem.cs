/*
 * Runs an obstacle that locks itself to a colour when it survives a hit. canDestroyType holds that
 * colour and steers three things: which groups may hit it, which sprite shows and which crush
 * effect plays. HitItem lets the base class deal the damage first and recolours afterwards, so the
 * breaking effect still has the colour from before the hit.
 */
namespace EliminateModule;

/// <summary>Takes the colour of each hit it survives, and then ignores groups of the other colours.</summary>
public sealed class EliminateMushroomItem : EliminateItem, IEliminateRuleItem
{
    public required SpriteRenderer normalSprite;

    /// <summary>In the order of the tile colours.</summary>
    public required SpriteRenderer[] monochromeSprites;

    private EliminateItemType canDestroyType;
    /// <summary>
    /// Must be set through SetRule before a hit without a tile colour is survived, because HitItem
    /// then draws a colour from it.
    /// </summary>
    private EliminateRule rule = null!;

    public void SetRule(EliminateRule rule) => this.rule = rule;

    public override void InitialItem()
    {
        base.InitialItem();
        canDestroyType = EliminateItemType.None;
    }

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        SetShowSprite();
    }

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        (canDestroyType == EliminateItemType.None || canDestroyType == destroyItemType)
        && base.IsCanBeNearDestroy(destroyItemType);

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        var back = base.HitItem(hitInfo);
        if (!dying && IsInPlay)
        {
            var isGroup = hitInfo.hitItemType is >= EliminateItemType.Match1 and <= EliminateItemType.Match6;
            // A group hands on its own colour; any other hit, such as a prop's, gives a random
            // one.
            canDestroyType = isGroup ? hitInfo.hitItemType : rule.RandomBaseItemType();
            SetShowSprite();
        }

        return back;
    }

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        if (lifeValue > 0)
        {
            // Calls the base version to get entry 0, the plain effect, since the override would
            // pick the entry of the current colour.
            PlayEffect(base.GetCrushEffectName(0), GetItemPosition());
        }
    }

    /// <summary>Entry 0 is the plain mushroom's, and the colours follow.</summary>
    public override string GetCrushEffectName(int lifeIndex) => base.GetCrushEffectName((int)canDestroyType);

    private void SetShowSprite()
    {
        normalSprite.Node.Active = canDestroyType == EliminateItemType.None;
        // Match1 gives index 0. With None the index is below 0 and names no entry, so the plain
        // sprite stands alone.
        ShowOnly(monochromeSprites, canDestroyType - EliminateItemType.Match1);
    }
}
