/*
 * Counts the hits of an unbroken run of moves and offers that count as the number of bubbles to
 * create. Step changes keep curUsedSteps up to date, HitItem compares it with the step of the hit
 * before, and the info it returns asks for new items but no collection.
 */
namespace EliminateModule;

/// <summary>A machine that blows bubbles when it is hit: one more with every hit, until a move passes without one.</summary>
public class EliminateBubbleMachineItem : EliminateItem, IEliminateFallFinishItem, IEliminateBubbleMachine
{
    public const string HitAnimName = "hitanim";

    private Animator animator = null!;
    private int curUsedSteps;
    private int lastHitSteps;
    private int continuousHitNum;

    public Action<IEliminateFallFinishItem>? OnRemoveFallFinishEvent { get; set; }

    public override void InitialItem()
    {
        base.InitialItem();
        curUsedSteps = 0;
        lastHitSteps = 0;
        continuousHitNum = 0;
    }

    public override void InitialAnimator() => animator = showGO.RestingAnimator();

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo)
    {
        // Hits at steps 3 and 4 count 1 and 2; the next at step 6 is two steps on and starts again
        // at 1. A second hit within one step also adds one, as the difference is 0.
        continuousHitNum = Math.Abs(curUsedSteps - lastHitSteps) <= 1 ? continuousHitNum + 1 : 1;
        lastHitSteps = curUsedSteps;
        return GetHitItemBackInfo();
    }

    public override EliminateHitItemBackInfo GetHitItemBackInfo()
    {
        var back = NewHitItemBackInfo();
        back.isNeedCollection = false;
        back.isCreateNewItem = true;
        return back;
    }

    public int GetMaxCreateBubbleNum() => continuousHitNum;

    public void PlayEffect()
    {
        animator.Start(HitAnimName);
        PlayHitAudio();
    }

    public void OnStepChangeListener(int remainingSteps, int usedSteps) => curUsedSteps = usedSteps;

    public void OnFallFinishListener()
    {
    }

    public override void Clear() => OnRemoveFallFinishEvent?.Invoke(this);
}
