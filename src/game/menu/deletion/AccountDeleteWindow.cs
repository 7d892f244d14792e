/*
 * Ties the popup's controls to AccountDeleteViewModel: the labels take its texts, the buttons run
 * its commands, and the typed code reaches it when editing ends. Hiding the window empties the
 * field.
 */
namespace Q.Framework.MatchGame;

/// <summary>The warning and the code field before an account is deleted.</summary>
public sealed class AccountDeleteWindow : GameWindow<AccountDeleteViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required Label tipText;
    public required KitButton deleteBtn;
    public required TextField codeInput;

    protected override void BindingSetWindow(Bindings<AccountDeleteViewModel> bind)
    {
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipText);
        bind.Click(deleteBtn, vm => vm.DeleteCommand);
        bind.Text(deleteBtn.Caption, vm => vm.DeleteText);
        bind.EditEnded(codeInput, vm => vm.CodeInputCommand);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Show empties the view model's stored code, so text left here would look typed but would
        // not count.
        codeInput.Text = "";
    }
}
