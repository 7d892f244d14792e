/*
 * Binds the controls of a yes/no window to its view model. The template has to fill the fields
 * first, as BindingSetWindow hands them straight to the bindings.
 */
namespace Q.Framework.MatchGame;

/// <summary>A question's title and text, with no and yes below and a close button.</summary>
public abstract class YesNoWindow<TViewModel> : GameWindow<TViewModel>
    where TViewModel : YesNoViewModel
{
    public Label titleText = null!;
    public Label tipText = null!;
    public Label yesBtnText = null!;
    public Label noBtnText = null!;
    public Button closeBtn = null!;
    public Button yesButton = null!;
    public Button noButton = null!;

    protected override void BindingSetWindow(Bindings<TViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipText);
        bind.Text(yesBtnText, vm => vm.YesBtnText);
        bind.Text(noBtnText, vm => vm.NoBtnText);
        // Close and no have separate commands but the same handler, so both answer false.
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(yesButton, vm => vm.YesCommand);
        bind.Click(noButton, vm => vm.NoCommand);
    }
}
