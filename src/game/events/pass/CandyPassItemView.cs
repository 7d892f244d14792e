/*
 * Binds a row's price and lock state to its nodes, and on enabling hands its cells and anchors to
 * the view model, which then draws the rewards into them and listens for their taps.
 */
namespace Q.Framework.MatchGame;

/// <summary>A row of the pass: the free reward, the step's price on the track, and the premium reward.</summary>
public sealed class CandyPassItemView : View<CandyPassItemViewModel>
{
    public required Label[] targetNumText;
    public required Node unlockObj;
    public required Node[] lockObj;
    public required Node nextLockObj;
    public required Node unLockButtonObj;
    public required CandyPassRewardItem freeRewardItem;
    public required CandyPassRewardItem tokenRewardItem;
    public required Node lockAnimTrans;

    /// <summary>Stands for the price on the guide's step, which costs nothing.</summary>
    public required Node[] freeStepObj;

    protected override void Bind(Bindings<CandyPassItemViewModel> bind)
    {
        foreach (var label in targetNumText)
        {
            bind.Text(label, vm => vm.TargetTokenNum);
        }

        bind.Active(unlockObj, vm => vm.IsUnlock);
        bind.Active(nextLockObj, vm => vm.IsNextLock);
        foreach (var node in lockObj)
        {
            // The inverse of unlockObj's binding, so one of the two looks shows at a time.
            bind.Active(node, vm => !vm.IsUnlock);
        }

        bind.Active(unLockButtonObj, vm => vm.IsShowUnlockBtn);
        foreach (var node in freeStepObj)
        {
            // Complements the label binding below: a price of 0 shows these nodes and hides the
            // numbers, a price of 5 does the reverse.
            bind.Active(node, vm => vm.TargetTokenNum <= 0);
        }

        foreach (var label in targetNumText)
        {
            bind.Active(label, vm => vm.TargetTokenNum > 0);
        }
    }

    protected override void OnEnable()
    {
        if (ViewModel is { } row)
        {
            row.CandyPassItemView = this;
            row.LightEffectParent = nextLockObj;
            row.LockAnimTrans = lockAnimTrans;
            (row.FreeRewardItem, row.TokenRewardItem) = (freeRewardItem, tokenRewardItem);
            // Comes last because it wires and draws the cells assigned just above; without them it
            // would skip both rewards.
            row.InitialRewardItem();
        }
    }
}
