/*
 * Sends pieces to collectors in two stages: CheckInternalCollect reserves a place for each wanted
 * piece, and InternalCollectReaction later flies it there and counts it for real. A collector that
 * is then full raises an event, and InternalCollectFinishReaction carries out what a full curtain
 * or collect rocket does. The counter collectFlyNum covers flights and the curtain's delay, and
 * every increase must be matched by one EndCollectFlight, or the board would go on reporting a
 * piece under way.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Pieces that fly into collectors on the board, and what a full collector does.
public sealed partial class EliminateReact
{
    private const float CurtainFallDelay = 0.1f;
    public const float CollectRocketFuseTime = 0.5f;
    private const float CollectRocketLockMargin = 0.05f;

    /// <summary>Seconds until each cell of a collect rocket's line is hit, by distance.</summary>
    private static readonly float[] CollectRocketDelays = [0, 0.1f, 0.14f, 0.18f, 0.22f, 0.26f, 0.3f, 0.34f, 0.38f, 0.42f];

    private int collectFlyNum;

    /// <summary>Whether a piece is on its way to a collector, or a full collector has yet to act.</summary>
    public bool IsExistCollectFly() => collectFlyNum > 0;

    /// <summary>
    /// Other kinds of collector have no action here and are left as they are.
    /// </summary>
    public void InternalCollectFinishReaction(EliminateItem collectItem)
    {
        switch (collectItem.MatchType)
        {
            case Curtains:
                CurtainsReaction(collectItem);
                break;
            case CollectRocket:
                CollectRocketReaction(collectItem);
                break;
        }
    }

    /// <summary>The flights of those pieces of a hit that a collector wants. Each is reserved at once.</summary>
    private List<FlyInfo> CheckInternalCollect(EliminateHitItemBackInfo hitBack, float delay)
    {
        List<FlyInfo> flights = [];
        foreach (var flight in GetTargetFlyInfo(hitBack, delay))
        {
            // Asked anew for each piece, after the reservations of the earlier ones, so a piece
            // that no collector wants any more is left out of the list.
            if (eliminatePage.GetInternalCollectTargetItem(hitBack.targetType) is { } collector)
            {
                collector.FreshInternalCollectTarget(hitBack.targetType, 1, isPreFresh: true);
                flight.extraParameters = collector;
                flights.Add(flight);
            }
        }

        return flights;
    }

    private void InternalCollectReaction(List<FlyInfo> flyItems) => flyItems.ForEach(InternalCollectReaction);

    private void InternalCollectReaction(FlyInfo flyInfo)
    {
        // The cast relies on CheckInternalCollect having stored the collector in the flight.
        var collector = (IEliminateInternalCollectItem)flyInfo.extraParameters!;
        // With no animation wanted, or no object to fly, the piece counts at once and the flight
        // counter is not touched.
        if (!flyInfo.isFlyAnim || GetFlyGo(flyInfo) is not { } piece)
        {
            Arrive();
            return;
        }

        collectFlyNum++;
        var end = collector.GetInternalCollectTargetPosition(flyInfo.targetType);
        piece.MoveToCollectTarget(flyInfo.startPosition, end, flyInfo.delay, _ =>
        {
            Release(piece.Node);
            // Arrival comes before the end of the flight, so anything the completion event starts
            // can raise the counter before this flight lowers it, and the finish event is not
            // raised too early.
            Arrive();
            EndCollectFlight();
        });

        void Arrive()
        {
            collector.FreshInternalCollectTarget(flyInfo.targetType, 1, isPreFresh: false);
            if (collector.IsInternalCollectFinish())
            {
                TriggerCollectItemCompleteEvent(collector);
            }
        }
    }

    private void EndCollectFlight()
    {
        collectFlyNum--;
        if (!IsExistFlyTarget())
        {
            TriggerTargetFlyFinishEvent();
        }
    }

    private void CurtainsReaction(EliminateItem collectItem)
    {
        DestroyPropItem(PropHit(collectItem, Bomb, collectItem.ItemNO));

        // What falls from behind the curtain may still win the level.
        collectFlyNum++;
        DelayBackOnComplete(CurtainFallDelay, () =>
        {
            TriggerItemFallEvent();
            EndCollectFlight();
        });
    }

    /// <summary>
    /// Destroys the full collector, waits for the fuse and then sweeps one line of cells from its
    /// position.
    /// </summary>
    private void CollectRocketReaction(EliminateItem collectItem)
    {
        if (Grids is not { } grids)
        {
            return;
        }

        // Taken only after the board check, so the early return leaves no lock behind;
        // CollectRocketPropEffect gives it back.
        TriggerLockInteractionEvent();
        // Cell, kind, parts and line are read before the item is destroyed, since the delayed
        // callback needs them afterwards.
        var origin = collectItem.GetContainGrid();
        var kind = collectItem.MatchType;
        var parts = collectItem.GetItemListeners() ?? [];
        List<EliminateGrid> triggerGrids = [.. parts.Select(part => part.GetContainGrid()), origin];
        var line = GetCollectRocketInfluence(collectItem, grids);
        // The rocket's own cell is in the line, so Max has a value. A line of three cells gives
        // 0.14 + 0.05 = 0.19 seconds, a full one of ten 0.47.
        var lockTime = line.Max(step => step.Delay) + CollectRocketLockMargin;

        DestroyPropItem(PropHit(collectItem, Bomb, collectItem.ItemNO));
        ShowCrushEffect(collectItem);
        Hold(triggerGrids, UntilReleased);
        DelayBackOnComplete(CollectRocketFuseTime, () =>
        {
            Hold(triggerGrids, lockTime);
            CollectRocketPropEffect(line, origin, kind, lockTime);
        });
    }

    private static BlastStep[] GetCollectRocketInfluence(EliminateItem collectItem, EliminateGrid?[,] grids)
    {
        // Up is the direction of growing rows. Right is the default, also for an item that has no
        // direction.
        var (dh, dw) = (collectItem as IEliminateCollectRocket)?.Direction switch
        {
            EliminateRocketDirection.Up => (1, 0),
            EliminateRocketDirection.Down => (-1, 0),
            EliminateRocketDirection.Left => (0, -1),
            _ => (0, 1),
        };
        return
        [
            .. CollectRocketDelays
                .Select((delay, distance) => new BlastStep(dh * distance, dw * distance, delay))
                .Where(step => grids.IsInside(collectItem.HIndex + step.H, collectItem.WIndex + step.W)),
        ];
    }

    private void CollectRocketPropEffect(BlastStep[] line, EliminateGrid origin, EliminateItemType kind, float lockGridTime)
    {
        foreach (var step in line)
        {
            if (Grids?.At(origin.HIndex + step.H, origin.WIndex + step.W) is { } cell)
            {
                StartRoutine(DelayCollectRocketOneGridEffect(step.Delay, kind, cell));
                cell.FallLockCountDown(lockGridTime);
            }
        }

        DelayBackOnComplete(lockGridTime, () =>
        {
            TriggerItemFallEvent();
            TriggerUnLockInteractionEvent();
        });
    }

    /// <summary>A collect rocket takes every life of what it meets.</summary>
    private Steps DelayCollectRocketOneGridEffect(float delayTime, EliminateItemType kind, EliminateGrid effectGrid)
    {
        for (var left = delayTime; left > 0; left -= GameTime.Delta)
        {
            yield return Wait.Frame;
        }

        foreach (var item in Reach(effectGrid, kind))
        {
            // A prop in the cell fires its own blast instead of losing lives here.
            if (FireAlone(effectGrid))
            {
                continue;
            }

            // Lives are read once and each is taken by a separate hit: an item with 3 lives is hit
            // three times. ItemNO is read again for each, as a repeated hit needs a number of its
            // own.
            for (var lives = item.GetLifeValue(); lives > 0; lives--)
            {
                PropDestroyItem(PropHit(item, kind, eliminatePage.ItemNO), isShowEffect: true, isJudgeCollect: true);
            }
        }
    }
}
