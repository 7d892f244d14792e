namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>
    /// Grants the rewards and shows them. They are granted and stored in the frame of the request, beside whatever the
    /// caller took for them, so that closing or killing the game before the popup shows loses nothing. A request made
    /// while the popup is open is shown after it.
    /// </summary>
    public void OpenRewardGetCommonWindow(
        IReadOnlyList<RewardInfo>? rewardList,
        int cueLevel,
        string changeReason,
        Action<RewardGetCommonViewModel>? onWindowHide,
        string? videoKey = "",
        bool isInAppPay = false)
    {
        List<RewardInfo> rewards = [.. rewardList ?? []];
        OpenInTurn<RewardGetCommonWindow, RewardGetCommonViewModel>(UIWindowNameType.RewardGetCommonWindow, vm =>
        {
            vm.RewardDatas = rewards;
            vm.CurLevel = cueLevel;
            vm.ChangeReason = changeReason;
            vm.IsInAppPay = isInAppPay;
            vm.VideoKey = videoKey ?? "";
            vm.OnWindowHide = onWindowHide;
        });
        RewardGetCommonViewModel.Grant(rewards, cueLevel, changeReason, isInAppPay);
    }
}
