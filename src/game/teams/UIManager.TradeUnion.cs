/*
 * Opens the team windows and the inbox through the shared Open call, each with its window type,
 * view model type and name. Whatever a window needs from its opener, such as a team, a logo index
 * or a callback, is put on the view model by the lambda passed along.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>
    /// Nothing to set up: TeamViewModel.Show picks the first panel itself, by whether the player is
    /// in a team.
    /// </summary>
    public void OpenTeamWindow() => Open<TeamWindow, TeamViewModel>(UIWindowNameType.TeamWindow, _ => { });

    /// <summary>The nickname pop-up, which opens the team window once a name is given.</summary>
    public void OpenTeamSetNameWindow() =>
        Open<TeamSettingNameWindow, TeamSettingNameViewModel>(UIWindowNameType.TeamSettingNameWindow, _ => { });

    public void OpenTeamJoinWindow(TradeUnionDetailInfo teamInfo, Action<TeamJoinViewModel>? onWindowHide) =>
        Open<TeamJoinWindow, TeamJoinViewModel>(
            UIWindowNameType.TeamJoinWindow, vm => (vm.currentTradeUnionInfo, vm.OnWindowHide) = (teamInfo, onWindowHide));

    public void OpenTeamEditorWindow(Action<TeamEditorViewModel>? onWindowHide) =>
        Open<TeamEditorWindow, TeamEditorViewModel>(UIWindowNameType.TeamEditorWindow, vm => vm.OnWindowHide = onWindowHide);

    public void OpenTeamSelectLogoWindow(int curLogo, Action<TeamSelectLogoViewModel>? onWindowHide) =>
        Open<TeamSelectLogoWindow, TeamSelectLogoViewModel>(
            UIWindowNameType.TeamSelectLogoWindow,
            vm => (vm.CurTeamLogoIndex, vm.OnHideWindowCallback) = (curLogo, onWindowHide));

    /// <summary>
    /// The callback gets the answer and not the view model: true for yes, false for no, for close,
    /// and for a window that never loaded.
    /// </summary>
    public void OpenTeamSureWindow(Action<bool>? onWindowHide) =>
        Open<TeamSureWindow, TeamSureViewModel>(UIWindowNameType.TeamSureWindow, vm => vm.OnSelectOnCallback = onWindowHide);

    public void OpenInBoxWindow(Action<InBoxViewModel>? onWindowHide) =>
        Open<InBoxWindow, InBoxViewModel>(UIWindowNameType.InBoxWindow, vm => vm.OnWindowHide = onWindowHide);
}
