namespace Q.Framework.MatchGame;

/// <summary>The confirm dialog.</summary>
public sealed class RecogniseWindow : GameWindow<RecogniseViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Label yesBtnText;
    public required Label noBtnText;
    public required Button closeBtn;
    public required Button yesButton;
    public required Button noButton;

    protected override void BindingSetWindow(Bindings<RecogniseViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipText);
        bind.Text(yesBtnText, vm => vm.YesBtnText);
        bind.Text(noBtnText, vm => vm.NoBtnText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(yesButton, vm => vm.YesCommand);
        bind.Click(noButton, vm => vm.NoCommand);
    }
}
