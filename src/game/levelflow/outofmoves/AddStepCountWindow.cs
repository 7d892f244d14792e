/*
 * Adds the store button to the moves offer's bindings: its price, its click and its visibility,
 * which the view model limits to the first continue.
 */
namespace Q.Framework.MatchGame;

/// <summary>Extra moves for coins or for money.</summary>
public sealed class AddStepCountWindow : MovesOfferWindow<AddStepCountViewModel>
{
    public required KitButton buyButton;

    protected override void BindingSetWindow(Bindings<AddStepCountViewModel> bind)
    {
        base.BindingSetWindow(bind);
        bind.Text(buyButton.Caption, vm => vm.InAppBuyText);
        bind.Click(buyButton, vm => vm.InAppBuyCommand);
        bind.Active(buyButton, vm => vm.InAppBuyBtnVisible);
    }
}
