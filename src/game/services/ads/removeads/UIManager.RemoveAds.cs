/*
 * Opens the offer and gives the view model the opener's optional callback for when it hides.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenRemoveAdsWindow(Action<RemoveAdsViewModel>? onWindowHide = null) =>
        Open<RemoveAdsWindow, RemoveAdsViewModel>(UIWindowNameType.RemoveAdsWindow, vm => vm.OnWindowHide = onWindowHide);
}
