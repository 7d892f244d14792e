/*
 * Opens the free gifts window, first giving its view model the caller's optional hide callback.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenFreeCoinsWindow(Action<FreeCoinsViewModel>? onWindowHide = null) =>
        Open<FreeCoinsWindow, FreeCoinsViewModel>(UIWindowNameType.FreeCoinsWindow, vm => vm.OnWindowHide = onWindowHide);
}
