/*
 * Opens the shop video's reward window and hands the optional hide callback to its view model.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenShopVideoWindow(Action<ShopVideoViewModel>? onWindowHide = null) =>
        Open<ShopVideoWindow, ShopVideoViewModel>(UIWindowNameType.ShopVideoWindow, vm => vm.OnWindowHide = onWindowHide);
}
