/*
 * Opens the name and head window, leaving the caller's callback, or null, on its view model.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenSetPlayerInfoWindow(Action<SetPlayerInfoViewModel>? onWindowHide) =>
        Open<SetPlayerInfoWindow, SetPlayerInfoViewModel>(
            UIWindowNameType.SetPlayerInfoWindow, vm => vm.OnWindowHide = onWindowHide);
}
