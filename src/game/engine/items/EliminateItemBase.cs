/*
 * Holds an item's kind data and its play state, and gives the plain default answers that
 * EliminateItem refines. SetKind fills the underscored fields once per instance, and InitialItem
 * then restores lives and clears the state flags before each use. The number, position and size
 * come from their own setters, which InitialItem does not call. Several of the IsCan methods are
 * overridden in EliminateItem to add dying, lock and falling checks, so they can refuse where the
 * property of similar name still says true.
 */
namespace EliminateModule;

/// <summary>What an item is (copied from its row of the item table) and the least it knows at run time.</summary>
public abstract class EliminateItemBase : Component
{
    protected EliminateItemType _itemType;
    protected EliminateItemType _matchType;
    protected EliminateItemType _targetType;
    /// <summary>
    /// The lives a fresh item starts with. Hits count down lifeValue instead, so a kind with 3
    /// lives keeps 3 here while the other runs 3, 2, 1, 0.
    /// </summary>
    protected int _lifeValue = 1;
    protected int _gridSizeW = 1;
    protected int _gridSizeH = 1;
    protected EliminateImportantType _importantType;
    protected EliminateLayerType _destroyLayer;
    protected EliminateLayerType _showLayer;
    protected EliminateLayerType _clickLayer;
    protected EliminateClickEffectType _clickEffectType = EliminateClickEffectType.Grid;
    protected bool _canMatch;
    protected bool _canLockGridMatch;
    protected bool _canBeDestroy;
    protected bool _canBeNearDestroy;
    protected bool _canBePropDestroy;
    protected bool _canFallBottomDestroy;
    protected bool _canFall;
    protected bool _canFreezeGrid;
    protected bool _canNearDestroyObject;
    protected bool _canFlyTarget;

    protected int itemNo;
    protected int gridsWidth;
    protected int gridsHeight;
    protected int wIndex;
    protected int hIndex;
    protected int lifeValue;
    protected bool dying;
    protected bool falling;

    public int ItemNO => itemNo;
    public int WIndex => wIndex;
    public int HIndex => hIndex;
    public int ItemGridSizeW => _gridSizeW;
    public int ItemGridSizeH => _gridSizeH;
    public EliminateItemType ItemType => _itemType;
    public EliminateItemType MatchType => _matchType;
    public EliminateItemType TargetType => _targetType;
    public EliminateImportantType ImportantType => _importantType;
    public EliminateLayerType DestroyLayer => _destroyLayer;
    public EliminateLayerType ShowLayer => _showLayer;
    public EliminateLayerType ClickLayer => _clickLayer;
    public EliminateClickEffectType ClickEffectType => _clickEffectType;
    public bool CanMatch => _canMatch;
    public bool CanLockGridMatch => _canLockGridMatch;
    public bool CanBeDestroy => _canBeDestroy;
    public bool CanBeNearDestroy => _canBeNearDestroy;
    public bool CanBePropDestroy => _canBePropDestroy;
    public bool CanFallBottomDestroy => _canFallBottomDestroy;
    public bool CanFall => _canFall;
    public bool CanFreezeGrid => _canFreezeGrid;
    public bool CanNearDestroyObject => _canNearDestroyObject;
    public bool CanFlyTarget => _canFlyTarget;

    /// <summary>False while the item waits in its pool, and once it is gone.</summary>
    public bool IsInPlay => Node is { Active: true, IsDestroyed: false };

    protected override bool Ticks => false;

