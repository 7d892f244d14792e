/*
 * Opens the rating window; the callback receives the view model and may be null.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenRateWindow(Action<RateViewModel>? onWindowHide) =>
        Open<RateWindow, RateViewModel>(UIWindowNameType.RateWindow, vm => vm.OnWindowHide = onWindowHide);
}
