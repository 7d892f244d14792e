/*
 * Binds the nickname pop-up to its view model and empties the field on hiding. There is no confirm
 * button: the end of editing sends the name.
 */
namespace Q.Framework.MatchGame;

/// <summary>The nickname pop-up: a word of why, and the field.</summary>
public sealed class TeamSettingNameWindow : GameWindow<TeamSettingNameViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required Label tipText;
    public required TextField nameInputField;
    public required Label nameInputTip;

    protected override void BindingSetWindow(Bindings<TeamSettingNameViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(tipText, vm => vm.TipStr);
        bind.Text(nameInputTip, vm => vm.NameInputTipStr);
        bind.EditEnded(nameInputField, vm => vm.NameInputCommand);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The view model does not hold the typed text, so the field is cleared here and the next
        // showing starts with the placeholder.
        nameInputField.Text = "";
    }
}
