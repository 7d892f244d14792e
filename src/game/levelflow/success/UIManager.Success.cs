/*
 * Opens the success window and sets the level's statistics on its view model.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenSuccessWindow(EliminateStatisticsData statisticsData) =>
        Open<SuccessWindow, SuccessViewModel>(UIWindowNameType.SuccessWindow, vm => vm.statisticsData = statisticsData);
}
