/*
 * Opens the daily bonus window and gives its view model the hide callback, possibly null.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenDailyBonusWindow(Action<DailyBonusViewModel>? onWindowHide) =>
        Open<DailyBonusWindow, DailyBonusViewModel>(UIWindowNameType.DailyBonusWindow, vm => vm.OnWindowHide = onWindowHide);
}
