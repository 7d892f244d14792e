/*
 * Moves the panel of a result window out of the way and back when its view model asks.
 * OutPanelRequest starts the slide, IntoPanelRequest marks the later hide as one without
 * animation, and RestorePanelRequest undoes both.
 */
namespace Q.Framework.MatchGame;

/// <summary>A result window, whose panel can slide off the screen to the left.</summary>
public abstract class ResultWindow<TViewModel>(float slideDistance, float slideSeconds) : GameWindow<TViewModel>
    where TViewModel : ResultViewModel
{
    private const float ShadeFadeSeconds = 0.5f;

    public required Node bgGo;
    public required Image bottomLayerImage;

    private bool isPlayHideAnim;
    private Tween[] slide = [];

    protected override void BindingSetWindow(Bindings<TViewModel> bind)
    {
        bind.Request(vm => vm.OutPanelRequest, SlideOut);
        bind.Request(vm => vm.IntoPanelRequest, () => isPlayHideAnim = false);
        bind.Request(vm => vm.RestorePanelRequest, RestorePanel);
    }

    /// <summary>
    /// The window may have been left slid out, so each showing starts from a restored panel.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        RestorePanel();
    }

    protected override void OnHideRequest() => Hide(isPlayHideAnim);

    private void SlideOut() =>
        slide = [bgGo.MoveXTo(-slideDistance, slideSeconds), bottomLayerImage.FadeTo(0, ShadeFadeSeconds)];

    private void RestorePanel()
    {
        // A tween still running would go on moving or fading what is reset below.
        Array.ForEach(slide, tween => tween.Kill());
        isPlayHideAnim = true;
        bgGo.Position = Vector2.Zero;
        bottomLayerImage.Color = Kit.Shade;
    }
}
