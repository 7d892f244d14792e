/*
 * Binds the title, offer text, claim and close buttons shared by the video offers. A subclass with
 * more controls overrides BindingSetWindow and calls this one first, as FreeRewardWindow does for
 * its second close button.
 */
namespace Q.Framework.MatchGame;

/// <summary>A window that offers one video.</summary>
public abstract class VideoOfferWindow<TViewModel> : GameWindow<TViewModel>
    where TViewModel : VideoOfferViewModel<TViewModel>
{
    public required Label titleText;
    public required Label targetText;
    public required KitButton claimButton;
    public required Button closeButton;

    protected override void BindingSetWindow(Bindings<TViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(targetText, vm => vm.TargetText);
        bind.Text(claimButton.Caption, vm => vm.ButtonText);
        bind.Click(claimButton, vm => vm.ClaimCommand);
        bind.Click(closeButton, vm => vm.CloseCommand);
    }
}
