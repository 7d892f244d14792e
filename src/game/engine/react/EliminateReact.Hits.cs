/*
 * Applies a single hit to an item and handles the outcome: effects, replacement items, target and
 * collector flights, and event counts. HitItem decides the result, and the callers here read its
 * answer, where null means nothing happened. NormalDestroyItem and PropDestroyItem are the general
 * routes, with Reach and HitCell feeding them the items of a cell. Items that reach the bottom go
 * through FallHit instead, either directly or with a collector's animation.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// One hit on one item, and what follows from it.
public sealed partial class EliminateReact
{
    private const float BottomCollectRestTime = 0.5f;

    /// <returns>Whether the item was destroyed.</returns>
    public bool NormalDestroyItem(EliminateHitItemInfo hitInfo)
    {
        var item = hitInfo.attackedItem!;
        if (item.HitItem(hitInfo) is not { } back)
        {
            return false;
        }

        if (back.isDestroy)
        {
            ShowCrushEffect(back);
            CountForLiveEvents(back, item);
        }

        // Tested apart from isDestroy, so an item can be replaced, and its hit collected, while
        // the method still returns false.
        if (back.isCreateNewItem)
        {
            DestroyOneItemCreateNewItem(back, item);
        }

        Collect(back);
        return back.isDestroy;
    }

    /// <returns>Whether the item was destroyed.</returns>
    public bool PropDestroyItem(EliminateHitItemInfo hitInfo, bool isShowEffect, bool isJudgeCollect)
    {
        var item = hitInfo.attackedItem!;
        if (item.HitItem(hitInfo) is not { } back)
        {
            return false;
        }

        // The two flags silence only the crush effect and the collecting; a replacement item and
        // the event count follow from the hit itself.
        if (isShowEffect && back.isDestroy)
        {
            ShowCrushEffect(back);
        }

        if (back.isCreateNewItem)
        {
            DestroyOneItemCreateNewItem(back, item);
        }

        if (isJudgeCollect)
        {
            Collect(back);
        }

        if (back.isDestroy)
        {
            CountForLiveEvents(back, item);
        }

        return back.isDestroy;
    }

    /// <summary>Uses an item up: no effect and no flight.</summary>
    public bool DestroyPropItem(EliminateHitItemInfo hitInfo)
    {
        if (hitInfo.attackedItem!.HitItem(hitInfo) is not { isDestroy: true } back)
        {
            return false;
        }

        ActivityCollectionItems(back.itemType, 1, back.itemPosition);
        return true;
    }

    /// <summary>Hits the main item of every cell of a column.</summary>
    public void ColumnReaction(int columnIndex, EliminateGrid?[,]? grids, int reactItemNo)
    {
        // A null board makes the comparison true as well, so it ends here just like a column
        // outside the board, without a fall being requested.
        if (grids?.IsInside(0, columnIndex) != true)
        {
            return;
        }

        for (var h = 0; h < grids.GetLength(0); h++)
        {
            if (grids[h, columnIndex]?.GetMatchItem() is { } item)
            {
                NormalDestroyItem(PropHit(item, Bomb, reactItemNo));
            }
        }

        // One fall is requested for the whole column after the loop, even if no cell held an item.
        DelayTriggerItemFallEvent(Timing.itemDestroyLockGridFall);
    }

    public void CheckBottonDestroyItem(EliminateGrid?[,] grids, EliminateGrid curGrid, List<EliminateItem> oneGridItems)
    {
        // A frozen cell, or one that is not at the bottom, leaves the list untouched; otherwise it
        // is emptied for the caller to use again.
        if (!curGrid.IsFallFreezed() && EliminateUtility.IsBottomGrid(grids, curGrid))
        {
            curGrid.TryBottomDestroy(oneGridItems);
            oneGridItems.ForEach(DestroyFallBottomItem);
            oneGridItems.Clear();
        }
    }

    public void DestroyFallBottomItem(EliminateItem fallItem)
    {
        // A collector must match both the column and the item's type; without one the item is
        // destroyed with no collecting animation.
        if (eliminatePage.GetBottomCollectItem(fallItem.WIndex, fallItem.MatchType) is { } collector)
        {
            StartRoutine(PlayBottomCollectAnim(fallItem, collector));
        }
        else
        {
            NormalFallBottomDestroyItem(fallItem);
        }
    }

    private static EliminateHitItemInfo PropHit(EliminateItem item, EliminateItemType propType, int itemNo) =>
        new() { attackedItem = item, hitType = EliminateHitType.PropHit, hitItemType = propType, itemNo = itemNo };

    /// <summary>The items of a cell that a prop of this kind can hit, each unlocked as its turn comes.</summary>
    private static IEnumerable<EliminateItem> Reach(EliminateGrid cell, EliminateItemType propType)
    {
        // Runs only while the caller enumerates. The list is filled at the first step, so a prop
        // born in the cell during the loop is not hit by it, and a caller that stops early leaves
        // the remaining items as they were.
        List<EliminateItem> items = [];
        cell.TryPropDestroy(propType, items);
        foreach (var item in items)
        {
            item.UnLockItem();
            yield return item;
        }
    }

    /// <summary>A prop's hit on a cell that sets no other prop off.</summary>
    private void HitCell(EliminateGrid cell, EliminateItemType propType, int itemNo, bool isShowEffect)
    {
        foreach (var item in Reach(cell, propType))
        {
            PropDestroyItem(PropHit(item, propType, itemNo), isShowEffect, isJudgeCollect: true);
        }
    }

    private void CountForLiveEvents(EliminateHitItemBackInfo back, EliminateItem item)
    {
        ActivityCollectionItems(back.itemType, 1, back.itemPosition);
        SeafaringFestivalActivityReaction(item);
    }

    private void Collect(EliminateHitItemBackInfo back)
    {
        // This flag stops both kinds of flight; past it, collectors are checked even when the item
        // is no target.
        if (!back.isNeedCollection)
        {
            return;
        }

        if (gameData.IsTarget(back.targetType))
        {
            TargetFlyReaction(GetTargetFlyInfo(back, 0));
        }

        InternalCollectReaction(CheckInternalCollect(back, 0));
    }

    private EliminateHitItemBackInfo? FallHit(EliminateItem item)
    {
        // The item is hit in its own name: its type and number are passed as those of the hitter.
        var back = item.HitItem(new EliminateHitItemInfo
        {
            attackedItem = item,
            hitType = EliminateHitType.FallHit,
            hitItemType = item.ItemType,
            itemNo = item.ItemNO,
        });
        if (back is { isDestroy: true })
        {
            ShowCrushEffect(back);
        }

        return back;
    }

    private void NormalFallBottomDestroyItem(EliminateItem fallItem)
    {
        if (FallHit(fallItem) is { } back)
        {
            Collect(back);
            DelayTriggerItemFallEvent(Timing.itemDestroyLockGridFall);
        }
    }

    private Steps PlayBottomCollectAnim(EliminateItem fallItem, EliminateBottomCollect collectItem)
    {
        // The hit comes before the lock, so an item it does not affect ends the routine with
        // nothing to undo.
        if (FallHit(fallItem) is not { } back)
        {
            yield break;
        }

        LockDelayReactCount();
        // The flights are worked out right after the hit but launched only when the collector's
        // animation has ended.
        var targetFlights = back.isNeedCollection && gameData.IsTarget(back.targetType) ? GetTargetFlyInfo(back, 0) : [];
        var collectorFlights = back.isNeedCollection ? CheckInternalCollect(back, 0) : [];

        // Any part of a wide item may touch down first, so its columns are counted from its anchor.
        foreach (var column in Enumerable.Range(back.parentGrid.WIndex, fallItem.ItemGridSizeW).Except([collectItem.WIndex]))
        {
            // With the anchor in column 3, a width of 2 and the collector in column 4, only column
            // 3 is left. Its collector plays along, but nothing waits for it.
            eliminatePage.GetBottomCollectItem(column, back.matchType)?.PlayCollectEffect(null);
        }

        var done = false;
        collectItem.PlayCollectEffect(() => done = true);
        yield return Wait.Until(() => done);

        DelayTriggerItemFallEvent(Timing.itemDestroyLockGridFall);
        TargetFlyReaction(targetFlights);
        // The collector flights leave from the collector, not from where the item was hit; target
        // flights keep their own start.
        collectorFlights.ForEach(flight => flight.startPosition = collectItem.GetFlyPosition());
        InternalCollectReaction(collectorFlights);
        yield return Wait.Seconds(BottomCollectRestTime);
        UnLockDelayReactCount();
        collectItem.CollectFinish();
    }
}
