namespace Q.Framework.MatchGame;

/// <summary>The two columns of feature buttons.</summary>
public sealed partial class MainMenuCenterView : View<MainMenuCenterViewModel>
{
    /// <summary>Every feature's entry, in the order of their slots.</summary>
    public required HomeEntry[] entries;

    public void InitialView(MainMenuCenterViewModel viewModel)
    {
        viewModel.Entries = entries;
        DataContext = viewModel;
    }

    protected override void Bind(Bindings<MainMenuCenterViewModel> bind)
    {
        bind.Active(Node, vm => vm.Visible);
        bind.Interactable(Node, vm => vm.Interaction);
        foreach (var entry in entries)
        {
            bind.Click(entry.Button, vm => vm.ClickCommand(entry));
        }
    }

    /// <summary>The entry of one feature, for the feature's own partial file of this view.</summary>
    private TEntry Entry<TEntry>()
        where TEntry : HomeEntry => entries.OfType<TEntry>().Single();
}
