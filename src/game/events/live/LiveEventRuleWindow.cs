namespace Q.Framework.MatchGame;

/// <summary>A rules pop-up: every line shows the view model's line of the same place, and both buttons close it.</summary>
public abstract class LiveEventRuleWindow<TViewModel> : GameWindow<TViewModel>
    where TViewModel : RuleTextsViewModel<TViewModel>
{
    public required LiveEventRuleLines lines;

    public Label titleText => lines.Title;

    public Label tipText1 => lines.Tips[0];

    public Label tipText2 => lines.Tips[1];

    public Label tipText3 => lines.Tips[2];

    public Label tipText4 => lines.Tips[3];

    public Button closeBtn => lines.Close;

    public Button continueBtn => lines.Continue;

    protected override void BindingSetWindow(Bindings<TViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        foreach (var (index, tip) in lines.Tips.Index())
        {
            bind.Text(tip, vm => vm.Tip(index));
        }

        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(continueBtn, vm => vm.CloseCommand);
    }
}
