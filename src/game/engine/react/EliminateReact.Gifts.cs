/*
 * Puts props on the board without a player's match. Most entry points follow one pattern: choose
 * cells, lock, fly something there, hit what the cell holds, then let BornWithStar create the
 * prop. WinPropReaction goes further and fires its rockets through FireSalvo, and its steps keep
 * asking isSkipped. The methods that return Steps must be run as routines, and their early exits
 * come before the locks, so each lock they take is released on the same path.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Props that come from outside a move: the win bonus, boosters, the win-streak gift and the free tools.
public sealed partial class EliminateReact
{
    /// <summary>
    /// Every spark flies for this one second, however far it goes, so sparks to distant tiles move
    /// faster.
    /// </summary>
    private const float SparkFlightTime = 1f;
    private const float MinSparkSpace = 0.05f;
    private const float MaxSparkSpace = 0.2f;
    private const float WinSalvoDelay = 0.4f;
    private const float WinSalvoGap = 0.5f;
    private const float BoosterDelay = 1f;
    private const float AddStepShowTime = 0.4f;

    /// <summary>The cells whose tile a new prop may replace.</summary>
    public List<EliminateGrid> GetCanCreatePropGrids() =>
    [
        .. Grids.Cells().Where(cell =>
            IsOpen(cell) && cell.IsExistBaseItem()
            && cell.GetMatchItem() is { } tile && !tile.IsFalling() && !tile.IsItemLocked() && !tile.IsDying()),
    ];

    /// <summary>
    /// The upper bound is not drawn, so the number is 0, 1 or 2, and 2 falls to the last arm.
    /// </summary>
    public EliminateItemType GetRandomPropType() => Chance.Range(0, 3) switch
    {
        0 => Bomb,
        1 => Rocket,
        _ => MonochromeBall,
    };

    /// <summary>Turns the moves left into rockets and fires them. Once skipped, it ends without calling back.</summary>
    public void WinPropReaction(
        int interactionCountDown, Vector2 interactionLeftPosition, int itemNo,
        Func<bool> isSkipped, Action? onLineFlyStart, Action? onFinishComplete)
    {
        // Shuffling before Take gives random, distinct cells. With 10 moves left and 6 usable
        // cells only 6 rockets are made; zero moves leaves the list empty and finishes at once.
        // ToList fixes the choice before the tiles get locked.
        var tiles = ListRandom(GetCanCreatePropGrids()).Take(interactionCountDown).Select(cell => cell.GetMatchItem()!).ToList();
        if (tiles.Count == 0)
        {
            onFinishComplete?.Invoke();
            return;
        }

        List<EliminateItem> rockets = [];
        // Starts at the full number, so an early landing cannot bring it to zero while others are
        // still on their way. A skipped spark does not land, so after a skip during the flights
        // the salvo is not started.
        var flying = tiles.Count;
        var delay = 0f;
        foreach (var tile in tiles)
        {
            delay += Chance.Range(MinSparkSpace, MaxSparkSpace);
            tile.LockItem(false);
            StartRoutine(WinPropShootReaction(delay, interactionLeftPosition, tile, isSkipped, onLineFlyStart, Land));
        }

        void Land(EliminateItem tile)
        {
            tile.UnLockItem();
            PlaySound(EliminateSoundType.Eliminate);
            PropDestroyItem(PropHit(tile, Bomb, itemNo), isShowEffect: false, isJudgeCollect: true);
            // A landing counts even if no rocket is born, so the finish does not depend on BornIn
            // succeeding.
            if (BornWithStar(tile.GetContainGrid(), Rocket) is { } rocket)
            {
                rockets.Add(rocket);
            }

            if (--flying == 0)
            {
                StartRoutine(DelayTouchWinProp(WinSalvoDelay, rockets, isSkipped, onFinishComplete));
            }
        }
    }

    /// <summary>Puts props on random cells of the list, for as long as cells last.</summary>
    public Steps SetPrePropCor(
        EliminateItemType[] props, List<EliminateGrid>? randomGrids, int itemNo, Action<EliminateItemType>? onCallback)
    {
        // Leaves before a lock is taken, so a missing or empty list needs no cleanup and brings no
        // callbacks.
        if (randomGrids is not { Count: > 0 })
        {
            yield break;
        }

        TriggerLockInteractionEvent();
        LockDelayReactCount();
        yield return Wait.Seconds(BoosterDelay);
        // The limit is read before the first cell is taken. Five props and three cells place the
        // first three props, and onCallback hears of those only.
        foreach (var prop in props.Take(randomGrids.Count))
        {
            PlaceProp(TakeRandom(randomGrids), prop, itemNo);
            onCallback?.Invoke(prop);
        }

        TriggerUnLockInteractionEvent();
        UnLockDelayReactCount();
        TriggerItemFallEvent();
    }

    /// <summary>Throws a bomb from each position onto a random cell of the list.</summary>
    public Steps SetRushGiftBoxPrePropCor(IReadOnlyList<Vector2>? positionList, List<EliminateGrid>? randomGrids, int itemNo)
    {
        if (randomGrids is not { Count: > 0 } || positionList is not { Count: > 0 })
        {
            yield break;
        }

        TriggerLockInteractionEvent();
        LockDelayReactCount();
        var flying = 0;
        foreach (var start in positionList.Take(randomGrids.Count))
        {
            // Raised before the routine starts, so a throw that ends at once cannot take the count
            // below zero.
            flying++;
            StartRoutine(Throw(start, TakeRandom(randomGrids)));
        }

        yield return Wait.Until(() => flying == 0);
        yield return Wait.Seconds(Timing.itemDestroyLockGridFall);
        TriggerUnLockInteractionEvent();
        UnLockDelayReactCount();
        TriggerCheckGridReactionEvent();

        Steps Throw(Vector2 start, EliminateGrid cell)
        {
            // This piece is only for show and is released on landing; PlaceProp creates the real
            // bomb. If no piece is available, the bomb is placed without a flight.
            if (TakePiece<IEliminateFlyItem>(Bomb) is { Node: var bomb })
            {
                var end = cell.Node.WorldPosition;
                var corner = Bezier.ThrowCorner(start, end, EliminateConst.GRID_SIDE_SIZE);
                yield return Wait.For(eliminateMove.RushGiftPropMoveTargetGrid(bomb, start, corner, end, null));
                Release(bomb);
            }

            PlaceProp(cell, Bomb, itemNo);
            flying--;
        }
    }

    /// <summary>Shows the extra-moves badge and flies it to the moves counter.</summary>
    public Steps PlayAddStepAnim(Vector2 endPosition)
    {
        if (Borrow(resource.GetFlyItemInstance(EliminateConst.EFFECT_ADDSTEP, true)) is not { } flyer)
        {
            yield break;
        }

        flyer.Position = Vector2.Zero;
        TriggerLockInteractionEvent();
        yield return Wait.Seconds(AddStepShowTime);
        var start = flyer.WorldPosition;
        // The halfway point serves as the corner, which puts no bend in the route: from (0, 0) to
        // (4, 2) it is (2, 1).
        var midway = (start + endPosition) / 2;
        yield return Wait.For(eliminateMove.RushGiftPropMoveTargetGrid(flyer, start, midway, endPosition, null));
        Release(flyer);
        TriggerUnLockInteractionEvent();
    }

    /// <summary>Flies one random prop onto a random tile.</summary>
    public void FreeToolsReaction(Vector2 startPosition, int itemNo)
    {
        if (GetCanCreatePropGrids() is not { Count: > 0 } cells)
        {
            return;
        }

        TriggerLockInteractionEvent();
        var cell = TakeRandom(cells);
        // Keeps the chosen cell reserved during the spark's flight; OnFreeToolsFinish gives it
        // back before hitting it.
        Reserve(cell);
        StartRoutine(FreeToolsLineMove(startPosition, cell, itemNo));
    }

    private bool IsOpen(EliminateGrid cell) => !createItemGridList.Contains(cell) && !cell.IsFallFreezed() && !cell.IsLockMatch();

    private Steps WinPropShootReaction(
        float delay, Vector2 start, EliminateItem tile,
        Func<bool> isSkipped, Action? onLineFlyStart, Action<EliminateItem> onComplete)
    {
        // The target point is read before the delay, while the locked tile is still in its place.
        var end = tile.GetItemPosition();
        // Counts down frame by frame rather than in one wait, so a skip is noticed on the next
        // frame.
        for (var left = delay; left > 0 && !isSkipped(); left -= GameTime.Delta)
        {
            yield return Wait.Frame;
        }

        if (!isSkipped())
        {
            onLineFlyStart?.Invoke();
            yield return Wait.For(FlySpark(start, end, isSkipped));
        }

        if (!isSkipped())
        {
            onComplete(tile);
        }
    }

    private Steps FlySpark(Vector2 start, Vector2 end, Func<bool> isCalledOff)
    {
        PlaySound(EliminateSoundType.MoveNumToMissile);
        var spark = Launch(EliminateConst.EFFECT_WINFLY, start);
        for (var rate = 0f; rate < 1 && !isCalledOff();)
        {
            // Progress is a share of the flight time: at 60 frames a second it grows by 1/60 a
            // frame and ends after about 60 frames. A null spark still takes that time.
            rate += GameTime.Delta / SparkFlightTime;
            spark?.WorldPosition = Vector2.Lerp(start, end, rate);
            yield return Wait.Frame;
        }

        // Reached after a full flight and after a called-off one, so the spark is given back in
        // both cases.
        Release(spark);
    }

    private Steps DelayTouchWinProp(float delayTimer, List<EliminateItem> propList, Func<bool> isSkipped, Action? onComplete)
    {
        yield return Wait.Seconds(delayTimer);
        yield return Wait.For(FireSalvo(propList, WinSalvoGap, isSkipped));
        if (!isSkipped())
        {
            yield return Wait.Frame;
            onComplete?.Invoke();
        }
    }

    private Steps FreeToolsLineMove(Vector2 start, EliminateGrid replaceGrid, int itemNo)
    {
        yield return Wait.For(FlySpark(start, replaceGrid.Node.WorldPosition, () => false));
        OnFreeToolsFinish(replaceGrid, itemNo);
    }

    private void OnFreeToolsFinish(EliminateGrid replaceGrid, int itemNo)
    {
        Unreserve(replaceGrid);
        PlaySound(EliminateSoundType.Eliminate);
        // The kind is drawn on landing and before the hit, because Reach needs it to select the
        // items. The hit itself is reported as a Bomb for whichever kind was drawn.
        var prop = GetRandomPropType();
        foreach (var item in Reach(replaceGrid, prop))
        {
            PropDestroyItem(PropHit(item, Bomb, itemNo), isShowEffect: false, isJudgeCollect: true);
        }

        BornWithStar(replaceGrid, prop);
        TriggerUnLockInteractionEvent();
        TriggerCheckGridReactionEvent();
    }

    /// <summary>Replaces a cell's tile, which still counts for the targets, with a prop.</summary>
    private void PlaceProp(EliminateGrid cell, EliminateItemType prop, int itemNo)
    {
        PlaySound(EliminateSoundType.Eliminate);
        // The old tile has to be hit first, so that its place is free when BornWithStar puts the
        // prop there.
        HitCell(cell, prop, itemNo, isShowEffect: false);
        BornWithStar(cell, prop);
    }

    private EliminateItem? BornWithStar(EliminateGrid cell, EliminateItemType prop, EliminateItemType layerKind = None)
    {
        var item = BornIn(cell, prop);
        if (item is not null)
        {
            ShowBaseParticle(layerKind, EliminateConst.EFFECT_WINSTART, item.GetItemPosition());
        }

        return item;
    }
}
