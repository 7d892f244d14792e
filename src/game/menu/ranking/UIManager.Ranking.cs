/*
 * Opens the ranking window and gives its view model the caller's optional hide callback.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenRankingWindow(Action? onWindowHide = null) =>
        Open<RankingView, RankingViewModel>(UIWindowNameType.RankingView, vm => vm.OnWindowHide = onWindowHide);
}
