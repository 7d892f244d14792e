/*
 * Fires a prop in three stages: OnePropReaction checks it and locks input, SyntheticPropReaction
 * merges the other props into it if there is a cell to merge in, and PropReaction picks the blast
 * by the kind of prop that results. The EliminateReactInfo carries the state between them, and its
 * propItem changes from the tapped prop to the combined one on the way. The routine holds a second
 * input lock while it merges.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Firing props, alone or merged. OnePropReaction takes one input lock, and the end of the prop's reaction gives it back.
public sealed partial class EliminateReact
{
    public void OnePropReaction(EliminateReactInfo react, Action? onComplete)
    {
        // The check comes before the lock, so a refused prop leaves input as it was.
        if (react.propItem is not { } prop || prop.IsAbnormalState())
        {
            return;
        }

        TriggerLockInteractionEvent();
        prop.LockItem(false);
        StartRoutine(SyntheticPropReaction(react, onComplete));
    }

    public void PropReactions(List<EliminateReactInfo>? reacts, Action? onComplete)
    {
        if (reacts is not { Count: > 0 })
        {
            onComplete?.Invoke();
            return;
        }

        // Set to the full count before the first prop starts, so one that ends early can't bring
        // it to zero while others are still to come.
        var running = reacts.Count;
        reacts.ForEach(react => OnePropReaction(react, () =>
        {
            if (--running <= 0)
            {
                onComplete?.Invoke();
            }
        }));
    }

    /// <summary>Sets off the prop in a cell without combining it; false when there is none that can fire.</summary>
    private bool FireAlone(EliminateGrid cell)
    {
        if (eliminateRule.PropSynthetic(cell, false, Grids) is not { } react)
        {
            return false;
        }

        // No callback is passed, so the caller learns that the prop was set off but not when it
        // ends.
        OnePropReaction(react, null);
        return true;
    }

    private Steps SyntheticPropReaction(EliminateReactInfo react, Action? onComplete)
    {
        var members = react.syntheticPropItems ?? [];
        TriggerLockInteractionEvent();
        react.propItem!.LockItem(true);
        Array.ForEach(members, member => member.LockItem(true));

        if (react.syntheticGrid is { } centre)
        {
            TriggerPlayHeadAnimationEvent(EliminateDog.DogAnimState.Praise);
            // Counted before MergeProp hits the members, while they still stand on the board.
            ActivityCollectionProps(react, out var collectType, out var num);
            // The tapped prop must still be react.propItem here, since its kind and number mark
            // the hits.
            react.syntheticPropGrids = Array.ConvertAll(members, member => MergeProp(member, react.propItem, centre));
            yield return Wait.Seconds(Timing.manyPropSyntheticLockGridFall);

            if (BornIn(centre, react.syntheticType) is { } combined)
            {
                combined.HideSpriteInsideGrid();
                // From here on the combined prop stands for the reaction, so a syntheticType of
                // CrossRocket leads PropReaction to CrossRocketReaction. Its sprite stays hidden,
                // as the blast follows directly.
                react.propItem = combined;
            }

            if (num > 0)
            {
                ActivityCollectionItems(collectType, num, centre.Node.WorldPosition);
            }
        }

        // Gives back only this routine's own lock; the one from OnePropReaction stays until the
        // reaction ends.
        TriggerUnLockInteractionEvent();
        PropReaction(react, onComplete);
    }

    /// <summary>Sends one prop of a combination to the tapped cell, and returns the cell it leaves.</summary>
    private EliminateGrid MergeProp(EliminateItem member, EliminateItem tapped, EliminateGrid centre)
    {
        member.UnLockItem();
        // Read before the hit, which may take the member out of its cell.
        var cell = member.GetContainGrid();
        // What the member reaches is hit in the name of the tapped prop. The member itself is left
        // out, because it gets its own hit below.
        foreach (var other in Reach(cell, tapped.ItemType).Where(item => item != member))
        {
            PropDestroyItem(PropHit(other, tapped.ItemType, tapped.ItemNO), isShowEffect: true, isJudgeCollect: true);
        }

        var hit = PropHit(member, tapped.ItemType, tapped.ItemNO);
        // The usual destroy animation would clash with the flight to the centre, which plays only
        // if the hit destroys the member.
        hit.isPlayDestroyAnim = false;
        if (member.HitItem(hit) is { isDestroy: true })
        {
            member.PlaySyntheticAnim(centre);
        }

        // The cell left empty is held for the sum of both times, so nothing falls into it during
        // the merge.
        cell.FallLockCountDown(Timing.syntheticLockGridFall + Timing.itemDestroyLockGridFall);
        return cell;
    }

    private void PropReaction(EliminateReactInfo react, Action? onComplete)
    {
        var prop = react.propItem!;
        Action<EliminateReactInfo, Blast>? reaction = prop.ItemType switch
        {
            RocketVertical => VerticalReaction,
            RocketHorizon => HorizonReaction,
            Bomb => BombReaction,
            CrossRocket => CrossRocketReaction,
            ThreeCrossRocket => ThreeCrossRocketReaction,
            SevenBomb => SevenBombReaction,
            ColoredBalls => ColoredBallsReaction,
            var kind when GetMonochromeBallInfluenceType(kind) != None => MonochromeBallReaction,
            _ => null,
        };

        prop.UnLockItem();
        // With no reaction to end, nothing else would return the lock or tell the caller, so both
        // happen here.
        if (reaction is null)
        {
            TriggerUnLockInteractionEvent();
            onComplete?.Invoke();
            return;
        }

        DestroyPropItem(PropHit(prop, prop.ItemType, prop.ItemNO));
        reaction(react, new Blast(prop.HIndex, prop.WIndex, prop.ItemType, prop.ItemNO, onComplete));
    }

    /// <summary>Where a blast starts and whose it is. It outlives the prop, which is soon back in its pool.</summary>
    private readonly record struct Blast(int H, int W, EliminateItemType Kind, int ItemNo, Action? OnComplete);
}
