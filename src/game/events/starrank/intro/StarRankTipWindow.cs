/*
 * Binds the teaser's controls to its view model. The title, teaser and button caption are computed
 * when read, while the two countdown texts are observable and rewritten by the service's countdown
 * callback. Both buttons close the window; continue may then open the current level's window.
 */
namespace Q.Framework.MatchGame;

/// <summary>The competition's teaser.</summary>
public sealed class StarRankTipWindow : GameWindow<StarRankTipViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Label countdownText;
    public required Label countdownCaption;
    public required Label continueBtnText;
    public required Button continueBtn;
    public required Button closeBtn;

    protected override void BindingSetWindow(Bindings<StarRankTipViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipStr);
        bind.Text(countdownText, vm => vm.CountdownStr);
        bind.Text(countdownCaption, vm => vm.CountdownCaption);
        bind.Click(continueBtn, vm => vm.ContinueCommand);
        bind.Text(continueBtnText, vm => vm.ContinueBtnText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
    }
}
