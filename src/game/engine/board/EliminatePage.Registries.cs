/*
 * Keeps track of the items and collectors that must hear of board events or be found by type.
 * Register signs up each item that GetItemInstance makes, according to its interfaces, and hands
 * it the page's removal methods so that it can sign off by itself. Outside callers then use the
 * listener methods to pass on steps, finished falls and completed targets. Internal collectors are
 * gathered from the cells instead, after the starting items are placed, and ClearRegistries
 * empties the lists when the board is cleared.
 */
namespace EliminateModule;

public partial class EliminatePage
{
    private readonly List<IEliminateInternalCollectItem> internalCollectItemList = [];
    private readonly List<EliminateBottomCollect> bottomCollectItemList = [];
    private readonly List<IEliminateRiseItem> riseItemList = [];
    private readonly Dictionary<EliminateItemType, List<IEliminateTargetFinishItem>> targetCollectFinishItemList = [];

    private event Action<int, int>? OnStepChangeEvent;

    private event Action? OnFallFinishEvent;

    public void AddFallFinishEvent(IEliminateFallFinishItem item)
    {
        // One sign-up joins both events, so the removal must leave both. Signing up twice would
        // make the item hear everything twice.
        OnFallFinishEvent += item.OnFallFinishListener;
        OnStepChangeEvent += item.OnStepChangeListener;
    }

    public void RemoveFallFinishEvent(IEliminateFallFinishItem item)
    {
        OnFallFinishEvent -= item.OnFallFinishListener;
        OnStepChangeEvent -= item.OnStepChangeListener;
    }

    public void OnStepChangeListener(int remainingSteps, int usedSteps) => OnStepChangeEvent?.Invoke(remainingSteps, usedSteps);

    public void OnFallFinishListener() => OnFallFinishEvent?.Invoke();

    public void AddRiseItem(IEliminateRiseItem item) => riseItemList.Add(item);

    public void RemoveRiseItemEvent(IEliminateRiseItem item) => riseItemList.Remove(item);

    public List<IEliminateRiseItem> GetRiseItemList() => riseItemList;

    public void AddTargetCollectFinishItem(IEliminateTargetFinishItem item)
    {
        // The item's own target type is the key, and removal reads it again, so it must not change
        // while the item is listed.
        var targetType = item.GetEliminateItem().TargetType;
        if (!targetCollectFinishItemList.TryGetValue(targetType, out var items))
        {
            targetCollectFinishItemList[targetType] = items = [];
        }

        if (!items.Contains(item))
        {
            items.Add(item);
        }
    }

    /// <summary>
    /// Does nothing when the type has no list or the item is not on it.
    /// </summary>
    public void RemoveTargetCollectFinishItemEvent(IEliminateTargetFinishItem item) =>
        targetCollectFinishItemList.GetValueOrDefault(item.GetEliminateItem().TargetType)?.Remove(item);

    /// <summary>Tells the items that wait for a target that it is complete. Returns whether any was told.</summary>
    public bool OnTargetCollectFinishListener(EliminateItemType targetType)
    {
        var told = false;

        // A copy, because an item may take itself off the list when it hears the news.
        foreach (var item in targetCollectFinishItemList.GetValueOrDefault(targetType)?.ToArray() ?? [])
        {
            // Items that have already handled the event are passed over and do not count, so the
            // result is false when no others are waiting.
            if (!item.IsHandleTargetFinishEvent)
            {
                item.OnTargetFinishListener(targetType);
                told = true;
            }
        }

        return told;
    }

    public bool IsInternalCollectTarget(EliminateItemType itemType) => GetInternalCollectTargetItem(itemType) != null;

    /// <summary>
    /// The first match wins, so the order of the list decides which of several collectors for a
    /// type is served.
    /// </summary>
    public IEliminateInternalCollectItem? GetInternalCollectTargetItem(EliminateItemType itemType) =>
        internalCollectItemList.Find(item => item.IsInternalCollectTarget(itemType));

    /// <summary>
    /// Once a finished collector is off the list, the next search reaches the one behind it.
    /// </summary>
    public void InternalCollectFinish(IEliminateInternalCollectItem item) => internalCollectItemList.Remove(item);

    /// <summary>Hangs a receiver for the type under the column, unless it has one.</summary>
    public void CreateBottomCollect(int wIndex, EliminateItemType itemType)
    {
        // The instance is fetched last, so none is taken when the column already has a receiver or
        // has no bottom cell.
        if (GetBottomCollectItem(wIndex, itemType) != null
            || GetBottomGrid(wIndex) is not { } bottom
            || GetBottonItemInstance(itemType) is not { } collector)
        {
            return;
        }

        collector.Node.SetParent(bottom.Node);
        collector.Node.ResetTransform();
        // Relative to the bottom cell, this is one item height below it.
        collector.Node.Position = new Vector2(0, -EliminateConst.ITEM_HIGH_SIZE);
        collector.InitialCollect();
        collector.SetBottomWIndex(wIndex);
        collector.OnReleaseEffectEvent = resource.ReleaseInstance;
        bottomCollectItemList.Add(collector);
    }

    public EliminateBottomCollect? GetBottomCollectItem(int wIndex, EliminateItemType itemType) =>
        bottomCollectItemList.Find(collector => collector.WIndex == wIndex && collector.IsBottomCollectType(itemType));

    public EliminateBottomCollect? GetBottonItemInstance(EliminateItemType itemType) =>
        resource.GetBottonItemInstance(itemType)?.Get<EliminateBottomCollect>();

    /// <summary>Signs a new item up for whatever its interfaces ask for.</summary>
    private void Register(EliminateItem item)
    {
        // The checks are independent, since one item may implement several of these interfaces.
        // The callbacks are assigned rather than added, so an instance that is registered again
        // holds just one of each.
        if (item is IEliminateBottomCollectItem bottomItem)
        {
            bottomItem.OnInitialBottomCollectEvent = CreateBottomCollect;
        }

        if (item is IEliminateFallFinishItem fallItem)
        {
            AddFallFinishEvent(fallItem);
            fallItem.OnRemoveFallFinishEvent = RemoveFallFinishEvent;
        }

        if (item is IEliminateRuleItem ruleItem)
        {
            ruleItem.SetRule(rule);
        }

        if (item is IEliminateRiseItem riseItem)
        {
            AddRiseItem(riseItem);
            riseItem.OnRemoveRiseItemEvent = RemoveRiseItemEvent;
        }

        if (item is IEliminateTargetFinishItem targetItem)
        {
            AddTargetCollectFinishItem(targetItem);
            targetItem.OnRemoveTargetFinishEvent = RemoveTargetCollectFinishItemEvent;
        }
    }

    /// <summary>Collectors are served from the top right of the board.</summary>
    private void InitialInternalCollect()
    {
        // Cells runs bottom up and left to right, so its reverse starts at the top right. OfType
        // drops cells without a collector, and Distinct lists a collector once even if several
        // cells return it.
        var collectors = Cells.Reverse().Select(grid => grid.GetInternalCollectItem()).OfType<IEliminateInternalCollectItem>();
        internalCollectItemList.Clear();
        internalCollectItemList.AddRange(collectors.Distinct());
    }

    private void ClearRegistries()
    {
        internalCollectItemList.Clear();
        riseItemList.Clear();
        // The receivers are destroyed here because this list is the page's record of them; the
        // items in the other lists are merely forgotten, as ClearAllItems takes them off the board
        // itself.
        bottomCollectItemList.ForEach(collector => collector.DestroyCollectItem());
        bottomCollectItemList.Clear();
        targetCollectFinishItemList.Clear();
    }
}
