/*
 * Binds the cash-out window's texts and buttons to its view model and hands over the reward row,
 * which the view model fills in Show and empties in Hide.
 */
namespace Q.Framework.MatchGame;

/// <summary>The cash-out pop-up: the banked treasure, and the choice to take it or dive on.</summary>
public sealed class LuckyDiveRewardWindow : GameWindow<LuckyDiveRewardViewModel>
{
    public required Button closeBtn;
    public required Button closeCornerBtn;
    public required Label closeBtnText;
    public required Label tipText;
    public required Label getBtnText;
    public required Button getButton;
    public required LuckyDiveRewardEntry rewardEntry;

    protected override void BindingSetWindow(Bindings<LuckyDiveRewardViewModel> bind)
    {
        // The view model skips a null row silently, so the treasure would be missing without this
        // line.
        viewModel.RewardEntry = rewardEntry;
        bind.Text(tipText, vm => vm.Tips);
        bind.Text(getBtnText, vm => vm.GetBtnText);
        bind.Click(getButton, vm => vm.GetBtnCommand);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        // The corner button shares the dive-on command, so closing the window this way does not
        // cash out.
        bind.Click(closeCornerBtn, vm => vm.CloseCommand);
        bind.Text(closeBtnText, vm => vm.CloseBtnText);
    }
}
