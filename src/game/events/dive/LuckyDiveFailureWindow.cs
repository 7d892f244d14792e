/*
 * Binds the labels and the two buttons of the empty-chest window to its view model. The reward row
 * has no binding: it is handed over as an object, and the view model fills it in Show and empties
 * it in Hide.
 */
namespace Q.Framework.MatchGame;

/// <summary>The empty chest: the treasure at stake, a revive for coins, or giving up.</summary>
public sealed class LuckyDiveFailureWindow : GameWindow<LuckyDiveFailureViewModel>
{
    public required Button closeBtn;
    public required Label closeBtnText;
    public required Label titleText;
    public required Label tipText;
    public required Label coinBtnText;
    public required Button coinButton;
    public required Label rewardTitle;
    public required LuckyDiveRewardEntry rewardEntry;

    protected override void BindingSetWindow(Bindings<LuckyDiveFailureViewModel> bind)
    {
        // Left out, RewardEntry would stay null and the view model's null-conditional calls would
        // show no treasure and raise no error.
        viewModel.RewardEntry = rewardEntry;
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.Tips);
        bind.Text(rewardTitle, vm => vm.RewardTipText);
        bind.Text(coinBtnText, vm => vm.CoinBtnText);
        bind.Text(closeBtnText, vm => vm.CloseBtnText);
        bind.Click(coinButton, vm => vm.CoinBtnCommand);
        bind.Click(closeBtn, vm => vm.CloseCommand);
    }
}
