namespace Q.Framework.MatchGame;

/// <summary>The question before a level is given up, with what is at stake: a life, or the streak's crown.</summary>
public sealed class PauseWindow : GameWindow<PauseViewModel>
{
    public required Label titleText;
    public required Label tipsText;
    public required Button closeBtn;
    public required Button continueBtn;
    public required Label continueText;
    public required Button quitBtn;
    public required Label quitText;
    public required Node lifeIconObj;

    /// <summary>Unlimited lives: the stake that giving up does not take.</summary>
    public required Node safeLifeIconObj;
    public required Node[] crownIconObjs;

    protected override void BindingSetWindow(Bindings<PauseViewModel> bind)
    {
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(continueBtn, vm => vm.ContinueCommand);
        bind.Text(continueText, vm => vm.ContinueText);
        bind.Click(quitBtn, vm => vm.QuitCommand);
        bind.Text(quitText, vm => vm.QuitText);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipsText, vm => vm.Tips);
        bind.Active(lifeIconObj, vm => vm.ContinuousWinLevelsNum <= 0 && !vm.IsLifeInifite);
        bind.Active(safeLifeIconObj, vm => vm.ContinuousWinLevelsNum <= 0 && vm.IsLifeInifite);
        foreach (var (index, crown) in crownIconObjs.Index())
        {
            bind.Active(crown, vm => vm.ContinuousWinLevelsNum == index + 1);
        }
    }
}
