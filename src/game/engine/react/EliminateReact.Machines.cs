/*
 * When certain boxes and machines are hit, DestroyOneItemCreateNewItem picks by item kind what
 * follows. Bread and volleyballs go through ThrowInto: the target cell is reserved, a borrowed
 * piece flies there, and only on landing is the cell hit and the item born. Bubbles go the other
 * way round: BlowBubble puts the bubble into its cell first, locked and hidden, and shows it when
 * the flying piece arrives. Borrow and Release keep track of the flying pieces, so a cleared level
 * can give them back.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Boxes and machines that put new items on the board when they are hit.
public sealed partial class EliminateReact
{
    private const int VolleyballsPerBox = 2;
    private const float BubbleNozzleDistance = 0.56f;
    private const float BubbleBlowDistance = 2.96f;
    private const float BubbleArcHeight = 1.6f;

    /// <summary>
    /// Counts cells, not items, so a cell adds at most one.
    /// </summary>
    private static int GetGridsIncludeItemNum(EliminateItemType type, EliminateGrid?[,]? grids) =>
        grids.Cells().Count(cell => cell.IsExistItemType(type));

    private void DestroyOneItemCreateNewItem(EliminateHitItemBackInfo hitback, EliminateItem hitItem)
    {
        if (!gameData.IsGameNotFinish())
        {
            return;
        }

        switch (hitback.itemType)
        {
            case PropBox:
                DestroyPropBoxCreateNewItem(hitback);
                break;
            case BreadMachine:
                BreadMachineCreateNewItem(hitback);
                break;
            case BubbleMachineLeft or BubbleMachineRight:
                BubbleMachineCreateNewItem(hitItem);
                break;
            case VolleyballBox:
                DestroyVolleyballBoxCreateNewItem(hitback);
                break;
            // Nothing is born here; the destroyed virus may cancel a spread that is still owed.
            case Virus:
                CloseVirusReact(hitback.itemNo);
                break;
        }
    }

    private void DestroyPropBoxCreateNewItem(EliminateHitItemBackInfo hitback)
    {
        EliminateItemType[] props = [Rocket, Bomb, MonochromeBall];
        BornWithStar(hitback.parentGrid, props[Chance.Range(0, props.Length)], hitback.matchType);
    }

    private void BreadMachineCreateNewItem(EliminateHitItemBackInfo hitback)
    {
        // With no free cell the hit gives no bread, and nothing is counted in its place.
        if (FreeTargetCells(hitback.parentGrid) is { Count: > 0 } cells)
        {
            ThrowInto(TakeRandom(cells), Bread, hitback, null);
        }
    }

    private void DestroyVolleyballBoxCreateNewItem(EliminateHitItemBackInfo hitback)
    {
        // The list is built anew for this call, and TakeRandom removes what it picks, so two balls
        // can't aim at one cell.
        var cells = FreeTargetCells(hitback.parentGrid);
        var thrown = Math.Min(VolleyballsPerBox, cells.Count);
        for (var ball = 0; ball < thrown; ball++)
        {
            ThrowInto(TakeRandom(cells), Volleyball, hitback, item => item.StartClickItemAnim());
        }

        if (thrown < VolleyballsPerBox)
        {
            // A ball with nowhere to land counts as collected, or the level could not be won.
            TriggerFreshTargetEvent(Volleyball, thrown - VolleyballsPerBox, isFly: false);
        }
    }

    /// <summary>
    /// An empty cell qualifies only if no moving item is passing through it, and an occupied one
    /// only if it holds a base item, which the landing will hit.
    /// </summary>
    private List<EliminateGrid> FreeTargetCells(EliminateGrid ownCell) =>
    [
        .. Grids.Cells().Where(cell => cell != ownCell && IsOpen(cell) && !cell.IsGridBusy()
            && (cell.GetMatchItem() is null ? !eliminateMove.IsPassingByThisGrid(cell) : cell.IsExistBaseItem())),
    ];

    private void ThrowInto(
        EliminateGrid cell, EliminateItemType kind, EliminateHitItemBackInfo source, Action<EliminateItem>? onBorn)
    {
        // Must come before the flight, so the cell stays as it was chosen until Land lifts the
        // reservation.
        Reserve(cell);
        if (TakePiece<IEliminateFlyItem>(kind) is { } piece)
        {
            piece.MoveToTarget(source.itemPosition, cell.Node.WorldPosition, _ => Land(piece.Node));
        }
        else
        {
            // Without a piece to show, the landing happens at once, so the item is still born.
            Land(null);
        }

        void Land(Node? flyer)
        {
            Release(flyer);
            Unreserve(cell);
            // The hit comes before the birth, so it strikes what stood in the cell and not the new
            // item.
            HitCell(cell, source.itemType, source.itemNo, isShowEffect: true);
            if (BornIn(cell, kind) is { } item)
            {
                onBorn?.Invoke(item);
            }
        }
    }

    private void BubbleMachineCreateNewItem(EliminateItem machineItem)
    {
        if (machineItem is not IEliminateBubbleMachine machine)
        {
            return;
        }

        // The need is what the target still lacks beyond the bubbles on the board: target 10 with
        // 8 cells holding bubbles gives 2, even if the machine could blow 3. A need of zero or
        // less yields no cells, and the machine stays still.
        var need = gameData.TargetCount(Bubble) - GetGridsIncludeItemNum(Bubble, Grids);
        var cells = GetCreateBubbleGrids(Grids, Math.Min(need, machine.GetMaxCreateBubbleNum()));
        if (cells.Count > 0)
        {
            machine.PlayEffect();
            cells.ForEach(cell => BlowBubble(machineItem, cell));
        }
    }

    private void BlowBubble(EliminateItem machine, EliminateGrid cell)
    {
        // The bubble is born before a piece is asked for, so without a piece it simply stands in
        // its cell, visible and unlocked. If the birth fails, no piece is borrowed.
        if (BornIn(cell, Bubble) is not { } bubble || TakePiece<EliminateFlyBubbleItem>(Bubble) is not { } piece)
        {
            return;
        }

        var from = machine.GetItemPosition();
        var facing = machine.ItemType == BubbleMachineLeft ? -Vector2.UnitX : Vector2.UnitX;
        var end = cell.Node.WorldPosition;
        var corner = Bezier.ThrowCorner(from, end, BubbleArcHeight);
        // The lock and the hiding last for the flight; the callback below must undo both.
        bubble.LockItem(false);
        bubble.HideSpriteInsideGrid();
        // The path leaves through the nozzle before it arcs to the cell: a right-hand machine at x
        // = 1 starts the piece at 1.56 and blows it out to 3.96.
        piece.MoveToTarget(from + facing * BubbleNozzleDistance, from + facing * BubbleBlowDistance, corner, end, () =>
        {
            Release(piece.Node);
            bubble.UnLockItem();
            bubble.ShowSpriteOutsideGrid();
        });
    }

    /// <summary>Random cells without a bubble: tiles first, then props, then whatever else may carry one.</summary>
    private List<EliminateGrid> GetCreateBubbleGrids(EliminateGrid?[,]? grids, int createNum)
    {
        var free = grids.Cells().Where(cell => !cell.IsExistItemType(Bubble)).ToList();
        var tiles = free.FindAll(cell => cell.IsExistBaseItem());
        var props = free.FindAll(cell => cell.IsExistPropItem());
        var others = free.Except(tiles).Except(props)
            .Where(cell => !cell.IsExistItemType(eliminateRule.NotCanCreateBubbleItemTyps));

        List<EliminateGrid> taken = [];
        // A later pool is touched only when the earlier ones run dry: with 2 tiles, 5 props and
        // createNum 4, both tiles and two random props are taken. The result can be shorter than
        // createNum, and is empty for zero or less.
        foreach (var pool in new[] { tiles, props, others.ToList() })
        {
            while (taken.Count < createNum && pool.Count > 0)
            {
                taken.Add(TakeRandom(pool));
            }
        }

        return taken;
    }

    /// <summary>A pooled piece to throw into a cell, at full size whatever its last flight left it at.</summary>
    private T? TakePiece<T>(EliminateItemType kind) where T : IEliminateFlyItem
    {
        var piece = Borrow(resource.GetFlyItemInstance(kind, true))?.Get<T>();
        piece?.Node.Scale = Vector2.One;
        piece?.SetItemLayer(EliminateConst.FLY_ITEM_LAYER);
        return piece;
    }
}
