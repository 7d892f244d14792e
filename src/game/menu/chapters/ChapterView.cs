namespace Q.Framework.MatchGame;

/// <summary>The chapter list, a full page with a top bar of its own.</summary>
public sealed class ChapterView : GameWindow<ChapterViewModel>
{
    public required Label titleText;
    public required RecyclingList listView;
    public required Button closeBtn;
    public required MainMenuTopView topView;

    protected override void BindingSetWindow(Bindings<ChapterViewModel> bind)
    {
        viewModel.Init(listView);
        topView.InitialView(viewModel.TopViewModel);
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeBtn, vm => vm.CloseCommand);
    }
}
