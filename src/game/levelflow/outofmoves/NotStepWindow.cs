/*
 * Binds the video button and its tag on top of the shared offer, whose coins, tips and closing
 * come from the base call.
 */
namespace Q.Framework.MatchGame;

/// <summary>Extra moves for coins or for a video.</summary>
public sealed class NotStepWindow : MovesOfferWindow<NotStepViewModel>
{
    public required KitButton videoButton;
    public required Label AddStepVideoTipText;

    protected override void BindingSetWindow(Bindings<NotStepViewModel> bind)
    {
        base.BindingSetWindow(bind);
        bind.Click(videoButton, vm => vm.VideoCommand);
        bind.Text(videoButton.Caption, vm => vm.VideoText);
        bind.Text(AddStepVideoTipText, vm => vm.AddStepVideoTipText);
    }
}
