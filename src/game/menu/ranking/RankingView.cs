/*
 * Binds the ranking's texts, buttons and visibility flags to RankingViewModel. The rows are not
 * bound: the view model gets the list and the pinned row, and drives them itself.
 */
namespace Q.Framework.MatchGame;

/// <summary>The ranking window.</summary>
public sealed class RankingView : GameWindow<RankingViewModel>
{
    public required Label titleText;
    public required Label facebookTipText;
    public required Label facebookBtnText;
    public required Node loadingGo;
    public required Node facebookTipGo;
    public required Button facebookBtn;
    public required Button closeBtn;
    public required RecyclingList listView;

    /// <summary>The own row's copy, pinned while the row itself lies below the view.</summary>
    public required RankingItem myRankingItem;

    protected override void BindingSetWindow(Bindings<RankingViewModel> bind)
    {
        // Show's answer and Hide both use these two controls, so they must be handed over before
        // the window is first shown.
        viewModel.Init(listView, myRankingItem);
        bind.Text(titleText, vm => vm.Title);
        bind.Active(loadingGo, vm => vm.LoadingVisible);
        bind.Active(facebookTipGo, vm => vm.FacebookTipVisible);
        bind.Text(facebookTipText, vm => vm.FacebookTipText);
        bind.Click(facebookBtn, vm => vm.FacebookCommand);
        bind.Text(facebookBtnText, vm => vm.FacebookBtnText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
    }
}
