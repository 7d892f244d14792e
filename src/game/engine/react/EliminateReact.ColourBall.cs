/*
 * Plays out a colour ball as a chain of delayed steps that share one BallReaction.
 * MonochromeBallReaction clears the ball's own cells, MonochromBallFirst picks the tiles and
 * MonochromBallSendLine starts one line per tile. The last arrival leads through
 * MonochromBallSecond to ClearBall and MonochromBallThree, which ends the blast or leaves that to
 * DelayTouchProp. A plain ball clears its tiles together in ClearBall; a merged one turns them
 * into props as lines arrive and fires those props at the end.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// The colour ball shoots a line to every tile of its colour and clears it; merged with a prop, it turns each into that prop.
public sealed partial class EliminateReact
{
    /// <summary>
    /// Added to the fall lock but not to the delayed callback beside it, so the lock asked for runs
    /// half a second beyond the start of the next step.
    /// </summary>
    private const float BallFallMargin = 0.5f;
    private const float BallIdleFallMargin = 0.2f;
    private const float BallLinesFallMargin = 1f;

    /// <summary>Props that fire one after another come this much faster each time.</summary>
    private const float SalvoGapStep = 0.12f;

    /// <summary>The plain ball of the same colour, or <see cref="None"/> for what is no ball.</summary>
    private static EliminateItemType GetMonochromeBallInfluenceType(EliminateItemType itemType) => itemType switch
    {
        >= MonochromeBall1 and <= MonochromeBall6 => itemType,
        >= MonochromeBallAndRocket1 and <= MonochromeBallAndRocket6 => MonochromeBall1 + (itemType - MonochromeBallAndRocket1),
        >= MonochromeBallAndBomb1 and <= MonochromeBallAndBomb6 => MonochromeBall1 + (itemType - MonochromeBallAndBomb1),
        _ => None,
    };

    private static EliminateItemType GetMonochromeBallCreatePropType(EliminateItemType matchType) => matchType switch
    {
        MonochromeBallAndBomb => Bomb,
        MonochromeBallAndRocket => Rocket,
        _ => None,
    };

    /// <summary>Shuffles in place. The last entry is never the one drawn, so two entries always swap.</summary>
    private static List<T> ListRandom<T>(List<T> list)
    {
        // The caller's own list is reordered and returned. With two entries j can only be 0: the
        // first turn swaps entry 0 with itself, the second swaps the pair.
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Range(0, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    /// <summary>The order in which a salvo fires: from the top row down, left to right.</summary>
    private static List<EliminateItem> InReadingOrder(List<EliminateItem> props) =>
        [.. props.OrderByDescending(prop => prop.HIndex).ThenBy(prop => prop.WIndex)];

    private void MonochromeBallReaction(EliminateReactInfo reactInfo, Blast blast)
    {
        // Place, effect and prop kind are taken from the ball before HitCell, which can destroy
        // it; later steps work from the values kept in BallReaction.
        var prop = reactInfo.propItem!;
        var cell = prop.GetContainGrid();
        PlaySound(EliminateSoundType.Exhange);
        var ball = new BallReaction(
            blast,
            cell.Node.WorldPosition,
            Borrow(ShowBaseParticle(prop.MatchType, prop.GetCrushEffectName(0), cell.Node.WorldPosition)),
            reactInfo.syntheticPropGrids is { Length: > 0 } merged ? merged : [cell],
            GetMonochromeBallCreatePropType(prop.MatchType));

        Array.ForEach(ball.SyntheticGrids, own => HitCell(own, blast.Kind, blast.ItemNo, isShowEffect: true));
        // The time the lines will need is not known yet, so this hold has no fixed length;
        // ClearBall holds the same cells again with one.
        Hold(ball.SyntheticGrids, UntilReleased);
        TriggerLockCheckFallEvent(Timing.monochromeBallCheckDelayTime + BallFallMargin);
        DelayBackOnComplete(Timing.monochromeBallCheckDelayTime, () => MonochromBallFirst(ball));
    }

    private void MonochromBallFirst(BallReaction ball)
    {
        ball.Tiles.AddRange(ListRandom(GetMonochromeBallItems(GetMonochromeBallInfluenceType(ball.Blast.Kind))));
        if (ball.Tiles.Count > 0)
        {
            MonochromBallSendLine(ball);
            return;
        }

        // Without tiles no line would arrive to move the reaction on, so this branch goes to
        // ClearBall by itself after a minimum time.
        TriggerLockCheckFallEvent(Timing.monochromeBallMinTime + BallIdleFallMargin);
        DelayBackOnComplete(Timing.monochromeBallMinTime, () => ClearBall(ball));
    }

    /// <summary>
    /// Maps by distance between enum values: a ball two past MonochromeBall1 selects tiles two past
    /// Match1. The argument must be a plain ball type, not None.
    /// </summary>
    private List<EliminateItem> GetMonochromeBallItems(EliminateItemType itemType) =>
        GetFilterItems(Match1 + (itemType - MonochromeBall1));

    private void MonochromBallSendLine(BallReaction ball)
    {
        var delay = 0f;
        foreach (var tile in ball.Tiles)
        {
            // Delays add up, so lines leave one after another: gaps of 0.05 and 0.1 give starts at
            // 0.05 and 0.15 seconds.
            delay += Chance.Range(0, Timing.monochromeBallSendSpace);
            // The tile stays locked while its line flies. OnBallLineArrived unlocks it if it
            // becomes a prop, ClearChosenTiles if it is cleared.
            tile.LockItem(false);
            var path = Bezier.BezierPath(ball.Position, tile.GetItemPosition(), out var length);
            StartRoutine(ShootLine(
                delay, path, length, EliminateConst.EFFECT_MONOCHROMEBALL_LINE, line => OnBallLineArrived(ball, tile, line)));
        }

        TriggerLockCheckFallEvent(delay + BallLinesFallMargin);
    }

    /// <summary>One line of a colour ball or of the windmill. It stays lit until the caller releases it.</summary>
    private Steps ShootLine(float delay, Vector2[] path, float length, string linePath, Action<Node?> onComplete)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // Speed is constant, so far tiles take longer: a length of 6 at a speed of 12 takes half a
        // second. If Launch returns null, the wait and the callback still happen, which keeps the
        // count of arrivals right.
        var seconds = length / Timing.monochromeBallShootSpeed;
        var line = Launch(linePath, path[0]);
        line?.MoveAlong(path, seconds).Eased(Ease.Linear);
        yield return Wait.Seconds(seconds);
        onComplete(line);
    }

    private void OnBallLineArrived(BallReaction ball, EliminateItem tile, Node? line)
    {
        ball.ClearEffectList.Add(line);
        if (ball.CreatePropType == None)
        {
            ball.ClearEffectList.Add(Borrow(ShowEffect(EliminateConst.EFFECT_MONOCHROMEBALL_LINE_END, tile.GetItemPosition())));
            tile.StartShakeAnim();
        }
        else
        {
            ShowEffect(EliminateConst.EFFECT_PROP_COMBINE, tile.GetItemPosition());
            tile.UnLockItem();
            ball.TurnedGrids.Add(tile.GetContainGrid());
            MonochromeBallDestroyOneGridItems(ball, tile.GetContainGrid());
        }

        // Lines differ in length and may land out of order, so arrivals are counted. With three
        // tiles, only the third arrival makes the two numbers equal.
        if (++ball.LinesArrived == ball.Tiles.Count)
        {
            MonochromBallSecond(ball);
        }
    }

    /// <summary>Hits a cell and puts a new prop in the place of its main item.</summary>
    private void MonochromeBallDestroyOneGridItems(BallReaction ball, EliminateGrid curGrid)
    {
        foreach (var item in Reach(curGrid, ball.Blast.Kind))
        {
            var isMain = item.ImportantType == EliminateImportantType.Main;
            var hit = PropHit(item, ball.Blast.Kind, ball.Blast.ItemNo);
            // The main item gets no crush effect, since a prop takes its place at once. If it
            // survives the hit, no prop is born; other items in the cell are only hit.
            if (PropDestroyItem(hit, isShowEffect: !isMain, isJudgeCollect: true) && isMain)
            {
                CreateBallProp(ball, curGrid);
            }
        }
    }

    private void CreateBallProp(BallReaction ball, EliminateGrid cell)
    {
        if (BornIn(cell, ball.CreatePropType) is { } prop)
        {
            prop.StartPropBornAnim();
            ball.CreatePropList.Add(prop);
        }
    }

    private void MonochromBallSecond(BallReaction ball)
    {
        TriggerLockCheckFallEvent(Timing.monochromeBallSendEndDelayTime + BallFallMargin);
        DelayBackOnComplete(Timing.monochromeBallSendEndDelayTime, () => ClearBall(ball));
    }

    private void ClearBall(BallReaction ball)
    {
        ball.ClearEffectList.ForEach(Release);
        Release(ball.EffectObj);
        ShowEffect(EliminateConst.EFFECT_MONOCHROMEBALL_END, ball.Position);
        Hold(ball.SyntheticGrids, Timing.itemDestroyLockGridFall);

        // Tiles that became props are back in their pool by now, so only their cells are held.
        Hold(ball.TurnedGrids, Timing.itemDestroyLockGridFall);
        // Only a plain ball with at least one tile enters, so ClearChosenTiles can rely on
        // tiles[0]. The first tile's ItemNO is read before the hits.
        if (ball is { CreatePropType: None, Tiles: [var first, ..] })
        {
            ClearChosenTiles(ball.Tiles, ball.Blast.Kind, ball.Blast.ItemNo, first.ItemNO);
        }

        DelayTriggerItemFallEvent(Timing.itemDestroyLockGridFall);
        MonochromBallThree(ball);
    }

    /// <summary>Clears the tiles that lines have reached, and hits their neighbours as a group of their colour would.</summary>
    private void ClearChosenTiles(List<EliminateItem> tiles, EliminateItemType propType, int itemNo, int neighbourItemNo)
    {
        var cells = tiles.ConvertAll(tile => tile.GetContainGrid());
        Hold(cells, Timing.itemDestroyLockGridFall);
        foreach (var tile in tiles)
        {
            tile.UnLockItem();
            tile.StopShakeAnim();
            HitCell(tile.GetContainGrid(), propType, itemNo, isShowEffect: true);
        }

        PlaySound(EliminateSoundType.Eliminate);
        DestroyInfluenceItems(cells, Timing.itemDestroyLockGridFall, tiles[0].ItemType, neighbourItemNo);
    }

    private void MonochromBallThree(BallReaction ball)
    {
        Array.ForEach(ball.SyntheticGrids, cell => CreateBallProp(ball, cell));
        // With props to fire, DelayTouchProp takes over the ending, so OnComplete runs in one of
        // the two places and not in both.
        if (ball.CreatePropList.Count > 0)
        {
            StartRoutine(DelayTouchProp(Timing.monochromeBallDelayTriggerPropTime, ball.CreatePropList, ball.Blast.OnComplete));
            return;
        }

        ball.Blast.OnComplete?.Invoke();
        TriggerUnLockInteractionEvent();
    }

    private Steps DelayTouchProp(float delayTimer, List<EliminateItem> propList, Action? onComplete)
    {
        LockDelayReactCount();
        TriggerLockCheckFallEvent(delayTimer / 2);
        yield return Wait.Seconds(delayTimer);
        yield return Wait.For(FireSalvo(propList, Timing.monochromeBallTriggerPropSpace, () => false));
        yield return Wait.Frame;
        UnLockDelayReactCount();
        TriggerUnLockInteractionEvent();
        onComplete?.Invoke();
    }

    /// <summary>Fires props one after another, ever faster, passing over those that another has set off.</summary>
    private Steps FireSalvo(List<EliminateItem> props, float gap, Func<bool> isCalledOff)
    {
        // The order is fixed once, but isCalledOff is asked again before each prop, so a skip
        // during a wait stops the next shot.
        foreach (var prop in InReadingOrder(props).TakeWhile(_ => !isCalledOff()))
        {
            if (!prop.IsAbnormalState() && FireAlone(prop.GetContainGrid()))
            {
                yield return Wait.Seconds(gap);
                // Only a prop that really fired costs a wait. A starting gap of 0.5 gives waits of
                // 0.5, 0.38, 0.26 seconds and so on.
                gap -= SalvoGapStep;
            }
        }
    }

    /// <summary>What one colour ball's reaction keeps between its steps.</summary>
    private sealed record BallReaction(
        Blast Blast, Vector2 Position, Node? EffectObj, EliminateGrid[] SyntheticGrids, EliminateItemType CreatePropType)
    {
        /// <summary>
        /// Filled once, before the first line leaves. Its Count is the number of arrivals awaited,
        /// so it must not change after that.
        /// </summary>
        public List<EliminateItem> Tiles { get; } = [];

        public List<EliminateGrid> TurnedGrids { get; } = [];

        public List<EliminateItem> CreatePropList { get; } = [];

        public List<Node?> ClearEffectList { get; } = [];

        public int LinesArrived { get; set; }
    }
}
