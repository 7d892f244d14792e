namespace Q.Framework.MatchGame;

/// <summary>The two columns of feature buttons.</summary>
public sealed class MainMenuCenterView : View<MainMenuCenterViewModel>
{
    public required MainMenuServiceEntry NoAds;
    public required MainMenuServiceEntry MiniGame;

    public void InitialView(MainMenuCenterViewModel viewModel)
    {
        viewModel.NoAds = NoAds;
        viewModel.MiniGame = MiniGame;
        DataContext = viewModel;
    }

    protected override void Bind(Bindings<MainMenuCenterViewModel> bind)
    {
        bind.Active(Node, vm => vm.Visible);
        bind.Interactable(Node, vm => vm.Interaction);
        bind.Click(NoAds.mainButton, vm => vm.RemoveAdsCommand);
        bind.Click(MiniGame.mainButton, vm => vm.MiniGameCommand);
    }
}
