namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>Grants the rewards and shows them. A request made while the popup is open is shown after it.</summary>
    public void OpenRewardGetCommonWindow(
        IReadOnlyList<RewardInfo>? rewardList,
        int cueLevel,
        string changeReason,
        Action<RewardGetCommonViewModel>? onWindowHide,
        string? videoKey = "",
        bool isInAppPay = false)
    {
        const UIWindowNameType Kind = UIWindowNameType.RewardGetCommonWindow;
        List<RewardInfo> rewards = [.. rewardList ?? []];

        // Goods that have to wait their turn are granted now, or closing the game meanwhile would lose them.
        var hasToWait = IsWindowDisplaying(Kind);
        OpenInTurn<RewardGetCommonWindow, RewardGetCommonViewModel>(Kind, vm =>
        {
            vm.RewardDatas = rewards;
            vm.CurLevel = cueLevel;
            vm.ChangeReason = changeReason;
            vm.IsInAppPay = isInAppPay;
            vm.VideoKey = videoKey ?? "";
            vm.OnWindowHide = onWindowHide;
            vm.IsGranted = hasToWait;
        });
        if (hasToWait)
        {
            rewards.ForEach(reward => GameStart.Instance.GetReward(reward, cueLevel, changeReason, isInAppPay));
        }
    }
}
