/*
 * Ties the island's nodes to its view model. AdventureIslandWindowTemplate builds the nodes and
 * fills the required fields, and BindingSetWindow then binds them to the view model's properties.
 * The window keeps no progress of its own, and clicks go back through the view model's commands.
 */
namespace Q.Framework.MatchGame;

/// <summary>The island: three chests along a bar, what each holds, the points still needed and the time left.</summary>
public sealed class AdventureIslandWindow : GameWindow<AdventureIslandViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Image fillImage;
    public required Label countdownText;
    public required Button ruleBtn;
    public required Button continueBtn;
    public required Label continueBtnText;
    /// <summary>
    /// These three arrays and rewardCells share one index per chest. The length of closeBoxGos
    /// drives the loop, so the others must be at least as long.
    /// </summary>
    public required Node[] closeBoxGos;
    public required Node[] openBoxGos;
    public required Node[] rewardBoxGos;

    /// <summary>For each chest, the cells that show what it holds.</summary>
    public required (Image Icon, Label Amount)[][] rewardCells;

    protected override void BindingSetWindow(Bindings<AdventureIslandViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.Tip);
        bind.Text(countdownText, vm => vm.CountdownText);
        bind.Text(continueBtnText, vm => vm.ContinueBtnText);
        bind.Fill(fillImage, vm => vm.FillAmount);
        for (var i = 0; i < closeBoxGos.Length; i++)
        {
            // Slots count from 1. With one chest claimed and the next reached, OpenBoxIndex 1 and
            // RewardBoxIndex 2 show slot 1 open, slots 2 and 3 closed, and slot 2 also lit.
            var slot = i + 1;
            bind.Active(closeBoxGos[i], vm => vm.OpenBoxIndex < slot);
            bind.Active(openBoxGos[i], vm => vm.OpenBoxIndex >= slot);
            bind.Active(rewardBoxGos[i], vm => vm.RewardBoxIndex == slot);
            for (var j = 0; j < rewardCells[i].Length; j++)
            {
                // Copied because a for loop has a single i and j, which lambdas run later would
                // read at their final values.
                var (chest, index, (icon, amount)) = (i, j, rewardCells[i][j]);
                bind.Active(icon.Node.Parent!, vm => vm.RewardAt(chest, index) is not null);
                bind.Sprite(icon, vm => vm.RewardAt(chest, index) is { } reward
                    ? GameStart.Instance.SpriteData.GetSprite(reward.item.IconID) : null);
                bind.Text(amount, vm => vm.RewardAt(chest, index) is { } reward
                    ? MatchGameUtil.KnapsackItemNumToString(reward.item.KnapsackItemType, reward.num) : "");
            }
        }

        bind.Click(ruleBtn, vm => vm.RuleCommand);
        bind.Click(continueBtn, vm => vm.ContinueCommand);
    }
}
