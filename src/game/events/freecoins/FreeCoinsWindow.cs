/*
 * Ties the window's parts to its view model: title, target text and buttons are bound, while the
 * rows are handed over whole for the view model to write to.
 */
namespace Q.Framework.MatchGame;

/// <summary>The free gifts of the day, one row a video.</summary>
public sealed class FreeCoinsWindow : GameWindow<FreeCoinsViewModel>
{
    public required Label titleText;
    public required Label targetText;
    public required Button closeBtn;
    public required FreeCoinsRewardEntry[] rewardEntries;

    protected override void BindingSetWindow(Bindings<FreeCoinsViewModel> bind)
    {
        viewModel.FreeCoinsRewardEntries = rewardEntries;
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(targetText, vm => vm.TargetText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        foreach (var entry in rewardEntries)
        {
            // Every row shares one command; the day's count, not the button clicked, decides the
            // gift.
            bind.Click(entry.freeButton, vm => vm.ClaimCommand);
        }
    }
}
