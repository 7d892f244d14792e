namespace Q.Framework.MatchGame;

// A won level's pieces wait saved until the success window takes them into the chain.
public sealed partial class DailyCollectionActivitiesService
{
    /// <summary>The reason booked with a sub-task's reward.</summary>
    public const string RewardReason = "每日收集任务奖励";

    /// <summary>
    /// Counts a won level: the pieces, doubled by the buff, join any still pending, and the sum is written back for the
    /// success window to fly in. Pieces still pending were won as well: the game stopped before a success window took
    /// them, or the collection was closed when it showed.
    /// </summary>
    public void GameWinCalculate(int level, EliminateStatisticsData winData)
    {
        if (!isOpenActivity)
        {
            InitialActivity(-1);
        }

        var count = winData.dailyCollectActivityCount * CollectMultiple();
        if (count > 0)
        {
            count += Math.Max(playerManager.GetWinCollectNumInCollectionActivity(), 0);
            winData.dailyCollectActivityCount = count;
            playerManager.SetWinCollectNumInCollectionActivity(count);
            playerManager.SetWinCollectDateTimeInCollectionActivity(Clock.Now);
        }
    }

    /// <summary>
    /// The bonus raised a win that was counted: the pieces it added, doubled by the buff, join the pending ones. The
    /// result carries the pending sum for the success window, as the first count left it when nothing was added.
    /// </summary>
    public void GameWinRaised(WinRise rise)
    {
        var added = (rise.Result.dailyCollectActivityCount - rise.Booked.dailyCollectActivityCount) * CollectMultiple();
        if (added <= 0)
        {
            rise.Result.dailyCollectActivityCount = rise.Shown.dailyCollectActivityCount;
            return;
        }

        var count = added + Math.Max(playerManager.GetWinCollectNumInCollectionActivity(), 0);
        rise.Result.dailyCollectActivityCount = count;
        playerManager.SetWinCollectNumInCollectionActivity(count);
        playerManager.SetWinCollectDateTimeInCollectionActivity(Clock.Now);
    }

    /// <summary>
    /// Takes the pending pieces into the chain and returns the sub-tasks they complete, in order, or null when nothing was
    /// pending. The caller pays them in the same frame, so that the save holds both or neither.
    /// </summary>
    public List<DailyCollectionSubTaskItemInfo>? TargetCollection()
    {
        var pending = playerManager.GetWinCollectNumInCollectionActivity();
        if (!isOpenActivity || pending < 1)
        {
            return null;
        }

        List<DailyCollectionSubTaskItemInfo> completed = [];
        if (CurrentRunningTask is not null)
        {
            CurrentCollectionTargetNum += pending;
            while (CurrentRunningTask is { } task && CurrentCollectionTargetNum >= task.TargetNum)
            {
                CurrentCollectionTargetNum -= task.TargetNum;
                subTaskIndex++;
                playerManager.SetSubTaskIndexInCollectionActivity(subTaskIndex);
                task.ActiveType = EarnType.Received;
                completed.Add(task);
                CurrentRunningTask = subTaskIndex < CurrentSubTasks.Count ? CurrentSubTasks[subTaskIndex] : null;
                CurrentRunningTask?.ActiveType = EarnType.Active;
            }
        }

        playerManager.SetTaskIDInCollectionActivity(CurrentOpenActivities!.ID);
        // A mark that a clock set ahead left stays, so that its run is not started again once the real time reaches it.
        var last = playerManager.GetLastCollectionDateInCollectionActivity();
        playerManager.SetLastCollectionDateInCollectionActivity(last > Clock.Now ? last : Clock.Now);
        playerManager.SetTargetNumInCollectionActivity(CurrentCollectionTargetNum);
        playerManager.SetWinCollectNumInCollectionActivity(0);
        return completed;
    }

    /// <summary>After a collection: a new day's row starts its own run, and screens are told.</summary>
    public void ReceiveTaskFinish()
    {
        if (!isOpenActivity)
        {
            return;
        }

        if (activitiesData.GetItem(Clock.Now) is { } row && row.ID != CurrentOpenActivities?.ID)
        {
            InitialActivity(-1);
        }

        RaiseStateChanged();
    }

    /// <summary>Grants every reward of the completed sub-tasks at once.</summary>
    public void PayOut(IEnumerable<DailyCollectionSubTaskItemInfo> completed, int level)
    {
        foreach (var task in completed)
        {
            foreach (var (id, num) in task.RewardId.Zip(task.RewardNum))
            {
                if (itemTypeData.GetItem(id) is { } item)
                {
                    GameStart.Instance.GetReward(new RewardInfo(item, num), level, RewardReason);
                }
            }
        }
    }
}
