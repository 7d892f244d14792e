namespace Q.Framework.MatchGame;

// Spending stars on tasks and the bank, and claiming rewards.
public sealed partial class CandyPassService
{
    private const int CoinsPerStep = MatchGameConst.CandyPassCollectCoinTargetToCoinNum;
    private const int StarsPerStep = MatchGameConst.CandyPassTargetCollectCoin;

    /// <summary>Books flown stars toward the running task or the bank; a full bank takes none.</summary>
    public void CollectStar(int starNum)
    {
        if (isOpenActivity && (currentRunningTask is not null || (isOpenCollectCoin && !IsCollectCoinFull)))
        {
            currentCollectionTargetNum += starNum;
            playerManager.SetCollectStarNumInCandyPass(currentCollectionTargetNum);
        }

        EndCollecting();
    }

    /// <summary>Unlocks every task the stars pay for, then banks 1000 coins per 10 stars up to the bank's limit.</summary>
    /// <returns>Whether a task was unlocked or coins were banked.</returns>
    public bool UnlockToNextTask()
    {
        if (!isOpenActivity)
        {
            return false;
        }

        var changed = false;
        while (currentRunningTask is { } task && currentCollectionTargetNum >= task.StarNum)
        {
            currentCollectionTargetNum -= task.StarNum;
            task.FreeActiveType = EarnType.Active;
            task.TokenActiveType = isOpenTokenReward ? EarnType.Active : task.TokenActiveType;
            currentUnlockTaskIndex++;
            currentRunningTask = PassTasks.ElementAtOrDefault(currentUnlockTaskIndex);
            isOpenCollectCoin = currentRunningTask is null;
            playerManager.SetUnlockTaskIndexInCandyPass(currentUnlockTaskIndex);
            playerManager.SetCollectStarNumInCandyPass(currentCollectionTargetNum);
            changed = true;
        }

        while (currentRunningTask is null && isOpenCollectCoin && !IsCollectCoinFull
            && currentCollectionTargetNum >= StarsPerStep)
        {
            currentCollectionTargetNum -= StarsPerStep;
            currentCollectCoinNum += CoinsPerStep;
            playerManager.SetCollectStarNumInCandyPass(currentCollectionTargetNum);
            playerManager.SetCollectCoinNumInCandyPass(currentCollectCoinNum);
            changed = true;
        }

        RaiseTaskStateChange();
        return changed;
    }

    /// <summary>Claims one reward; the caller grants what comes back. Null when it is not claimable.</summary>
    public List<RewardInfo>? GetTaskReward(CandyPassRewardType type, int id)
    {
        if (GetTaskInfoByID(id) is not { } task)
        {
            return null;
        }

        var isToken = type == CandyPassRewardType.Token;
        var state = isToken ? task.TokenActiveType : task.FreeActiveType;
        if (state != EarnType.Active || (isToken && !isOpenTokenReward))
        {
            return null;
        }

        var rewards = isToken
            ? RewardInfo.FromLists(task.TokenRewardPropIds, task.TokenRewardPropNums)
            : RewardInfo.FromLists(task.FreeRewardPropIds, task.FreeRewardPropNums);
        MarkReceived(task, isToken);
        RaiseTaskStateChange();
        return rewards;
    }

    /// <summary>
    /// Last month's claimable rewards, merged by item, and the bank's coins for a premium holder; then the new month
    /// begins. The caller shows and grants the list.
    /// </summary>
    public List<RewardInfo>? GetTaskRewardExpire()
    {
        if (!isOpenActivity || passTasks is null)
        {
            return null;
        }

        var merged = new Dictionary<int, RewardInfo>();
        var order = new List<int>();
        foreach (var task in passTasks)
        {
            if (task.FreeActiveType == EarnType.Active)
            {
                Merge(merged, order, task.FreeRewardPropIds, task.FreeRewardPropNums);
                MarkReceived(task, isToken: false);
            }

            if (isOpenTokenReward && task.TokenActiveType == EarnType.Active)
            {
                Merge(merged, order, task.TokenRewardPropIds, task.TokenRewardPropNums);
                MarkReceived(task, isToken: true);
            }
        }

        List<RewardInfo> rewards = [.. order.Select(id => merged[id])];
        if (isOpenCollectCoin && isOpenTokenReward && currentCollectCoinNum > 0
            && GameStart.Instance.ItemTypeData.GetItem(KnapsackItemType.Coin) is { } coin)
        {
            rewards.Add(new RewardInfo(coin, currentCollectCoinNum));
            currentCollectCoinNum = 0;
            playerManager.SetCollectCoinNumInCandyPass(0);
        }

        InitialActivity(-1);
        return rewards;
    }

    /// <summary>The premium purchase went through: every unlocked task's premium reward becomes claimable.</summary>
    public void OpenTokenReward()
    {
        if (isOpenTokenReward)
        {
            return;
        }

        isOpenTokenReward = true;
        playerManager.SetIsBuyTokenRewardInCandyPass(true);
        playerManager.SetBuyTokenNumInCandyPass(playerManager.GetBuyTokenNumInCandyPass() + 1);
        playerManager.SetLastBuyTokenTimeInCandyPass(Clock.Now);
        RefreshTaskRewardState();
        RaiseTaskStateChange();
    }

    /// <summary>The window has shown every unlock and bank step so far.</summary>
    public void OnPlayUnlockAnimFinish()
    {
        SaveAnimationBookmarks();
        RaiseTaskStateChange();
    }

    private static void Merge(Dictionary<int, RewardInfo> merged, List<int> order, int[] ids, int[] nums)
    {
        for (var i = 0; i < ids.Length && i < nums.Length; i++)
        {
            if (merged.TryGetValue(ids[i], out var known))
            {
                merged[ids[i]] = known with { num = known.num + nums[i] };
            }
            else if (GameStart.Instance.ItemTypeData.GetItem(ids[i]) is { } row)
            {
                merged[ids[i]] = new RewardInfo(row, nums[i]);
                order.Add(ids[i]);
            }
        }
    }

    private void MarkReceived(CandyPassTaskInfo task, bool isToken)
    {
        if (isToken)
        {
            task.TokenActiveType = EarnType.Received;
            playerManager.SetUnlockTokenRewardInCandyPass(task.ID, true);
        }
        else
        {
            task.FreeActiveType = EarnType.Received;
            playerManager.SetUnlockFreeRewardInCandyPass(task.ID, true);
        }
    }
}
