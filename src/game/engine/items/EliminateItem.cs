namespace EliminateModule;

/// <summary>The behaviour of everything that stands on a cell. This file: set-up, locks, hits and destruction.</summary>
public partial class EliminateItem : EliminateItemBase
{
    /// <summary>Seconds for which a dead item still holds its cell.</summary>
    private const float DyingTime = 0.1f;

    protected EliminateGrid parentGrid = null!;
    protected EliminateItem? itemController;
    protected EliminateItem[]? itemListeners;
    protected EliminateCrushEffect? crushEffect;

    /// <summary>Hard lock: a running reaction has reserved the item.</summary>
    protected bool itemLock;

    /// <summary>Soft lock: a combination is forming, and props can still hit the item.</summary>
    protected bool itemLockCanBreakOff;

    private readonly VisionTimer.Handle dyingHandle = new();

    public override void InitialItem()
    {
        base.InitialItem();
        StopBounce();
        UnLockItem();
        ClearFallPath();
        itemController = null;
        itemListeners = null;
    }

    public virtual void InitialItem(EliminateGrid parent) => Enter(parent, parent.Node);

    public virtual void InitialItem(EliminateSpawn parent) => Enter(parent.GetParentGrid(), parent.Node);

    /// <summary>Hangs the item under a node and shows its first look.</summary>
    public virtual void InitialItem(Node parent)
    {
        ShowSpriteOutsideGrid();
        SetSceneObjectNormalLayer();
        showGO.ResetTransform();
        waveTransform.Scale = Vector2.One;
        waveTransform.Alpha = 1;
        waveTransform.Active = true;
        Node.SetParent(parent);
        Node.ResetTransform();
        InitialAnimator();
        InitialCrushEffect();
        ConnectedTheSameElement(1);
    }

    public virtual void InitialAnimator()
    {
    }

    public virtual void InitialCrushEffect()
    {
        crushEffect = showGO.Children.Count > 0 ? showGO.Children[0].Get<EliminateCrushEffect>() : null;
        crushEffect?.Initialize();
    }

    public virtual EliminateGrid GetContainGrid() => parentGrid;

    public virtual void SetParentGrid(EliminateGrid parentGrid) => this.parentGrid = parentGrid;

    public virtual void SetParentGridAndLayer(EliminateGrid parentGrid)
    {
        SetParentGrid(parentGrid);
        SetShowSpriteLayer(parentGrid);
    }

    /// <summary>Makes this one of the unseen parts of an item that covers several cells.</summary>
    public virtual void SetItemController(EliminateItem itemController)
    {
        this.itemController = itemController;
        waveTransform.Active = false;
    }

    public virtual EliminateItem? GetItemController() => itemController;

    /// <summary>Makes this the anchor of an item that covers several cells; its picture stands for all of them.</summary>
    public virtual void SetItemListeners(EliminateItem[] itemListeners)
    {
        this.itemListeners = itemListeners;
        waveTransform.Active = true;
    }

    public virtual EliminateItem[]? GetItemListeners() => itemListeners;

    public void LockItem(bool isCanBreakOff)
    {
        if (isCanBreakOff)
        {
            itemLockCanBreakOff = true;
        }
        else
        {
            itemLock = true;
        }
    }

    public void UnLockItem() => itemLock = itemLockCanBreakOff = false;

    public bool IsItemLocked() => itemLock || itemLockCanBreakOff;

    public void Dying() => dying = true;

    public override bool IsAbnormalState() => dying || !IsInPlay || itemLock;

    public virtual bool IsItemBusy() => falling || IsAbnormalState() || IsItemLocked();

    public override bool IsCanBeDestroy(EliminateItemType destroyItemType) =>
        _canBeDestroy && !IsAbnormalState() && !IsItemLocked();

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        _canBeNearDestroy && !IsAbnormalState() && !IsItemLocked();

    public override bool IsCanBePropDestroy(EliminateItemType destroyItemType) => _canBePropDestroy && !IsAbnormalState();

    public override bool IsCanFall() => _canFall && !falling && !IsAbnormalState() && !IsItemLocked();

