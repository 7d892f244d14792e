/*
 * Opens the failure window, in the ordinary or hard look by the lost level's HardLevelType, and
 * gives its view model the statistics.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenLosedWindow(EliminateStatisticsData statisticsData) => Open<FailureWindow, FailureViewModel>(
        LevelLooks.Choose(
            statisticsData.levelSetupInfo.HardLevelType, UIWindowNameType.FailureWindow, UIWindowNameType.HardFailureWindow),
        vm => vm.statisticsData = statisticsData);
}
