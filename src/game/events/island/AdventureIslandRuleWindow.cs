namespace Q.Framework.MatchGame;

/// <summary>The island's rules pop-up: five steps, each beside its picture.</summary>
public sealed class AdventureIslandRuleWindow : GameWindow<AdventureIslandRuleViewModel>
{
    public required Label titleText;
    public required Label tipText1;
    public required Label tipText2;
    public required Label tipText3;
    public required Label tipText4;
    public required Label tipText5;
    public required Label tipText6;
    public required Button closeBtn;
    public required Button continueBtn;

    protected override void BindingSetWindow(Bindings<AdventureIslandRuleViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText1, vm => vm.Tip1);
        bind.Text(tipText2, vm => vm.Tip2);
        bind.Text(tipText3, vm => vm.Tip3);
        bind.Text(tipText4, vm => vm.Tip4);
        bind.Text(tipText5, vm => vm.Tip5);
        bind.Text(tipText6, vm => vm.Tip6);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(continueBtn, vm => vm.CloseCommand);
    }
}
