/*
 * Keeps the tally of pieces that a curtain asks for and plays its opening. SetCurtainsData loads
 * the wishes; FreshInternalCollectTarget then books pieces twice, first as flying and later as
 * landed, and the query methods derive what is still open from those two counts. The arrays of
 * types, wanted, landed and flying numbers run parallel, and curShowTarget is read with the same
 * index. HitItem starts the opening without looking at the tally, so IsInternalCollectFinish has
 * to be asked separately.
 */
namespace EliminateModule;

/// <summary>A curtain over a block of cells, which opens once it has collected what its badges ask for.</summary>
public partial class EliminateCurtainsItem : EliminateItem, IEliminateInternalCollectItem, IEliminateCurtains
{
    private EliminateItemType[] CollectTargetItemTypes = [];
    private int[] CollectTargetNums = [];

    /// <summary>Per target: the pieces that have landed.</summary>
    private int[] curCollectTargetNums = [];

    /// <summary>Per target: the pieces on their way.</summary>
    private int[] curFlyTargetNums = [];

    /// <summary>
    /// Set by the hit that opens the curtain and reset in InitialItem(), so a curtain opens once
    /// per use.
    /// </summary>
    private bool isOpening;

    public int SizeH { get; private set; } = 1;
    public int SizeW { get; private set; } = 1;

    public override void InitialItem()
    {
        base.InitialItem();
        isOpening = false;
        SetData(1, 1, [], []);
    }

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        ClearCurtainsGo();
    }

    public void SetCurtainsData(int sizeH, int sizeW, EliminateItemType[] collectTargetTypes, int[] collectTargetNums)
    {
        SetData(sizeH, sizeW, collectTargetTypes, collectTargetNums);
        SetCurtainsShow();
    }

    /// <summary>The board has not settled, and the level is not lost, before what is behind the curtain is free.</summary>
    public override bool IsItemBusy() => isOpening || base.IsItemBusy();

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        if (dying || isOpening || !IsInPlay)
        {
            return null;
        }

        if (itemController != null)
        {
            return itemController.HitItem(hitInfo);
        }

        // Raised before the animation starts, so a second hit during the opening returns null and
        // IsItemBusy holds. The base hit is only handed over as a callback, while the caller gets
        // its answer at once.
        isOpening = true;
        PlayCloseAnim(() => base.HitItem(hitInfo));
        return GetHitItemBackInfo();
    }

    public override EliminateHitItemBackInfo GetHitItemBackInfo()
    {
        var back = NewHitItemBackInfo();
        back.isDestroy = true;
        back.isNeedCollection = false;
        return back;
    }

    public override void Clear() => ClearCurtainsGo();

    public EliminateItem GetCollectItem() => this;

    public bool IsExistInternalCollect() => itemController == null;

    public bool IsInternalCollectTarget(EliminateItemType itemType) => GetInternalCollectTargetNum(itemType) > 0;

    /// <summary>
    /// Flying pieces count as already served, so no more are sent than fit: with 5 wanted, 2 landed
    /// and 1 flying, 2 are left. A type that is not asked for gives 0.
    /// </summary>
    public int GetInternalCollectTargetNum(EliminateItemType itemType) =>
        Array.IndexOf(CollectTargetItemTypes, itemType) is var index and >= 0
            ? CollectTargetNums[index] - curCollectTargetNums[index] - curFlyTargetNums[index]
            : 0;

    public int GetInternalCollectTargetNum() => CollectTargetNums.Sum() - curCollectTargetNums.Sum() - curFlyTargetNums.Sum();

    /// <summary>
    /// An unknown type gives index -1, for which ElementAtOrDefault returns null, as it does for a
    /// missing badge; the curtain's own position then serves.
    /// </summary>
    public Vector2 GetInternalCollectTargetPosition(EliminateItemType itemType) =>
        curShowTarget.ElementAtOrDefault(Array.IndexOf(CollectTargetItemTypes, itemType))?.Node.WorldPosition
        ?? GetItemPosition();

    public void FreshInternalCollectTarget(EliminateItemType itemType, int count, bool isPreFresh)
    {
        var index = Array.IndexOf(CollectTargetItemTypes, itemType);
        if (index < 0)
        {
            return;
        }

        if (isPreFresh)
        {
            curFlyTargetNums[index] += count;
            return;
        }

        // The landing moves the count from flying to landed. The floor of 0 keeps a landing that
        // was not announced from making the flying number negative, which would raise the number
        // still open.
        curFlyTargetNums[index] = Math.Max(0, curFlyTargetNums[index] - count);
        curCollectTargetNums[index] += count;
        var badge = curShowTarget.ElementAtOrDefault(index);
        // The badge leaves flying pieces out, so its number drops on landing and not at launch: 5
        // wanted, 2 landed and 1 flying shows 3.
        badge?.Show(CollectTargetNums[index] - curCollectTargetNums[index]);
        badge?.Bounce();
    }

    public bool IsInternalCollectFinish() =>
        CollectTargetNums.Sum() == curCollectTargetNums.Sum() && curFlyTargetNums.Sum() <= 0;

    /// <summary>A type that is listed twice gets one badge with both counts; two could never both be filled.</summary>
    private void SetData(int sizeH, int sizeW, EliminateItemType[] types, int[] nums)
    {
        // Zip drops whatever the longer array has in excess, and groups keep the order of first
        // appearance. Types A, B, A with 2, 3, 4 become A 6 and B 3; Array.IndexOf would never
        // reach a second A.
        var wishes = types.Zip(nums).GroupBy(wish => wish.First, wish => wish.Second).ToArray();
        (SizeH, SizeW) = (sizeH, sizeW);
        CollectTargetItemTypes = [.. wishes.Select(wish => wish.Key)];
        CollectTargetNums = [.. wishes.Select(wish => wish.Sum())];
        curCollectTargetNums = new int[wishes.Length];
        curFlyTargetNums = new int[wishes.Length];
    }
}
