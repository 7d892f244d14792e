namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>
    /// Grants the rewards and shows them, or only shows them when the caller has already granted them. A request made
    /// while the popup is open is shown after it.
    /// </summary>
    public void OpenRewardGetCommonWindow(
        IReadOnlyList<RewardInfo>? rewardList,
        int cueLevel,
        string changeReason,
        Action<RewardGetCommonViewModel>? onWindowHide,
        string? videoKey = "",
        bool isInAppPay = false,
        bool isGranted = false)
    {
        const UIWindowNameType Kind = UIWindowNameType.RewardGetCommonWindow;
        List<RewardInfo> rewards = [.. rewardList ?? []];

        // Paid goods, and any that have to wait their turn, are granted now: closing the game meanwhile would lose them.
        var grantsNow = !isGranted && (isInAppPay || IsWindowDisplaying(Kind));
        OpenInTurn<RewardGetCommonWindow, RewardGetCommonViewModel>(Kind, vm =>
        {
            vm.RewardDatas = rewards;
            vm.CurLevel = cueLevel;
            vm.ChangeReason = changeReason;
            vm.IsInAppPay = isInAppPay;
            vm.VideoKey = videoKey ?? "";
            vm.OnWindowHide = onWindowHide;
            vm.IsGranted = isGranted || grantsNow;
        });
        if (grantsNow)
        {
            rewards.ForEach(reward => GameStart.Instance.GetReward(reward, cueLevel, changeReason, isInAppPay));
        }
    }
}
