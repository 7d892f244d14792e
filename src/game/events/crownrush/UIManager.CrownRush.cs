/*
 * Opens the crown rush window, with a setup callback that hands its view model the level-panel
 * flag and the optional hide callback.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenCrownRushWindow(bool isCanOpenLevelPanel, Action<CrownRushViewModel>? onWindowHide) =>
        Open<CrownRushWindow, CrownRushViewModel>(UIWindowNameType.CrownRushWindow, vm =>
        {
            vm.IsCanOpenLevelPanel = isCanOpenLevelPanel;
            vm.OnWindowHide = onWindowHide;
        });
}
