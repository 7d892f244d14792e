/*
 * Binds the premium pass pop-up to CandyPassBuyTokenViewModel: two clicks, the price, the title,
 * the time left and the tips.
 */
namespace Q.Framework.MatchGame;

/// <summary>The premium pass on sale: what it gives, the time left and the price.</summary>
public sealed class CandyPassBuyTokenWindow : GameWindow<CandyPassBuyTokenViewModel>
{
    public required Button closeButton;
    public required Button buyBtn;
    public required Label buyBtnText;
    public required Label titleText;
    public required Label countdownText;
    public required Label[] tipTexts;

    protected override void BindingSetWindow(Bindings<CandyPassBuyTokenViewModel> bind)
    {
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Click(buyBtn, vm => vm.BuyTokenCommand);
        bind.Text(buyBtnText, vm => vm.BuyTokenBtnText);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(countdownText, vm => vm.ActivityCountdownText);
        Func<CandyPassBuyTokenViewModel, string>[] tips =
            [vm => vm.Tip1, vm => vm.Tip2, vm => vm.Tip3, vm => vm.Tip4, vm => vm.Tip5];
        // Tips are matched to labels by index, and the shorter array ends the loop, so a layout
        // with fewer labels shows only the first tips.
        for (var i = 0; i < tipTexts.Length && i < tips.Length; i++)
        {
            bind.Text(tipTexts[i], tips[i]);
        }
    }
}
