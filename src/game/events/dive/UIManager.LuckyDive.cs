/*
 * Opens the dive's four windows, each pairing a window type and its view model with a window name.
 * Where a window needs input, a callback fills in its view model, and the two pop-ups also take an
 * action through which their answer returns to the dive.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenLuckyDiveStartWindow() =>
        Open<LuckyDiveOpenWindow, LuckyDiveOpenViewModel>(UIWindowNameType.LuckyDiveOpenWindow);

    public void OpenLuckyDiveWindow(bool isWatchVideo) =>
        Open<LuckyDiveWindow, LuckyDiveViewModel>(UIWindowNameType.LuckyDiveWindow, vm => vm.IsWatchVideo = isWatchVideo);

    public void OpenLuckyDiveFailureWindow(IReadOnlyList<RewardInfo> infos, Action<LuckyDiveFailureViewModel>? onWindowHide) =>
        Open<LuckyDiveFailureWindow, LuckyDiveFailureViewModel>(UIWindowNameType.LuckyDiveFailureWindow, vm =>
        {
            // The caller's own list is handed on, with no copy made here.
            vm.RewardInfos = infos;
            vm.OnWindowHide = onWindowHide;
        });

    public void OpenLuckyDiveRewardWindow(IReadOnlyList<RewardInfo> infos, Action<LuckyDiveRewardViewModel>? onWindowHide) =>
        Open<LuckyDiveRewardWindow, LuckyDiveRewardViewModel>(UIWindowNameType.LuckyDiveRewardWindow, vm =>
        {
            vm.RewardInfos = infos;
            vm.OnWindowHide = onWindowHide;
        });
}
