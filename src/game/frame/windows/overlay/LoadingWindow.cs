/*
 * Colours the overlay from its view model, and hides it again on enabling if its wait has already
 * ended.
 */
namespace Q.Framework.MatchGame;

/// <summary>The full-screen overlay of <see cref="LoadingService"/>.</summary>
public sealed class LoadingWindow : GameWindow<LoadingViewModel>
{
    public required Image maskImage;

    protected override void BindingSetWindow(Bindings<LoadingViewModel> bind) => bind.Color(maskImage, vm => vm.MaskColor);

    protected override void OnEnable()
    {
        // A hide request raised before the window was there is lost; the flag keeps it until now.
        if (DataContext is LoadingViewModel { IsLoadingFinish: true })
        {
            Hide();
        }
    }
}
