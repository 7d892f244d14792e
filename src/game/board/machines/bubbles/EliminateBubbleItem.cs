namespace EliminateModule;

/// <summary>A bubble round a cell. It bursts with the tile inside it.</summary>
public class EliminateBubbleItem : EliminateItem
{
    public override bool IsCanBePropDestroy(EliminateItemType destroyItemType) =>
        (parentGrid.IsExistBaseItem() || parentGrid.IsExistPropItem()) && base.IsCanBePropDestroy(destroyItemType);

    /// <summary>Sorts with the row above, so that a tile that falls in from there is already inside it.</summary>
    public override void SetShowSpriteLayer(EliminateGrid grid) =>
        SetShowSpriteLayer(OrderInRow(Math.Min(grid.HIndex + 1, gridsHeight - 1)));
}
