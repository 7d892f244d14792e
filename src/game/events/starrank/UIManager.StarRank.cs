/*
 * Opens the star competition's windows through the shared Open, giving it a window name and a
 * callback that fills the view model. The festival flag changes only the name, so both looks must
 * work with the same window and view model types. Nothing here checks the competition's phase: the
 * caller picks the window, as StarRankHomeEntry does from the service's state.
 */
namespace Q.Framework.MatchGame;

// The competition's windows; a festival competition opens each in the festival's look.
public sealed partial class UIManager
{
    /// <summary>
    /// Unlike the others, this view model also takes isOpenLevelWindow; the home entry passes true,
    /// both below the joining level and before the first points.
    /// </summary>
    public void OpenStarRankTipWindow(
        bool isFestival, bool isOpenLevelWindow, Action<StarRankTipViewModel>? onWindowHide = null) =>
        Open<StarRankTipWindow, StarRankTipViewModel>(
            isFestival ? UIWindowNameType.SeafaringFestivalStarRankTipWindow : UIWindowNameType.StarRankTipWindow,
            vm => (vm.IsOpenLevelWindow, vm.OnWindowHide) = (isOpenLevelWindow, onWindowHide));

    public void OpenStarRankWindow(bool isFestival, Action<StarRankViewModel>? onWindowHide = null) =>
        Open<StarRankWindow, StarRankViewModel>(
            isFestival ? UIWindowNameType.SeafaringFestivalStarRankWindow : UIWindowNameType.StarRankWindow,
            vm => vm.OnWindowHide = onWindowHide);

    public void OpenStarRankRewardWindow(bool isFestival, Action<StarRankRewardViewModel>? onWindowHide = null) =>
        Open<StarRankRewardWindow, StarRankRewardViewModel>(
            isFestival ? UIWindowNameType.SeafaringFestivalStarRankRewardWindow : UIWindowNameType.StarRankRewardWindow,
            vm => vm.OnWindowHide = onWindowHide);

    public void OpenStarRankRuleWindow(bool isFestival, Action<StarRankRuleViewModel>? onWindowHide = null) =>
        Open<StarRankRuleWindow, StarRankRuleViewModel>(
            isFestival ? UIWindowNameType.SeafaringFestivalStarRankRuleWindow : UIWindowNameType.StarRankRuleWindow,
            vm => vm.OnWindowHide = onWindowHide);

    /// <summary>
    /// Takes no festival flag, so a new player gets this one window name even while the competition
    /// counts shells.
    /// </summary>
    public void OpenStarRankNewPlayerWindow(Action<StarRankNewPlayerViewModel>? onWindowHide = null) =>
        Open<StarRankNewPlayerWindow, StarRankNewPlayerViewModel>(
            UIWindowNameType.StarRankNewPlayerWindow, vm => vm.OnWindowHide = onWindowHide);

    public void OpenStarRankNewPlayerRewardWindow(Action<StarRankNewPlayerRewardViewModel>? onWindowHide = null) =>
        Open<StarRankNewPlayerRewardWindow, StarRankNewPlayerRewardViewModel>(
            UIWindowNameType.StarRankNewPlayerRewardWindow, vm => vm.OnWindowHide = onWindowHide);
}
