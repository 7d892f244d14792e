/*
 * Ties the labels and buttons that NoVideoTipsWindowTemplate fills in to the view model; the close
 * and continue buttons share one command, so the caller is answered the same way whichever is
 * pressed.
 */
namespace Q.Framework.MatchGame;

/// <summary>The no-video tip.</summary>
public sealed class NoVideoTipsWindow : GameWindow<NoVideoTipsViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Button closeButton;
    public required Button continueButton;
    public required Label continueBtnText;

    protected override void BindingSetWindow(Bindings<NoVideoTipsViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(tipText, vm => vm.TipText);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Click(continueButton, vm => vm.CloseCommand);
        bind.Text(continueBtnText, vm => vm.ContinueText);
    }
}
