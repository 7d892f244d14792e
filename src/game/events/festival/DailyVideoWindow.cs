/*
 * Connects the daily boxes' controls to their view model: both captions, the hint and the buttons'
 * visibility are read from it, and clicks run its commands. The window keeps no state of its own.
 */
namespace Q.Framework.MatchGame;

/// <summary>The festival's daily boxes.</summary>
public sealed class DailyVideoWindow : GameWindow<DailyVideoViewModel>
{
    public required Label tipsText;
    public required Button closeBtn;
    public required Label closeBtnText;
    public required Button videoBtn;
    public required Label videoText;
    public required DailyVideoBoxView[] boxEntrys;

    protected override void BindingSetWindow(Bindings<DailyVideoViewModel> bind)
    {
        // The box views go to the view model as objects, not through a binding, so it can work on
        // them directly.
        viewModel.BoxAnimEntrys = boxEntrys;
        bind.Text(tipsText, vm => vm.Tips);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(closeBtnText, vm => vm.CloseBtnText);
        bind.Active(closeBtn.Node, vm => vm.CloseBtnVisible);
        bind.Click(videoBtn, vm => vm.VideoCommand);
        bind.Text(videoText, vm => vm.VideoBtnText);
        bind.Active(videoBtn.Node, vm => vm.VideoBtnVisible);
    }
}
