namespace EliminateModule;

/// <summary>An obstacle that changes by itself, once per move however often the board settles.</summary>
public abstract class MoveDrivenItem : EliminateItem, IEliminateFallFinishItem
{
    private int curUsedSteps;
    private int lastChangeSteps;

    public Action<IEliminateFallFinishItem>? OnRemoveFallFinishEvent { get; set; }

    public override void InitialItem()
    {
        base.InitialItem();
        curUsedSteps = 0;
        lastChangeSteps = 0;
    }

    public void OnStepChangeListener(int remainingSteps, int usedSteps) => curUsedSteps = usedSteps;

    public void OnFallFinishListener()
    {
        if (!dying && IsInPlay && curUsedSteps != lastChangeSteps)
        {
            MarkChanged();
            ChangeAfterMove();
        }
    }

    public override void Clear() => OnRemoveFallFinishEvent?.Invoke(this);

    /// <summary>Counts the present move as one in which the item has had its change.</summary>
    protected void MarkChanged() => lastChangeSteps = curUsedSteps;

    protected abstract void ChangeAfterMove();
}
