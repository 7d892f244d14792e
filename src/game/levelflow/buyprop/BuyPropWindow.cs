/*
 * Ties the labels, buttons and pictures of the sale window to BuyPropViewModel, which holds the
 * prices and the logic.
 */
namespace Q.Framework.MatchGame;

/// <summary>The window that sells three of a booster or prop.</summary>
public sealed class BuyPropWindow : GameWindow<BuyPropViewModel>
{
    public required Label coinText;
    public required Label titleText;
    public required Label tipText;
    public required Label propNumText;
    public required Label buyPropCoinText;
    public required Button buyButton;
    public required Button closeBtn;

    /// <summary>One picture for each of <see cref="PropLook.All"/>.</summary>
    public required Node[] propObjs;

    protected override void BindingSetWindow(Bindings<BuyPropViewModel> bind)
    {
        bind.Text(coinText, vm => vm.Coin);
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.PropTips);
        bind.Text(propNumText, vm => $"x{vm.PropNum}");
        bind.Text(buyPropCoinText, vm => vm.ConsumeCoinNum);
        bind.Click(buyButton, vm => vm.BuyPropCommand);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        // Zip pairs by position and drops whatever is left over without a word, so propObjs has to
        // keep the order and length of PropLook.All.
        foreach (var (picture, look) in propObjs.Zip(PropLook.All))
        {
            // At most one picture is on: for InHammer it is the fourth.
            bind.Active(picture, vm => vm.PropType == look.Type);
        }
    }
}
