/*
 * Answers what the cell holds and gathers the items that a hit reaches. The freeze flag, the match
 * lock and the highest destroy layer are read from values that OnItemChanged stored, so they are
 * only as fresh as its last run; SaveItem alone does not update them. Item states such as busy are
 * asked of the items at each call.
 */
namespace EliminateModule;

public partial class EliminateGrid
{
    public EliminatePage GetParentPage() => parentPage;

    /// <summary>
    /// Returns the main item even while it cannot be matched; CanMatch is the test for that.
    /// </summary>
    public EliminateItem? GetMatchItem() => curMianEliItem;

    public EliminateItem? GetGridFallItems() => curMianEliItem;

    public bool IsFallFreezed() => isFallFreezed;

    public bool IsLockMatch() => isLockMatch;

    public bool ExistSpawner() => spawner != null;

    /// <summary>
    /// A lock from any item in the cell blocks the match, but only the main item's own busy state
    /// counts here.
    /// </summary>
    public bool CanMatch() => !isLockMatch && curMianEliItem is { } item && item.IsCanMatch() && !item.IsItemBusy();

    public bool IsGridBusy() => Any(static item => item.IsItemBusy());

    public bool IsExistItemType(EliminateItemType type) => Any(item => item.ItemType == type);

    public bool IsExistItemType(EliminateItemType[] types) => Any(item => types.Contains(item.ItemType));

    public bool IsExistBaseItem() => curMianEliItem is { } item && EliminateUtility.IsBasEelementType(item.ItemType);

    public bool IsExistPropItem() => curMianEliItem is { } item && EliminateUtility.IsTargetProp(item.ItemType);

    public IEliminateInternalCollectItem? GetInternalCollectItem() =>
        Items.OfType<IEliminateInternalCollectItem>().FirstOrDefault(item => item.IsExistInternalCollect());

    public void TryPropDestroy(EliminateItemType destroyItemType, List<EliminateItem> hitItems) =>
        CollectExposed(hitItems, item => item.IsCanBePropDestroy(destroyItemType));

    public void TryNearDestroy(EliminateItemType destroyItemType, List<EliminateItem> hitItems) =>
        CollectExposed(hitItems, item => item.IsCanBeNearDestroy(destroyItemType));

    public void TryInsideDestroy(EliminateItemType destroyItemType, List<EliminateItem> hitItems) =>
        CollectExposed(hitItems, item => item.IsCanBeDestroy(destroyItemType));

    public void TryBottomDestroy(List<EliminateItem> hitItems) => CollectExposed(hitItems, item => item.IsCanFallBottomDestroy());

    /// <summary>A hit reaches only the cell's highest destroy layer: the main item first, then the newest cover.</summary>
    private void CollectExposed(List<EliminateItem> hitItems, Predicate<EliminateItem> accepts)
    {
        Offer(curMianEliItem);
        for (var i = secondaryItems.Count - 1; i >= 0; i--)
        {
            Offer(secondaryItems[i]);
        }

        void Offer(EliminateItem? item)
        {
            // If the main item lies on a lower layer than a cover, only the cover is offered, and
            // its refusal does not pass the hit down. Accepted items are appended, so the caller's
            // list keeps what it already held.
            if (item != null && item.DestroyLayer == curMaxItemDestroyLayer && accepts(item))
            {
                hitItems.Add(item);
            }
        }
    }
}
