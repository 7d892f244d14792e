/*
 * Counts the tiles that a rocket has received and those still flying to it, and shows the count as
 * a water level. A caller checks IsInternalCollectTarget, announces pieces through
 * FreshInternalCollectTarget with isPreFresh set, and calls it again without it when they land.
 * Landing raises the water and plays the splash, and IsInternalCollectFinish tells when the tank
 * is full and nothing is in flight.
 */
namespace EliminateModule;

/// <summary>A rocket whose tank fills with tiles of its colour. When it is full it fires along its line.</summary>
public class EliminateCollectRocketItem : EliminateItem, IEliminateInternalCollectItem, IEliminateCollectRocket
{
    public const int CollectTargetNum = 10;
    public const string WaterAnimName = "water";

    private const float RiseTime = 0.2f;

    /// <summary>The splash of a landing.</summary>
    public required Animator waterAnim;

    /// <summary>The water's surface.</summary>
    public required Node waterProgressTrans;

    public required Node waterBubbleGo;

    /// <summary>The surface's height in an empty tank.</summary>
    public required float minWaterProgressValue;

    public required float maxWaterProgressValue;
    public required EliminateItemType collectItemType;

    private int curCollectTargetNum;
    /// <summary>
    /// Pieces announced but not yet landed. TargetNum subtracts them so that no more are sent than
    /// fit: with 4 landed and 3 flying, it asks for 3.
    /// </summary>
    private int curFlyTargetNum;

    public required EliminateRocketDirection Direction { get; init; }

    /// <summary>The pieces that it still asks for.</summary>
    public int TargetNum => CollectTargetNum - curCollectTargetNum - curFlyTargetNum;

    public override void InitialItem()
    {
        base.InitialItem();
        curCollectTargetNum = 0;
        curFlyTargetNum = 0;
    }

    /// <summary>
    /// Stops any splash and sets the level without a tween, so the tank shows its count at once.
    /// </summary>
    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        OnWaterAnimDone();
        waterAnim.Node.Get<EliminateMessager>()?.SetCommonAnimaCallback(null, null, OnWaterAnimDone);
        SetProgressValue(isPlayAnim: false);
    }

    public override void SetShowSpriteLayer(EliminateGrid grid) => SetShowSpriteLayer(OrderInRow(gridsHeight - 1));

    /// <summary>
    /// A cell that is controlled by another rocket passes the splash on to it, since that one shows
    /// the water.
    /// </summary>
    public override void StartClickItemAnim() => (itemController as EliminateCollectRocketItem ?? this).PlayWaterAnim();

    public EliminateItem GetCollectItem() => this;

    /// <summary>
    /// Only the item without a controller collects, so a rocket over two cells is offered once.
    /// </summary>
    public bool IsExistInternalCollect() => itemController == null;

    public bool IsInternalCollectTarget(EliminateItemType itemType) => TargetNum > 0 && itemType == collectItemType;

    public int GetInternalCollectTargetNum(EliminateItemType itemType) => TargetNum;

    public int GetInternalCollectTargetNum() => TargetNum;

    public Vector2 GetInternalCollectTargetPosition(EliminateItemType itemType) => GetItemPosition();

    public void FreshInternalCollectTarget(EliminateItemType itemType, int count, bool isPreFresh)
    {
        if (isPreFresh)
        {
            curFlyTargetNum += count;
            return;
        }

        // Moves the pieces from flying to landed, which leaves TargetNum as it was. The floor of 0
        // covers a landing that was not announced.
        curFlyTargetNum = Math.Max(0, curFlyTargetNum - count);
        curCollectTargetNum += count;
        SetProgressValue(isPlayAnim: true);
        PlayWaterAnim();
    }

    /// <summary>
    /// The comparison is exact, so callers have to keep within TargetNum.
    /// </summary>
    public bool IsInternalCollectFinish() => curCollectTargetNum == CollectTargetNum && curFlyTargetNum <= 0;

    private void SetProgressValue(bool isPlayAnim)
    {
        // With 4 of 10 landed, the range from -0.2 to 0.25 gives -0.02.
        var height = float.Lerp(minWaterProgressValue, maxWaterProgressValue, (float)curCollectTargetNum / CollectTargetNum);
        // A rise that is still running would otherwise pull against the new height.
        waterProgressTrans.KillTweens();
        if (isPlayAnim)
        {
            waterProgressTrans.MoveYTo(height, RiseTime);
        }
        else
        {
            waterProgressTrans.Y = height;
        }
    }

    private void PlayWaterAnim()
    {
        waterAnim.Start(WaterAnimName);
        waterBubbleGo.Active = true;
    }

    private void OnWaterAnimDone()
    {
        waterAnim.Rest();
        waterBubbleGo.Active = false;
    }
}
