namespace Q.Framework.MatchGame;

/// <summary>The keys: a key lit for each one held against the goal, the bar and count, and the time left.</summary>
public sealed class CollectKeyWindow : GameWindow<CollectKeyViewModel>
{
    public required Button closeButton;
    public required Label titleText;
    public required Label tipText;
    public required Label countdownText;
    public required Label progressText;
    public required Image progressImage;

    /// <summary>Each slot's lit key, and the slot itself, shown while the goal reaches it.</summary>
    public required (Node Slot, Node Lit)[] keySlots;

    protected override void BindingSetWindow(Bindings<CollectKeyViewModel> bind)
    {
        bind.Text(countdownText, vm => vm.ActivityCountdownText);
        bind.Fill(progressImage, vm => vm.CollectionTargetRate);
        bind.Text(progressText, vm => vm.CollectionTargetProgressText);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipText);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Value(vm => vm.Keys, ShowKeys);
    }

    private void ShowKeys((int Held, int Goal) keys)
    {
        for (var i = 0; i < keySlots.Length; i++)
        {
            keySlots[i].Slot.Active = i < keys.Goal;
            keySlots[i].Lit.Active = i < keys.Held;
        }
    }
}
