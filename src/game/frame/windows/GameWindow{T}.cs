namespace Q.Framework.MatchGame;

/// <summary>
/// The usual window: it holds only its elements and their bindings. It passes its notices on to the view model, obeys
/// the hide and dismiss requests, and takes clicks only while the view model's <c>Interaction</c> is set.
/// </summary>
public abstract class GameWindow<TViewModel> : MatchGameWindowBase
    where TViewModel : WindowViewModel
{
    public TViewModel viewModel => (TViewModel)DataContext!;

    /// <summary>Runs once, when the window is created.</summary>
    protected abstract void BindingSetWindow(Bindings<TViewModel> bind);

    protected virtual void OnHideRequest() => Hide();

    protected override void OnCreate(object? bundle)
    {
        var bind = CreateBindings<TViewModel>();
        bind.Request(vm => vm.HideRequest, OnHideRequest);
        bind.Request(vm => vm.DismissRequest, () => Dismiss());
        bind.Interactable(Node, vm => vm.Interaction);
        BindingSetWindow(bind);
    }

    protected override void OnShow()
    {
        base.OnShow();
        FrameServices.LanguageService.OnLanguageChanged += OnLanguageChanged;
        viewModel.Show();
        viewModel.RefreshBindings();
    }

    protected override void OnShowAnimFinish() => viewModel.OnShowAnimFinish();

    protected override void OnHideStart()
    {
        base.OnHideStart();
        viewModel.OnHideStart();
    }

    protected override void OnHide()
    {
        base.OnHide();
        FrameServices.LanguageService.OnLanguageChanged -= OnLanguageChanged;
        viewModel.Hide();
    }

    private void OnLanguageChanged(SystemLanguage old, SystemLanguage current) => viewModel.RefreshBindings();
}
