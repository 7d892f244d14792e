/*
 * Binds one rung of the ladder: a button for the next video, a button to play on, and the look at
 * the board. The fields must be filled before BindingSetWindow runs, as it uses them unchecked.
 */
namespace Q.Framework.MatchGame;

/// <summary>A rung of the video ladder.</summary>
public abstract class VideoLadderWindow<TViewModel> : GameWindow<TViewModel>
    where TViewModel : VideoLadderViewModel
{
    // The one template of both rungs sets these.
    public Label hardLevelText = null!;
    public Label addStepTipText = null!;
    public KitButton videoButton = null!;
    public KitButton closeBtn = null!;
    public BoardPeek peek = null!;

    protected override void BindingSetWindow(Bindings<TViewModel> bind)
    {
        peek.Bind(bind);
        bind.Text(hardLevelText, vm => vm.HardLevelText);
        bind.Text(addStepTipText, vm => vm.AddStepTipText);
        bind.Click(videoButton, vm => vm.VideoCommand);
        bind.Text(videoButton.Caption, vm => vm.VideoText);
        // Closing is no loss here, because the command continues with this rung's moves.
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(closeBtn.Caption, vm => vm.CloseText);
    }
}
