namespace Q.Framework.MatchGame;

/// <summary>
/// On the weekdays its table names, each won level earns a key toward the row's goal. A run lasts to the end of the
/// row's days that follow today within the week, up to Saturday; a new week, or a day of another row, starts afresh.
/// </summary>
public sealed class CollectKeyService : LiveEventService<CollectKeyService>
{
    private const int Saturday = 6;
    private const int SecondsPerDay = 86_400;

    private readonly CollectKeyTaskData taskData;

    /// <summary>False when the table cannot serve: the keys then stay closed.</summary>
    private readonly bool canServe;

    public CollectKeyService(
        PlayerManager playerManager, CountdownService countdownService, CollectKeyTaskData taskData, ItemTypeData itemTypeData)
        : base(playerManager, countdownService)
    {
        this.taskData = taskData;
        canServe = taskData.CanServe(itemTypeData);
        InitialActivity(-1);
    }

    /// <summary>Today's row, or null.</summary>
    public CollectKeyTaskData.Item? CurrentRunningTask { get; private set; }

    /// <summary>Keys collected in the run.</summary>
    public int CurrentCollectionTargetNum { get; private set; }

    public bool IsHasUnReceiveTask => playerManager.GetWinCollectNumInCollectKey() > 0;

    /// <summary>Takes today's row and the run's keys; a player below the start level keeps none.</summary>
    public override void InitialActivity(int level)
    {
        CurrentRunningTask = canServe && playerManager.GetPlayerLevel() > MatchGameConst.CollectKeyStartLevel
            ? taskData.GetItem(Clock.Now)
            : null;
        if (CurrentRunningTask is { } row)
        {
            InitialCollectRecord(row);
            isOpenActivity = CurrentCollectionTargetNum < row.CollectKeyNum;
            if (isOpenActivity)
            {
                InitialActivitiesTime(row);
            }
        }
        else
        {
            isOpenActivity = false;
            CurrentCollectionTargetNum = 0;
            playerManager.SetCurrentCollectKeyNum(0);
            playerManager.SetLastCollectKeyDateTime(Clock.Now);
        }

        RaiseStateChanged();
    }

    /// <summary>After a won ordinary level: one key waits, however many levels were won before it was collected.</summary>
    public void GameWinCalculate(EliminateStatisticsData winData)
    {
        if (!isOpenActivity)
        {
            InitialActivity(-1);
            if (!isOpenActivity)
            {
                return;
            }
        }

        playerManager.SetWinCollectNumInCollectKey(1);
        playerManager.SetWinCollectDateTimeInCollectKey(Clock.Now);
    }

    /// <summary>Books the waiting key when it was won this week on a day of the row; true when the goal is reached.</summary>
    public bool TargetCollection()
    {
        var pending = playerManager.GetWinCollectNumInCollectKey();
        if (!isOpenActivity || pending <= 0 || CurrentRunningTask is not { } row)
        {
            return false;
        }

        playerManager.SetWinCollectNumInCollectKey(0);
        var wonAt = playerManager.GetWinCollectDateTimeInCollectKey();
        if (TimeUtil.IsLaterWeek(wonAt, Clock.Now) || !row.IsActivityDayByDate(TimeUtil.ComputeWeekTime(wonAt)))
        {
            return false;
        }

        CurrentCollectionTargetNum += pending;
        playerManager.SetCurrentCollectKeyNum(CurrentCollectionTargetNum);
        MarkCounted();
        return CurrentCollectionTargetNum >= row.CollectKeyNum;
    }

    /// <summary>After a finished run's rewards: looks again, which closes a run whose goal is reached.</summary>
    public void ReceiveTaskFinish()
    {
        if (isOpenActivity)
        {
            InitialActivity(-1);
        }
    }

    /// <summary>For testers: today's row as if the player were past the start level, with some keys.</summary>
    public void TestSetCollectKeyNum(int keys)
    {
        if (!canServe || taskData.GetItem(Clock.Now) is not { } row)
        {
            return;
        }

        CurrentRunningTask = row;
        CurrentCollectionTargetNum = Math.Clamp(keys, 0, row.CollectKeyNum);
        playerManager.SetCurrentCollectKeyNum(CurrentCollectionTargetNum);
        playerManager.SetLastCollectKeyDateTime(Clock.Now);
        isOpenActivity = true;
        InitialActivitiesTime(row);
        RaiseStateChanged();
    }

    /// <summary>The countdown's end only tells the screens; the run is looked at again by a refresh, a win or a finish.</summary>
    protected override void OnCountdownComplete() => RaiseStateChanged();

    /// <summary>
    /// Keeps the saved keys when they were counted this week on a day of the row, or on a later day than today: a clock
    /// set ahead took that day's run, which counts as taken for now.
    /// </summary>
    private void InitialCollectRecord(CollectKeyTaskData.Item row)
    {
        var last = playerManager.GetLastCollectKeyDateTime();
        if (TimeUtil.IsLaterDay(Clock.Now, last)
            || (!TimeUtil.IsLaterWeek(last, Clock.Now) && row.IsActivityDayByDate(TimeUtil.ComputeWeekTime(last))))
        {
            CurrentCollectionTargetNum = playerManager.GetCurrentCollectKeyNum();
        }
        else
        {
            CurrentCollectionTargetNum = 0;
            playerManager.SetCurrentCollectKeyNum(0);
        }

        MarkCounted();
    }

    /// <summary>The mark moves to now, but never back from a later day, so that its run is not started again then.</summary>
    private void MarkCounted()
    {
        var last = playerManager.GetLastCollectKeyDateTime();
        playerManager.SetLastCollectKeyDateTime(last > Clock.Now ? last : Clock.Now);
    }

    /// <summary>
    /// To the end of today and of each following day of the row, stopping at Saturday: the week starts on Sunday.
    /// </summary>
    private void InitialActivitiesTime(CollectKeyTaskData.Item row)
    {
        var seconds = TimeUtil.GetRemmainTimeOfDay();
        for (var day = TimeUtil.ComputeWeekTime(Clock.Now) + 1; day <= Saturday && row.IsActivityDayByDate(day); day++)
        {
            seconds += SecondsPerDay;
        }

        ActivityEndDateTime = Clock.Now.AddSeconds(seconds);
    }
}
