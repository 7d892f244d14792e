namespace Q.Framework.MatchGame;

/// <summary>
/// A final list with the player's place and reward: the reward's icon while it is to be taken, else the tip. Both
/// reward windows share one template, which sets every part.
/// </summary>
public abstract class StarRankRewardWindowBase<TViewModel> : GameWindow<TViewModel>
    where TViewModel : StarRankRewardViewModelBase<TViewModel>
{
    public Label titleText = null!;
    public Label countdownText = null!;
    public Label countdownCaption = null!;
    public Label continueBtnText = null!;
    public Label myRankNoTitle = null!;
    public Label myRankNoText = null!;
    public Label myRewardTitle = null!;
    public Label myRewardNumText = null!;
    public Label myRewardTip = null!;
    public Button continueBtn = null!;
    public Image myRewardImg = null!;
    public RecyclingList listView = null!;
    public StarRankItem myRankingItem = null!;

    protected override void BindingSetWindow(Bindings<TViewModel> bind)
    {
        viewModel.Init(listView, myRankingItem);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(countdownText, vm => vm.CountdownStr);
        bind.Text(countdownCaption, vm => vm.CountdownCaption);
        bind.Click(continueBtn, vm => vm.ContinueCommand);
        bind.Text(continueBtnText, vm => vm.ContinueBtnText);
        bind.Text(myRankNoTitle, vm => vm.MyRankNoTitle);
        bind.Text(myRankNoText, vm => vm.MyRankNoStr);
        bind.Text(myRewardTitle, vm => vm.MyRewardTitle);
        bind.Active(myRewardImg.Node, vm => !vm.IsReward);
        bind.Sprite(myRewardImg, vm => vm.MyRewardSprite);
        bind.Text(myRewardNumText, vm => vm.MyRewardNumStr);
        bind.Text(myRewardTip, vm => vm.MyRewardTip);
        bind.Active(myRewardTip.Node, vm => vm.IsReward);
    }
}
