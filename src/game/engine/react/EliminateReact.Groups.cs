/*
 * Removes a matched group, optionally merging it into a prop, and then damages the cells around
 * it. SyntheticReaction leads: DestroyMatchItems hits the group and reports which cells pass
 * damage on, the prop is born if there is one, and DestroyInfluenceItems works out the neighbours
 * for InfluenceGridEffect to hit over several frames. The affected cells are held meanwhile, and a
 * delayed callback starts the fall and reports completion. The colour ball uses the neighbour step
 * as well.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Clearing a tapped group, and the hits it passes to its neighbours.
public sealed partial class EliminateReact
{
    /// <summary>Seconds between the flights of a group's tiles.</summary>
    private const float GroupFlySpacing = 0.1f;

    private const int InfluencedCellsPerFrame = 5;

    /// <summary>
    /// Steps to the four side neighbours as row and column offsets; diagonal cells are not touched.
    /// </summary>
    private static readonly (int H, int W)[] InfluenceArounds = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public void SyntheticReaction(EliminateReactInfo react, Action? onComplete)
    {
        var group = react.matchItems!;
        // The position is read before the group is destroyed. Without a syntheticGrid, the cell of
        // the first item stands in, so the group must not be empty.
        var tapped = (react.syntheticGrid ?? group[0].GetContainGrid()).Node.WorldPosition;
        var hasSyntheticItem = react is { syntheticType: not None, syntheticGrid: not null };
        var lockDelay = hasSyntheticItem ? Timing.syntheticLockGridFall : Timing.itemDestroyLockGridFall;
        if (hasSyntheticItem)
        {
            // Only a merge locks interaction, and the delayed callback unlocks under the same
            // condition; change the two together.
            TriggerLockInteractionEvent();
        }

        DestroyMatchItems(react, hasSyntheticItem, out var destroyGrids);
        if (!hasSyntheticItem)
        {
            PlaySound(EliminateSoundType.Eliminate);
            ActivityCollectionItems(react.matchType, group.Length, tapped);
        }
        else if (BornIn(react.syntheticGrid!, react.syntheticType) is { } prop)
        {
            PlaySound(EliminateSoundType.Synthetic);
            prop.StartBornAnim();
            DelayBackOnComplete(Timing.syntheticSpreadTime, () =>
            {
                ShowBaseParticle(None, EliminateConst.EFFECT_PROP_COMBINE, prop.GetItemPosition(), prop.Node);
                prop.StartPropBornAnim();
                ActivityCollectionItems(react.matchType, group.Length, tapped);
            });
        }

        DestroyInfluenceItems(destroyGrids, lockDelay, react.matchType, group[0].ItemNO);
        Hold(destroyGrids, lockDelay);
        DelayBackOnComplete(lockDelay, () =>
        {
            if (hasSyntheticItem)
            {
                TriggerUnLockInteractionEvent();
            }

            TriggerItemFallEvent();
            onComplete?.Invoke();
        });
    }

    /// <param name="destroyGrids">The cells that pass the hit on to their neighbours.</param>
    private void DestroyMatchItems(EliminateReactInfo react, bool hasSyntheticItem, out List<EliminateGrid> destroyGrids)
    {
        var group = react.matchItems!;
        // One hit object serves the whole group, so attackedItem and isPlayDestroyAnim must be set
        // again before each HitItem call.
        var hit = new EliminateHitItemInfo
        {
            hitType = EliminateHitType.NormalHit,
            hitItemType = group[0].MatchType,
            itemNo = group[0].ItemNO,
        };
        List<FlyInfo> targetFlights = [];
        List<FlyInfo> collectorFlights = [];
        List<EliminateItem> items = [];
        destroyGrids = [];
        for (var i = 0; i < group.Length; i++)
        {
            var cell = group[i].GetContainGrid();
            // Flights are staggered by place in the group: the third tile has i = 2 and waits 0.2
            // seconds, plus the merge time if a prop is made.
            var delay = i * GroupFlySpacing + (hasSyntheticItem ? Timing.syntheticLockGridFall : 0);
            items.Clear();
            cell.TryInsideDestroy(hit.hitItemType, items);
            foreach (var item in items)
            {
                var isTarget = gameData.IsTarget(item.TargetType);
                var merges = hasSyntheticItem && item.ImportantType == EliminateImportantType.Main;
                var isFlyAnim = !merges && item.IsCanFlyTargetAnim();
                hit.attackedItem = item;
                hit.isPlayDestroyAnim = !merges;
                // An item that survives, or that the hit does not affect, gives no effect, no
                // flight and no damage to neighbours.
                if (item.HitItem(hit) is not { isDestroy: true } back)
                {
                    continue;
                }

                if (merges)
                {
                    item.PlaySyntheticAnim(react.syntheticGrid!);
                }
                else
                {
                    ShowCrushEffect(item);
                }

                if (isTarget)
                {
                    targetFlights.Add(FlightOf(item, delay, isFlyAnim));
                }

                collectorFlights.AddRange(CheckInternalCollect(back, delay));
                SeafaringFestivalActivityReaction(item);
                // A cell is listed once even if several of its items qualify, because a second
                // entry would raise the hit value of its neighbours.
                if (item.IsCanNearDestroyObject() && !destroyGrids.Contains(cell))
                {
                    destroyGrids.Add(cell);
                }
            }
        }

        TargetFlyReaction(targetFlights);
        InternalCollectReaction(collectorFlights);
    }

    /// <summary>Hits the neighbours of cleared cells, each with the number of cleared cells it touches.</summary>
    private void DestroyInfluenceItems(
        List<EliminateGrid> destroyGrids, float lockDelay, EliminateItemType reactItemType, int reactItemNo)
    {
        // Grouping the reached cells counts the touches. If (0,0), (0,1) and (1,1) are cleared,
        // (1,0) is reached from (0,0) and from (1,1), so its HitValue is 2. Places outside the
        // board come back as null and are dropped by OfType.
        var influenced = destroyGrids
            .SelectMany(cell => InfluenceArounds.Select(step => Grids?.At(cell.HIndex + step.H, cell.WIndex + step.W)))
            .OfType<EliminateGrid>()
            .Where(cell => !destroyGrids.Contains(cell))
            .GroupBy(cell => cell, (cell, touches) => (Cell: cell, HitValue: touches.Count()))
            .ToList();
        if (influenced.Count > 0)
        {
            Hold(influenced.Select(entry => entry.Cell), lockDelay);
            StartRoutine(InfluenceGridEffect(reactItemType, reactItemNo, influenced));
        }
    }

    private Steps InfluenceGridEffect(
        EliminateItemType reactItemType, int reactItemNo, List<(EliminateGrid Cell, int HitValue)> influecedGrids)
    {
        LockDelayReactCount();
        List<EliminateItem> items = [];
        var productive = 0;
        foreach (var (cell, hitValue) in influecedGrids)
        {
            items.Clear();
            cell.TryNearDestroy(reactItemType, items);
            // Sign gives 0 or 1, so this counts cells that had something to hit, not the items in
            // them.
            productive += Math.Sign(items.Count);
            foreach (var item in items)
            {
                NormalDestroyItem(new EliminateHitItemInfo
                {
                    attackedItem = item,
                    hitType = EliminateHitType.InfluenceHit,
                    hitValue = hitValue,
                    hitItemType = reactItemType,
                    itemNo = reactItemNo,
                });
            }

            // Spreads the work by pausing a frame whenever the count stands at a multiple of five,
            // even if the current cell added nothing. The first test keeps zero from qualifying.
            if (productive > 0 && productive % InfluencedCellsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        UnLockDelayReactCount();
    }
}
