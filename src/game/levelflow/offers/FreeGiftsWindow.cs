/*
 * Connects the gift popup's controls to FreeGiftsViewModel. The marker's reports go through
 * progressEntry to the view model, whose new RewardCoinNum comes back as the claim button's
 * caption. OnShow hides the close button, and the view model's request brings it back.
 */
namespace Q.Framework.MatchGame;

/// <summary>The gift with its four slots. It cannot be closed in its first moment.</summary>
public sealed class FreeGiftsWindow : GameWindow<FreeGiftsViewModel>
{
    private const float TipFadeSeconds = 0.5f;

    public required Label titleText;
    public required KitButton claimButton;
    public required KitButton closeButton;
    public required Label rewardGoldNumText;
    public required Label coinText;
    public required FreeGiftsProgressEntry progressEntry;

    /// <summary>Runs the marker.</summary>
    public required Animator rewardAnim;

    protected override void BindingSetWindow(Bindings<FreeGiftsViewModel> bind)
    {
        progressEntry.SetProgressChangeEvent(viewModel.OnProgressChange);
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(closeButton.Caption, vm => vm.CloseTipText);
        bind.Text(claimButton.Caption, vm => vm.RewardCoinNum);
        bind.Click(claimButton, vm => vm.GetCommand);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Text(rewardGoldNumText, vm => vm.RewardCoinNumText);
        bind.Text(coinText, vm => vm.CoinNum);
        bind.Enabled(rewardAnim, vm => vm.RewardAnimVisible);
        bind.Request(vm => vm.WindowCanCloseRequest, () =>
        {
            // The node was made inactive as well as transparent, so it is activated before the
            // fade.
            closeButton.Node.Active = true;
            closeButton.Node.FadeTo(1, TipFadeSeconds);
        });
    }

    /// <summary>
    /// Runs on each show, so a window that is opened again starts its wait for the close button
    /// afresh.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        (closeButton.Node.Active, closeButton.Node.Alpha) = (false, 0);
    }
}
