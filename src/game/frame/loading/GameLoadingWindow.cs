namespace Q.Framework.MatchGame;

/// <summary>Covers every change of scene between the menu and a level.</summary>
public sealed class GameLoadingWindow : GameWindow<GameLoadingViewModel>
{
    public required Node rootCanvasGroup;
    public required GameLoadingAnimator gameLoadingAnimator;
    public required Label loadingText;

    protected override void BindingSetWindow(Bindings<GameLoadingViewModel> bind)
    {
        viewModel.GameLoadingAnimator = gameLoadingAnimator;
        bind.Alpha(rootCanvasGroup, vm => vm.BgAlhpa);
        bind.Text(loadingText, vm => vm.LoadingText);
    }
}
