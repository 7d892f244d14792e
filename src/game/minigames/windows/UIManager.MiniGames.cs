/*
 * Opens the three mini-game windows, passing each view model its input through a setup action. The
 * result windows need their statistics before Show, as the win window reads its level there.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>
    /// The callback may be null, as when the home entry opens the window.
    /// </summary>
    public void OpenMiniGameLevelWindow(Action<MiniGameLevelViewModel>? onWindowHide) =>
        Open<MiniGameLevelWindow, MiniGameLevelViewModel>(
            UIWindowNameType.MiniGameLevelWindow, vm => vm.OnWindowHide = onWindowHide);

    public void OpenMiniGameSuccessWindow(EliminateStatisticsData statisticsData) =>
        Open<MiniGameSuccessWindow, MiniGameSuccessViewModel>(
            UIWindowNameType.MiniGameSuccessWindow, vm => vm.statisticsData = statisticsData);

    public void OpenMiniGameFailureWindow(EliminateStatisticsData statisticsData) =>
        Open<MiniGameFailureWindow, MiniGameFailureViewModel>(
            UIWindowNameType.MiniGameFailureWindow, vm => vm.statisticsData = statisticsData);
}
