/*
 * Connects the popup's controls to SetPlayerInfoViewModel. Texts, clicks and head toggles are
 * bound once, while the name field is filled and emptied by hand at each show and hide, and
 * reports back only when editing ends.
 */
namespace Q.Framework.MatchGame;

/// <summary>The name field over the twelve heads.</summary>
public sealed class SetPlayerInfoWindow : GameWindow<SetPlayerInfoViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required KitButton comfirmBtn;
    public required Label nameTipText;
    public required Label nameInputTipText;
    public required Label headTipText;
    public required TextField nameInput;
    public required Toggle[] headToggles;

    protected override void BindingSetWindow(Bindings<SetPlayerInfoViewModel> bind)
    {
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(comfirmBtn, vm => vm.ComfirmCommand);
        bind.Text(comfirmBtn.Caption, vm => vm.ComfirmBtnText);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(nameInputTipText, vm => vm.NameInputTip);
        bind.Text(nameTipText, vm => vm.NameInputTitle);
        bind.Text(headTipText, vm => vm.HeadSelectTip);
        bind.EditEnded(nameInput, vm => vm.NameInputCommand);
        // A toggle's place in the array is its head index, so the array must run in head order.
        // Each pass has its own index for the lambdas to keep.
        foreach (var (index, toggle) in headToggles.Index())
        {
            bind.IsOn(toggle, vm => vm.SelectHeadIndex == index);
            bind.Changed(toggle, vm => vm.HeadCommand(index));
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The field starts with the saved name, but the view model's NameInputStr stays empty
        // until an edit ends.
        nameInput.Text = viewModel.PlayerNick;
    }

    protected override void OnHide()
    {
        base.OnHide();
        nameInput.Text = "";
    }
}
