/*
 * Sends collected pieces to the target counters and reports activity pickups through events.
 * TargetFlyReaction starts a flight per FlyInfo; targetFlyNum counts it from the start until
 * EndTargetFlight, which raises the finish event when none is left. An animated flight marks the
 * target as having a piece in the air, and takes that mark back on arrival along with lowering the
 * count. Pieces without an animation lower the count at once. Activity pickups are separate: they
 * show a picture and send an event, and do not touch targetFlyNum.
 */
namespace EliminateModule;

// Pieces that fly to the level's target counters, and what the live events count.
public sealed partial class EliminateReact
{
    /// <summary>
    /// Goes up in OneTargetFlyReaction and down in EndTargetFlight; each way through a flight has
    /// to reach the latter, or IsExistFlyTarget stays true.
    /// </summary>
    private int targetFlyNum;

    /// <summary>Where the counter of a target kind is, in the world.</summary>
    public Func<EliminateItemType, Vector2>? GetTargetPositionFunc { get; set; }

    /// <summary>Lets a mini-game alter a flight before it starts.</summary>
    public Func<FlyInfo, FlyInfo>? ChangeTargetFlyInfoFunc { get; set; }

    /// <summary>Whether a piece in the air, to a counter or to a collector, may still decide the level.</summary>
    public bool IsExistFlyTarget() => targetFlyNum > 0 || IsExistCollectFly();

    public void TargetCollectFinishReact(EliminateItemType targetType)
    {
        if (eliminatePage.OnTargetCollectFinishListener(targetType))
        {
            TriggerItemFallEvent();
        }
    }

    public void TargetFlyReaction(List<FlyInfo>? flyItems) => flyItems?.ForEach(OneTargetFlyReaction);

    /// <summary>One flight per piece that the hit released.</summary>
    private static List<FlyInfo> GetTargetFlyInfo(EliminateHitItemBackInfo hitBack, float delay)
    {
        // A hit without a collect list still yields one flight, from the item's own position; a
        // list of three gives three flights.
        var pieces = hitBack.collectList is { Count: > 0 } list ? list : [new() { startPosition = hitBack.itemPosition }];
        return pieces.ConvertAll(piece => new FlyInfo
        {
            itemType = hitBack.itemType,
            targetType = hitBack.targetType,
            startPosition = piece.startPosition,
            delay = delay,
            isFlyAnim = hitBack.isFlyAnim,
            flySprite = piece.flySprite,
        });
    }

    private static FlyInfo FlightOf(EliminateItem item, float delay, bool isFlyAnim) => new()
    {
        itemType = item.ItemType,
        targetType = item.TargetType,
        startPosition = item.GetItemPosition(),
        delay = delay,
        isFlyAnim = isFlyAnim,
        flySprite = item.GetFlySprite(),
    };

    private void OneTargetFlyReaction(FlyInfo flyInfo)
    {
        // Raised before the hook and the branches below, because both branches end in
        // EndTargetFlight.
        targetFlyNum++;
        flyInfo = ChangeTargetFlyInfoFunc?.Invoke(flyInfo) ?? flyInfo;
        if (flyInfo.isFlyAnim)
        {
            TargetFlyReaction(flyInfo, EndTargetFlight);
            return;
        }

        TriggerFreshTargetEvent(flyInfo.targetType, -1, isFly: false);
        EndTargetFlight();
    }

    private void EndTargetFlight()
    {
        targetFlyNum = Math.Max(0, targetFlyNum - 1);
        // The event can come more than once for one list: with nothing else in the air, three
        // pieces without animation each go from 0 to 1 and back before the next starts.
        if (targetFlyNum == 0)
        {
            TriggerTargetFlyFinishEvent();
        }
    }

    private void TargetFlyReaction(FlyInfo flyInfo, Action onComplete)
    {
        var target = flyInfo.targetType;
        // A kind that is not a target of this level ends its flight here, without any counter
        // event.
        if (!gameData.IsTarget(target))
        {
            onComplete();
            return;
        }

        // Marks a piece on its way; OneTargetFlyEnd sends the matching -1 with isFly set.
        TriggerFreshTargetEvent(target, 1, isFly: true);
        if (GetFlyGo(flyInfo) is not { } piece)
        {
            // Without a piece to show, the target is still counted, only at once.
            OneTargetFlyEnd(null, target, onComplete);
            return;
        }

        var counter = GetTargetPositionFunc?.Invoke(target) ?? Vector2.Zero;
        piece.MoveToTarget(flyInfo.startPosition, counter, flyInfo.delay, _ => OneTargetFlyEnd(piece.Node, target, onComplete));
    }

