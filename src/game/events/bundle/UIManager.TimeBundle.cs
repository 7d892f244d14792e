/*
 * Opens the bundle's window and hands its view model the caller's callback; null when nobody
 * waits.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenTimeBundleWindow(Action<TimeBundleViewModel>? onWindowHide) =>
        Open<TimeBundleWindow, TimeBundleViewModel>(UIWindowNameType.TimeBundleWindow, vm => vm.OnWindowHide = onWindowHide);
}
