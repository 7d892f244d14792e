namespace Q.Framework.MatchGame;

/// <summary>The full-screen shop.</summary>
public sealed class ShopWindow : GameWindow<ShopViewModel>
{
    public required MainMenuTopView topView;
    public required ListView listView;
    public required ScrollArea scrollArea;
    public required Label titleText;
    public required Button closeButton;
    public required ShopVideoItem shopVideoItem;

    protected override void BindingSetWindow(Bindings<ShopViewModel> bind)
    {
        topView.InitialView(viewModel.TopViewModel);
        viewModel.ShopVideoItem = shopVideoItem;
        bind.Value(vm => vm.Items, items => listView.Items = items);
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Active(closeButton, vm => vm.CloseBtnVisible);
    }

    protected override void OnShow()
    {
        base.OnShow();
        scrollArea.Offset = 0;
    }
}
