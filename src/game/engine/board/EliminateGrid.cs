namespace EliminateModule;

/// <summary>One cell of the board. It has no kind of its own: all that makes it special comes from the items in it.</summary>
public partial class EliminateGrid : Component
{
    private const float ShakeAngle = 25;
    private const float ShakeTime = 0.3f;
    private const int ShakeSwings = 6;

    public Func<EliminateItemType, EliminateItem?>? GetItemInstanceFunc;
    public Action<Node>? OnReleaseEffectEvent;

    private readonly List<EliminateItem> secondaryItems = [];
    private EliminatePage parentPage = null!;
    private EliminateItem? curMianEliItem;
    private EliminateSpawn? spawner;

    /// <summary>Items with a tap effect hang here, so that the cell's shake moves them.</summary>
    private Node clickRootTrans = null!;

    private Tween? shakeTween;
    private bool isFallFreezed;
    private bool isLockMatch;
    private EliminateLayerType curMaxItemDestroyLayer;

    public int WIndex { get; private set; }

    public int HIndex { get; private set; }

    public IReadOnlyList<EliminateItem> SecondaryItems => secondaryItems;

    /// <summary>The main item, then the secondary ones in the order they came.</summary>
    public IEnumerable<EliminateItem> Items => curMianEliItem == null ? secondaryItems : secondaryItems.Prepend(curMianEliItem);

    protected override bool Ticks => false;

    public void InitialGrid(int wIndex, int hIndex, EliminatePage page)
    {
        Node.Active = true;
        (WIndex, HIndex) = (wIndex, hIndex);
        parentPage = page;
        clickRootTrans ??= EliminateUtility.CreateNode("gridclick", Node);
        OnItemChanged();
    }

    /// <summary>Hangs the column's spawner above this cell, at the height of <paramref name="topUiPosition"/>.</summary>
    public EliminateSpawn InitialSpawner(EliminateRule rule, EliminateHideData? hideData, Vector2 topUiPosition)
    {
        if (spawner == null)
        {
            var node = EliminateUtility.CreateNode("spawner", Node);
            node.WorldPosition = topUiPosition;
            node.Position = node.Position with { X = 0 };
            spawner = node.Add(new EliminateSpawn());
        }

        spawner.InitialSpawner(rule, this, hideData);
        spawner.GetItemInstanceFunc = GetItemInstanceFunc;
        return spawner;
    }

    public void ClearAllItems()
    {
        foreach (var item in Items)
        {
            Discard(item);
        }

        curMianEliItem = null;
        secondaryItems.Clear();
        OnItemChanged();
    }

    public void ClearGrid()
    {
        ClearAllItems();
        spawner?.Node.Destroy();
        spawner = null;
        clickRootTrans.Destroy();
        clickRootTrans = null!;
        Node.Active = false;
    }

    public void InitialItem(EliminateItem item)
    {
        item.SetItemIndex(HIndex, WIndex);
        item.InitialItem(this);
    }

    /// <summary>Takes an item in. A previous main item is only forgotten, and the cell's flags are not recomputed.</summary>
    public void SaveItem(EliminateItem item)
    {
        SetItemParent(item);
        item.SetItemIndex(HIndex, WIndex);
        if (item.ImportantType == EliminateImportantType.Main)
        {
            curMianEliItem = item;
        }
        else if (!secondaryItems.Contains(item))
        {
            secondaryItems.Add(item);
        }
    }

    public void SetItemParent(EliminateItem item) =>
        item.Node.SetParent(item.ClickEffectType == EliminateClickEffectType.None ? Node : clickRootTrans, keepWorld: true);

    public EliminateItem? CreateItem(EliminateItemType type)
    {
        var item = GetItemInstanceFunc?.Invoke(type);
        Born(item);
        return item;
    }

