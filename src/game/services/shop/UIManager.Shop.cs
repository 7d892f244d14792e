/*
 * Opens the shop and hands its view model the callback for its closing.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenShopWindow(Action? onWindowHide = null) =>
        Open<ShopWindow, ShopViewModel>(UIWindowNameType.ShopWindow, vm => vm.OnWindowHide = onWindowHide);
}
