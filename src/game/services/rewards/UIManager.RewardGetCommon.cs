namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>
    /// Shows rewards that the caller has already granted with <see cref="GameStart.GrantAndSave"/>, in the frame that
    /// took what paid for them: the popup grants only what its own video doubles. A request made while the popup is
    /// open is shown after it.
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
    }
}
