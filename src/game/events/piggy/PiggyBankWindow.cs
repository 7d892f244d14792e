/*
 * Ties the piggy bank's nodes to the properties and commands of PiggyBankViewModel.
 * PiggyBankWindowTemplate.Build creates the nodes and must set each required field, or the code
 * does not compile; BindingSetWindow then makes the bindings and holds no state of its own.
 */
namespace Q.Framework.MatchGame;

/// <summary>The piggy bank: its coins on a bar from the floor to the top, the time left and the button that empties it.</summary>
public sealed class PiggyBankWindow : GameWindow<PiggyBankViewModel>
{
    public required Button closeButton;
    public required KitButton continueButton;
    public required Label titleText;
    public required Label tipText;
    public required Label countdownText;
    public required Label minText;
    public required Label maxText;
    public required Label currentText;
    public required Image progressImage;
    public required Node readyTag;

    protected override void BindingSetWindow(Bindings<PiggyBankViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipText);
        bind.Text(countdownText, vm => vm.ActivityCountdownText);
        bind.Text(minText, vm => vm.MinGetCoinNumText);
        bind.Text(maxText, vm => vm.MaxGetCoinNumText);
        bind.Text(currentText, vm => vm.CurrentCollectCoinText);
        bind.Fill(progressImage, vm => vm.CollectionTargetRate);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Click(continueButton, vm => vm.ContinueCommand);
        bind.Text(continueButton.Caption, vm => vm.ContinueBtnText);
        // Shows the tick beside the coin count. The button is not switched off with it, because it
        // still closes the window when the bank cannot be emptied.
        bind.Active(readyTag, vm => vm.IsCanBuy);
    }
}
