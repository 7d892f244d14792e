namespace Q.Framework.MatchGame;

/// <summary>The competition's list while points are collected.</summary>
public sealed class StarRankWindow : GameWindow<StarRankViewModel>
{
    public required Label titleText;
    public required Label countdownText;
    public required Label myRankNoText;
    public required Button closeBtn;
    public required Button ruleBtn;
    public required RecyclingList listView;

    /// <summary>The own row's copy, pinned while the row itself is out of sight.</summary>
    public required StarRankItem myRankingItem;

    protected override void BindingSetWindow(Bindings<StarRankViewModel> bind)
    {
        viewModel.Init(listView, myRankingItem);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(countdownText, vm => vm.CountdownStr);
        bind.Text(myRankNoText, vm => vm.MyRankNoStr);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(ruleBtn, vm => vm.RuleCommand);
    }
}
