/*
 * Arms a one-row climb when the count of used moves changes, and disarms it when the item falls or
 * its rise animation finishes. GetMoveRiseGridNum reports the result, and subclasses may override
 * it. Clear raises the two removal events so that subscribers can drop the item.
 */
namespace EliminateModule;

/// <summary>An obstacle that climbs a row after each move in which it did not fall.</summary>
public abstract class RisingItem : EliminateItem, IEliminateFallFinishItem, IEliminateRiseItem
{
    private int curUsedSteps;
    private bool isUpGrid;

    public Action<IEliminateFallFinishItem>? OnRemoveFallFinishEvent { get; set; }
    public Action<IEliminateRiseItem>? OnRemoveRiseItemEvent { get; set; }

    public override void InitialItem()
    {
        base.InitialItem();
        curUsedSteps = 0;
        isUpGrid = false;
    }

    public void OnStepChangeListener(int remainingSteps, int usedSteps)
    {
        // A repeated count is ignored: if move 4 is announced twice, the second call cannot arm
        // another climb.
        if (usedSteps > 0 && usedSteps != curUsedSteps)
        {
            curUsedSteps = usedSteps;
            isUpGrid = true;
        }
    }

    public void OnFallFinishListener()
    {
    }

    public EliminateItem GetEliminateItem() => this;

    public virtual int GetMoveRiseGridNum() => isUpGrid ? 1 : 0;

    public virtual void PlayRiseAnim()
    {
    }

    public void OnRiseAnimFinish() => isUpGrid = false;

    public override void StartFall(bool isSpawnFall)
    {
        base.StartFall(isSpawnFall);
        isUpGrid = false;
    }

    public override void Clear()
    {
        OnRemoveFallFinishEvent?.Invoke(this);
        OnRemoveRiseItemEvent?.Invoke(this);
    }
}