    /// <summary>Called on every item of a frozen cell, each time the cell's items change.</summary>
    public virtual void FreezedItem()
    {
    }

    public virtual void UnFreezedItem()
    {
    }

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

        ReduceOneLifeValue();
        if (dying && hitInfo.isPlayDestroyAnim)
        {
            PlayItemSound(lifeValue);
            StartDyingAnim();
        }

        return GetHitItemBackInfo();
    }

    public override void ReduceOneLifeValue()
    {
        lifeValue--;
        PlayHitAudio();
        dying |= lifeValue <= 0;
        foreach (var listener in itemListeners ?? [])
        {
            listener.lifeValue = lifeValue;
            listener.dying = dying;
        }
    }

    /// <summary>A hit that only took a life reports nothing, so nothing is collected or scored for it.</summary>
    public virtual EliminateHitItemBackInfo? GetHitItemBackInfo() => dying ? NewHitItemBackInfo() : null;

    public virtual void PlayHitAudio()
    {
        if (lifeValue > 0)
        {
            PlayItemSound(lifeValue);
        }
    }

    /// <summary>The effect for the hit that leaves <paramref name="lifeIndex"/> lives, or the empty string.</summary>
    public virtual string GetCrushEffectName(int lifeIndex) => CrushInfo(lifeIndex)?.particleName ?? "";

    public virtual void StartDyingAnim() => Vanish();

    public virtual void StartSyntheticAnim() => Vanish();

    public override void DestroyItem()
    {
        if (!dying || !IsInPlay)
        {
            return;
        }

        parentGrid?.RemoveItem(this, shouldFrush: true);
        if (itemController == null)
        {
            EventManager.TriggerEvent(EliminateEventConst.GameOneItemDestroyEvent, this);
        }

        EventManager.TriggerEvent(EliminateEventConst.GameReleaseInstanceEvent, Node);
        foreach (var listener in itemListeners ?? [])
        {
            listener.DestroyItem();
        }

        Clear();
    }

    /// <summary>Called once when the item leaves the board, however it leaves.</summary>
    public virtual void Clear()
    {
    }

    /// <summary>The report of one collected piece, for kinds to adjust.</summary>
    protected EliminateHitItemBackInfo NewHitItemBackInfo() => new()
    {
        isNeedCollection = true,
        isDestroy = dying,
        isFlyAnim = IsCanFlyTargetAnim(),
        itemType = _itemType,
        matchType = _matchType,
        targetType = _targetType,
        itemNo = itemNo,
        parentGrid = GetContainGrid(),
        destroyEffectName = GetCrushEffectName(0),
        itemPosition = GetItemPosition(),
    };

    protected EliminateCrushAnimationInfo? CrushInfo(int index) => crushEffect?.crushEffectInfos.ElementAtOrDefault(index);

    protected void PlayItemSound(int index) =>
        EventManager.TriggerEvent(EliminateEventConst.GamePlayItemSoundEvent, _itemType, Node.WorldPosition, index);

    protected void PlayEffect(string effectName, Vector2 position) =>
        EventManager.TriggerEvent(EliminateEventConst.GamePlayEffectBaseEvent, _matchType, effectName, position);

    /// <summary>Nothing that was started in one use of a pooled instance may run on into the next.</summary>
    protected override void OnDisable()
    {
        dyingHandle.Cancel();
        Node.KillTweens();
        waveTransform.KillTweens();
        showGO.KillTweens();
    }

    private void Enter(EliminateGrid grid, Node parent)
    {
        InitialItem();
        parentGrid = grid;
        InitialItem(parent);
        SetParentGridAndLayer(grid);
        (this as IEliminateBottomCollectItem)?.InitialBottomCollection();
    }

    private void Vanish()
    {
        // A clip that is still running would undo the scale, so the item is faded out as well.
        showGO.Scale = Vector2.Zero;
        waveTransform.Alpha = 0;
        if (!dyingHandle.Active)
        {
            VisionTimer.In(DyingTime, DestroyItem, dyingHandle);
        }
    }
}
