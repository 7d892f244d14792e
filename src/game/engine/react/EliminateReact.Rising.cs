/*
 * Lets rising items climb their columns by swapping cells with the items above. RiseItemReact
 * filters and sorts them, takes one input lock for the whole group and starts a routine for each.
 * The routines share a counter, and the last to end reports the finish, asks for a check of the
 * board and unlocks input.
 */
namespace EliminateModule;

// Items that climb after a move, changing places with what stands above them.
public sealed partial class EliminateReact
{
    public void RiseItemReact()
    {
        if (Grids is not { } grids || eliminatePage.GetRiseItemList() is not { Count: > 0 } allRiseList)
        {
            return;
        }

        // The highest goes first, making room for those below it.
        var rising = allRiseList
            .Where(item => CanRise(grids, item))
            .OrderBy(item => item.GetEliminateItem().HIndex)
            .Reverse()
            .ToList();
        if (rising.Count == 0)
        {
            return;
        }

        TriggerLockInteractionEvent();
        var running = rising.Count;
        rising.ForEach(item => StartRoutine(PlayItemChangeGridAnim(grids, item, OneDone)));

        void OneDone()
        {
            if (--running == 0)
            {
                // Items that could not rise are told too. The list is copied so that a callback
                // may change the page's own list during the loop.
                RiseItemReactFinish([.. allRiseList]);
                TriggerCheckGridReactionEvent();
                TriggerUnLockInteractionEvent();
            }
        }
    }

    /// <summary>
    /// An item on the top cell has nowhere to go, and one on the bottom cell that is to be
    /// destroyed there stays to meet that end.
    /// </summary>
    private static bool CanRise(EliminateGrid?[,] grids, IEliminateRiseItem riseItem) =>
        riseItem.GetMoveRiseGridNum() > 0
        && riseItem.GetEliminateItem() is var item && item.IsCanFall()
        && item.GetContainGrid() is { } cell && !cell.IsFallFreezed() && !cell.IsFallLocked()
        && !(item.IsCanFallBottomDestroy() && EliminateUtility.IsBottomGrid(grids, cell))
        && !EliminateUtility.IsTopGrid(grids, cell);

    private static Steps PlayItemChangeGridAnim(EliminateGrid?[,] grids, IEliminateRiseItem riseItem, Action onComplete)
    {
        var item = riseItem.GetEliminateItem();
        var steps = riseItem.GetMoveRiseGridNum();
        var risen = 0;
        // Higher rows have higher indexes. A gap in the board uses up no step: an item in row 2
        // with two steps and no cell in row 3 swaps with rows 4 and 5.
        for (var h = item.HIndex + 1; risen < steps && h < grids.GetLength(0); h++)
        {
            if (grids[h, item.WIndex] is not { } above)
            {
                continue;
            }

            // An empty cell, another rising item or anything held in place ends the climb, and the
            // steps left are dropped.
            if (above.IsFallFreezed() || above.IsFallLocked()
                || above.GetMatchItem() is not ({ } other and not IEliminateRiseItem) || !other.IsCanFall())
            {
                break;
            }

            // Must be read before the first swap half, which moves the item out of this cell.
            var below = item.GetContainGrid();
            above.ReplaceItem(item, false, false, true);
            item.PlayItemChangeGridAnim();
            below.ReplaceItem(other, false, false, true);
            other.PlayItemChangeGridAnim();
            risen++;
            yield return Wait.Seconds(Timing.changeItemGridSpeed);
        }

        if (risen > 0)
        {
            riseItem.PlayRiseAnim();
        }

        // Called even if the item never moved, since the counter in RiseItemReact waits for every
        // routine.
        onComplete();
    }

    private static void RiseItemReactFinish(List<IEliminateRiseItem> allRiseList) =>
        allRiseList.ForEach(item => item.OnRiseAnimFinish());
}
