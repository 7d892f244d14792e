/*
 * Connects the first competition's controls to its view model. The list parts are handed over
 * first, then texts, commands and the progress fill are bound, and the preview nodes follow
 * RewardShowIndex. The button array must hold at least three entries, as they are bound by fixed
 * index.
 */
namespace Q.Framework.MatchGame;

/// <summary>A first competition while it collects: the list and the milestone bar.</summary>
public sealed class StarRankNewPlayerWindow : GameWindow<StarRankNewPlayerViewModel>
{
    public required Label titleText;
    public required Label countdownText;
    public required Label continueBtnText;
    public required Button closeBtn;
    public required Button continueBtn;
    public required Button ruleBtn;
    public required Image progressImg;
    public required Button[] rewardBtns;
    public required Node[] rewardGos;
    public required RecyclingList listView;
    public required StarRankItem myRankingItem;

    protected override void BindingSetWindow(Bindings<StarRankNewPlayerViewModel> bind)
    {
        // The view model's list has no controls until this call, and Show already reloads them.
        viewModel.Init(listView, myRankingItem);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(countdownText, vm => vm.CountdownStr);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Active(closeBtn.Node, vm => !vm.IsReward);
        bind.Click(continueBtn, vm => vm.ContinueCommand);
        bind.Text(continueBtnText, vm => vm.ContinueBtnText);
        bind.Fill(progressImg, vm => vm.Progress);
        bind.Click(ruleBtn, vm => vm.RuleCommand);
        bind.Click(rewardBtns[0], vm => vm.RewardShowCommand1);
        bind.Click(rewardBtns[1], vm => vm.RewardShowCommand2);
        bind.Click(rewardBtns[2], vm => vm.RewardShowCommand3);
        for (var i = 0; i < rewardGos.Length; i++)
        {
            // Copied in each turn because the lambda can run after the loop: i would then be past
            // the last preview, while the copies keep 1, 2 and 3.
            var milestone = i + 1;
            bind.Active(rewardGos[i], vm => vm.RewardShowIndex == milestone);
        }
    }
}
