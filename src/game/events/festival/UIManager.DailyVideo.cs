/*
 * Opens the daily box window and passes the caller's optional hide callback to its view model.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenDailyVideoWindow(Action<DailyVideoViewModel>? onWindowHide = null) =>
        Open<DailyVideoWindow, DailyVideoViewModel>(UIWindowNameType.DailyVideoWindow, vm => vm.OnWindowHide = onWindowHide);
}
