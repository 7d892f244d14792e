/*
 * Binds the account panel's controls to its view model. The texts, visibility and clicks of the
 * two login buttons follow the login state, while the delete button is bound without a condition.
 */
namespace Q.Framework.MatchGame;

/// <summary>The account panel.</summary>
public sealed class SaveProgressWindow : GameWindow<SaveProgressViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Label facebookText;
    public required Label appleText;
    public required Label deleteText;
    public required Button closeBtn;
    public required Button facebookBtn;
    public required Button appleBtn;
    public required Button deleteBtn;

    protected override void BindingSetWindow(Bindings<SaveProgressViewModel> bind)
    {
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipText);
        bind.Click(facebookBtn, vm => vm.FacebookCommand);
        bind.Text(facebookText, vm => vm.FacebookText);
        // Together with the Apple button's binding this leaves both visible when logged out and
        // exactly one when logged in.
        bind.Active(facebookBtn, vm => vm.FacebookVisible);
        bind.Click(appleBtn, vm => vm.AppleCommand);
        bind.Text(appleText, vm => vm.AppleText);
        bind.Active(appleBtn, vm => vm.AppleVisible);
        bind.Click(deleteBtn, vm => vm.DeleteCommand);
        bind.Text(deleteText, vm => vm.DeleteText);
    }
}