    /// <summary>Takes the template values; called once, when the instance is built.</summary>
    public void SetKind(ItemKind kind)
    {
        _itemType = kind.Type;
        // A kind that names no match or target type stands for itself, so all three types are then
        // equal.
        _matchType = kind.Match ?? kind.Type;
        _targetType = kind.Target ?? kind.Type;
        _lifeValue = kind.Life;
        _gridSizeW = kind.Width;
        _gridSizeH = kind.Height;
        _importantType = kind.Importance;
        // Hits and taps may use a layer other than the one drawn; when the kind gives none, they
        // follow its show layer.
        _destroyLayer = kind.DestroyLayer ?? kind.Layer;
        _showLayer = kind.Layer;
        _clickLayer = kind.ClickLayer ?? kind.Layer;
        _clickEffectType = kind.Click;
        _canMatch = kind.Has(ItemTraits.Matches);
        _canLockGridMatch = kind.Has(ItemTraits.LocksCell);
        _canBeDestroy = kind.Has(ItemTraits.HitInGroup);
        _canBeNearDestroy = kind.Has(ItemTraits.HitByNeighbours);
        _canBePropDestroy = kind.Has(ItemTraits.HitByProps);
        _canFallBottomDestroy = kind.Has(ItemTraits.LeavesAtBottom);
        _canFall = kind.Has(ItemTraits.Falls);
        _canFreezeGrid = kind.Has(ItemTraits.FreezesCell);
        _canNearDestroyObject = kind.Has(ItemTraits.HitsNeighbours);
        _canFlyTarget = kind.Has(ItemTraits.Flies);
    }

    public void SetItemNo(int id) => itemNo = id;

    /// <summary>
    /// Height comes before width, as row comes before column elsewhere; both are ints, so swapped
    /// arguments would still compile.
    /// </summary>
    public void SetGridsSize(int gridsSizeH, int gridsSizeW) => (gridsHeight, gridsWidth) = (gridsSizeH, gridsSizeW);

    /// <summary>
    /// Records the row and column only; the node is not moved and the parent cell is not changed.
    /// The merge animation takes its direction from these numbers.
    /// </summary>
    public void SetItemIndex(int h, int w) => (hIndex, wIndex) = (h, w);

    /// <summary>Resets the play state. Instances are pooled, so this runs before every use.</summary>
    public virtual void InitialItem()
    {
        // Needs SetKind to have run, or the default of 1 is used. A destroyed instance comes back
        // with no lives and dying set, and EliminateItem.HitItem would ignore every hit on it
        // without this reset.
        lifeValue = _lifeValue;
        dying = false;
        falling = false;
    }

    /// <summary>
    /// The hitting type is ignored here; it is passed so that an override can decide by it.
    /// </summary>
    public virtual bool IsCanBeDestroy(EliminateItemType destroyItemType) => _canBeDestroy;

    public virtual bool IsCanBeNearDestroy(EliminateItemType destroyItemType) => _canBeNearDestroy;

    public virtual bool IsCanBePropDestroy(EliminateItemType destroyItemType) => _canBePropDestroy;

    public virtual bool IsCanFallBottomDestroy() => _canFallBottomDestroy;

    public virtual bool IsCanNearDestroyObject() => _canNearDestroyObject;

    public virtual bool IsCanFall() => _canFall;

    public virtual bool IsCanFreezeGrid() => _canFreezeGrid;

    public virtual bool IsCanFlyTargetAnim() => _canFlyTarget;

    public virtual bool IsCanMatch() => _canMatch;

    public virtual bool IsCanLockGridMatch() => _canLockGridMatch;

    /// <summary>Tells the item the size of the group it belongs to, 1 when it stands alone.</summary>
    public virtual void ConnectedTheSameElement(int connectedNum)
    {
    }

    public virtual void DestroyItem()
    {
    }

    public virtual int GetLifeValue() => lifeValue;

    /// <summary>
    /// Takes one life whatever the hit says, and returns null because there is nothing to report.
    /// With 2 lives, the first hit leaves 1 and the second destroys the item at once. EliminateItem
    /// replaces this without calling it, and delays destruction through its dying animation.
    /// </summary>
    public virtual EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        ReduceOneLifeValue();
        if (lifeValue <= 0)
        {
            DestroyItem();
        }

        return null;
    }

    /// <summary>
    /// Leaves dying untouched; EliminateItem's override sets it at zero lives and copies both
    /// values to its listeners.
    /// </summary>
    public virtual void ReduceOneLifeValue() => lifeValue--;

    /// <summary>
    /// Falling counts as abnormal here, but EliminateItem's override swaps that test for the hard
    /// lock, so props can hit an item in mid-fall.
    /// </summary>
    public virtual bool IsAbnormalState() => dying || !IsInPlay || falling;

    public virtual bool IsDying() => dying;
}
