/*
 * Connects the dive's scene nodes to LuckyDiveViewModel. The three entry components are handed to
 * the view model, which drives them by direct calls, while texts, visibility and clicks travel
 * through bindings. The window itself keeps no game state.
 */
namespace Q.Framework.MatchGame;

/// <summary>The full-screen dive: the jackpot above, the depth track, four chests, and the treasure banked below.</summary>
public sealed class LuckyDiveWindow : GameWindow<LuckyDiveViewModel>
{
    public required Button closeBtn;
    public required Label titleText;
    public required Label rewardTitle;
    public required Label boxTipText;
    public required Button getRewardBtn;
    public required Label getRewardBtnText;
    public required Label jackportTtitle;
    public required Label jackportNumText;
    public required LuckyDiveProgressEntry progressEntry;
    public required LuckyDiveRewardEntry rewardEntry;
    public required LuckyDiveBoxEntry boxEntry;

    protected override void BindingSetWindow(Bindings<LuckyDiveViewModel> bind)
    {
        // Turns call straight into these entries, so they are handed over before anything is
        // bound; setting BoxEntry also runs its InitialUI and hooks the chests' taps to the turn.
        var vm = viewModel;
        (vm.ProgressEntry, vm.RewardEntry, vm.BoxEntry) = (progressEntry, rewardEntry, boxEntry);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(rewardTitle, vm => vm.RewardTipText);
        bind.Text(boxTipText, vm => vm.BoxTipText);
        bind.Text(getRewardBtnText, vm => vm.GetBtnText);
        bind.Click(getRewardBtn, vm => vm.GetBtnCommand);
        // Hidden by Show and shown once a turn has banked a reward; its click runs the same
        // handler as closeBtn.
        bind.Active(getRewardBtn, vm => vm.GetBtnVisible);
        bind.Text(jackportTtitle, vm => vm.JackportTitle);
        bind.Text(jackportNumText, vm => vm.JackportNumText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
    }
}
