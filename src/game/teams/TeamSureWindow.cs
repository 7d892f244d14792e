/*
 * Ties the labels and three buttons of the popup to its view model, which turns a click into a yes
 * or no for whoever opened it.
 */
namespace Q.Framework.MatchGame;

/// <summary>The question before leaving the team.</summary>
public sealed class TeamSureWindow : GameWindow<TeamSureViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required Label tipText;
    public required Button yesButton;
    public required Label yesBtnText;
    public required Button noButton;
    public required Label noBtnText;

    protected override void BindingSetWindow(Bindings<TeamSureViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        // Closing has a command of its own but answers as the no button does: false goes to
        // OnSelectOnCallback.
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(tipText, vm => vm.TipText);
        bind.Text(yesBtnText, vm => vm.YesBtnText);
        bind.Text(noBtnText, vm => vm.NoBtnText);
        bind.Click(yesButton, vm => vm.YesCommand);
        bind.Click(noButton, vm => vm.NoCommand);
    }
}