    private void OneTargetFlyEnd(Node? flyGO, EliminateItemType itemType, Action onComplete)
    {
        Release(flyGO);
        // The first event takes back the mark for the piece in the air, the second lowers the
        // count itself, just as a piece without animation does.
        TriggerFreshTargetEvent(itemType, -1, isFly: true);
        TriggerFreshTargetEvent(itemType, -1, isFly: false);
        onComplete();
    }

    private IEliminateFlyItem? GetFlyGo(FlyInfo flyInfo)
    {
        // A piece supplied with the flight goes before one from the pool.
        var piece = flyInfo.flyItem ?? resource.GetFlyItemInstance(flyInfo.itemType, true)?.Get<IEliminateFlyItem>();
        if (piece is null)
        {
            return null;
        }

        Borrow(piece.Node);
        // A pooled piece keeps what its last flight left, so size, turn and place are set before
        // Initial reads the flight.
        piece.Node.Scale = Vector2.One;
        piece.Node.Rotation = 0;
        piece.Node.WorldPosition = flyInfo.startPosition;
        piece.Initial(flyInfo);
        piece.SetItemLayer(EliminateConst.FLY_ITEM_LAYER);
        // Assigned and not added, so a reused piece doesn't call its handlers twice.
        piece.OnFlyItemSoundEvent = PlaySound;
        piece.OnFlyEffectEvent = OnFlyEffectListener;
        return piece;
    }

    private void OnFlyEffectListener(string effectName, Vector2 position) => ShowEffect(effectName, position);

    private bool IsActivityCollectionItem(EliminateItemType itemType, out EliminateItemType showItemType)
    {
        // None stands for both cases: no activity is open, or the activity doesn't count this
        // item.
        showItemType = gameData.IsOpenActivityItemCollection()
            ? eliminateRule.GetCollectActivityItemType(gameData.LevelSetupInfo.CollectActivityEliminateItemType, itemType)
            : EliminateItemType.None;
        return showItemType != EliminateItemType.None;
    }

    private void ActivityCollectionItems(EliminateItemType itemType, int num, Vector2 position)
    {
        if (IsActivityCollectionItem(itemType, out var showItemType))
        {
            ActivityCollectionReaction(showItemType, num, position);
        }
    }

    private void ActivityCollectionReaction(EliminateItemType collectType, int num, Vector2 position)
    {
        ShowPickup(resource.GetActivityCollectItemInstance(collectType), num, position);
        // Sent whether or not a picture could be shown, so the count doesn't depend on the pool.
        EventManager.TriggerEvent(EliminateEventConst.GameActivityCollectItemEvent, num);
    }

    private void ActivityCollectionProps(EliminateReactInfo react, out EliminateItemType collectType, out int num)
    {
        // Only props that the activity counts are included: two out of three members give num 2
        // and the kind of the later one. The kind is the prop's own, which ActivityCollectionItems
        // translates into the shown one. With none counted the result is None and 0.
        var counted = (react.syntheticPropItems ?? []).Where(prop => IsActivityCollectionItem(prop.ItemType, out _)).ToList();
        collectType = counted.LastOrDefault()?.ItemType ?? EliminateItemType.None;
        num = counted.Count;
    }

    private void SeafaringFestivalActivityReaction(EliminateItem item)
    {
        if (item is EliminateMatchItem { MatchType: <= EliminateItemType.Match6, IsExistSeafaringActivity: true })
        {
            ShowPickup(resource.GetSeafaringFestivalCollectItenInstance(), 1, item.GetItemPosition());
            EventManager.TriggerEvent(EliminateEventConst.GameSeafaringFestivalCollectItemEvent, 1);
        }
    }

    private void ShowPickup(Node? node, int num, Vector2 position)
    {
        if (node?.Get<EliminateActivityItem>() is not { } pickup)
        {
            return;
        }

        node.WorldPosition = position;
        node.Rotation = 0;
        node.Scale = Vector2.Zero;
        // The pickup returns itself to the pool through this callback, so it is not put on the
        // borrowed list.
        pickup.OnReleaseEffectEvent = resource.ReleaseInstance;
        pickup.Show(num);
    }
}