    public void ReplaceItem(EliminateItem? item, bool shouldReset, bool shouldResetTrans, bool shouldFrush)
    {
        if (item == null)
        {
            return;
        }

        if (shouldReset)
        {
            InitialItem(item);
        }

        SaveItem(item);
        item.SetParentGridAndLayer(this);
        if (shouldResetTrans)
        {
            item.Node.ResetTransform();
        }

        if (shouldFrush)
        {
            OnItemChanged();
        }
    }

    /// <summary>Puts a new item into the cell.</summary>
    public void Born(EliminateItem? item)
    {
        // A dying item removes itself and a falling one moves on; any other would stay drawn for ever.
        if (item?.ImportantType == EliminateImportantType.Main
            && curMianEliItem is { } displaced && displaced != item && !displaced.IsDying() && !displaced.IsFalling())
        {
            Discard(displaced);
        }

        ReplaceItem(item, shouldReset: true, shouldResetTrans: false, shouldFrush: true);
    }

    public bool RemoveItem(EliminateItem item, bool shouldFrush)
    {
        var isMain = curMianEliItem == item;
        if (isMain)
        {
            curMianEliItem = null;
        }

        var found = isMain || secondaryItems.Remove(item);
        if (shouldFrush)
        {
            OnItemChanged();
        }

        return found;
    }

    public EliminateItem LeaveFrom(EliminateItem item)
    {
        RemoveItem(item, shouldFrush: true);
        return item;
    }

    /// <summary>A falling item arrives. It takes the cell unless it only passes over an item that ends here.</summary>
    public EliminateItem FallTo(EliminateItem item)
    {
        var resident = curMianEliItem;
        if (resident == null || resident == item || resident.IsDying() || resident.GetPathLastGrid() != this)
        {
            SaveItem(item);
        }
        else if (item.GetPathLastGrid() == this)
        {
            Log.Error("元素重叠报错:" + Node.Name);
            Discard(resident);
            SaveItem(item);
        }

        item.SetItemIndex(HIndex, WIndex);
        item.SetParentGrid(this);
        item.Node.Rotation = 0;
        OnItemChanged();
        return item;
    }

    /// <summary>Answers a tap that made no move, in the way of the cell's topmost item.</summary>
    public void OnClickGridEvent()
    {
        var item = Items.MaxBy(item => item.ClickLayer);
        if (item?.ClickEffectType == EliminateClickEffectType.Self)
        {
            item.StartClickItemAnim();
        }
        else if (item?.ClickEffectType == EliminateClickEffectType.Grid)
        {
            shakeTween?.Kill();
            clickRootTrans.Rotation = 0;
            shakeTween = clickRootTrans.PunchRotation(ShakeAngle, ShakeTime, ShakeSwings);
        }
    }

    public virtual void SetSceneObjectMaskLayer()
    {
        foreach (var item in Items)
        {
            item.SetSceneObjectMaskLayer();
        }
    }

    public virtual void SetSceneObjectNormalLayer()
    {
        foreach (var item in Items)
        {
            item.SetSceneObjectNormalLayer();
        }
    }

    /// <summary>Takes an item off the board without a hit: no score, no effect.</summary>
    private void Discard(EliminateItem item)
    {
        item.Clear();
        OnReleaseEffectEvent?.Invoke(item.Node);
    }

    private void OnItemChanged()
    {
        isFallFreezed = Any(static item => item.IsCanFreezeGrid());
        isLockMatch = Any(static item => item.IsCanLockGridMatch());
        curMaxItemDestroyLayer = EliminateLayerType.Layer_0;
        if (curMianEliItem != null)
        {
            Refresh(curMianEliItem);
        }

        foreach (var item in secondaryItems)
        {
            Refresh(item);
        }

        void Refresh(EliminateItem item)
        {
            if (isFallFreezed)
            {
                item.FreezedItem();
            }
            else
            {
                item.UnFreezedItem();
            }

            if (item.DestroyLayer > curMaxItemDestroyLayer)
            {
                curMaxItemDestroyLayer = item.DestroyLayer;
            }
        }
    }

    private bool Any(Predicate<EliminateItem> test) =>
        (curMianEliItem != null && test(curMianEliItem)) || secondaryItems.Exists(test);
}
