/*
 * Opens the buy-lives window, storing the optional callback in its view model's OnWindowHide.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenBuyLifeWindow(Action<BuyLifeViewModel>? onWindowHide = null) =>
        Open<BuyLifeWindow, BuyLifeViewModel>(UIWindowNameType.BuyLifeWindow, vm => vm.OnWindowHide = onWindowHide);
}
