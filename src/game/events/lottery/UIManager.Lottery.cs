/*
 * Opens the wheel window, passing on a callback that its view model runs once on hiding.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenLotteryWindow(Action? onWindowHide = null) =>
        Open<LotteryView, LotteryViewModel>(UIWindowNameType.LotteryView, vm => vm.OnWindowHide = onWindowHide);
}
