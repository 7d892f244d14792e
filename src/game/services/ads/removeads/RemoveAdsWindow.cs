/*
 * Ties the popup's labels and buttons to RemoveAdsViewModel. The two close buttons share one
 * command and one visibility flag, so they appear together and do the same. The controls are
 * required members, so whoever creates the window has to supply them all before the bindings are
 * made.
 */
namespace Q.Framework.MatchGame;

/// <summary>The remove-ads offer.</summary>
public sealed class RemoveAdsWindow : GameWindow<RemoveAdsViewModel>
{
    public required Label titleText;
    public required Label targetText;
    public required Button sureButton;
    public required Label buttonText;
    public required Button closeButton;
    public required Button closeButton2;
    public required Label closeBtnText;

    protected override void BindingSetWindow(Bindings<RemoveAdsViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(targetText, vm => vm.TargetText);
        bind.Text(buttonText, vm => vm.ButtonText);
        bind.Click(sureButton, vm => vm.SureCommand);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Active(closeButton, vm => vm.CloseBtnVisible);
        bind.Click(closeButton2, vm => vm.CloseCommand);
        bind.Text(closeBtnText, vm => vm.CloseBtnText);
        bind.Active(closeButton2, vm => vm.CloseBtnVisible);
    }
}
