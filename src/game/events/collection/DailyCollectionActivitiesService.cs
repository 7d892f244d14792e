namespace Q.Framework.MatchGame;

/// <summary>
/// The daily collection: from level 16, on the weekdays its table names, each new level won collects pieces of one target
/// (drawn per run from the day's candidates) toward a chain of sub-tasks that each pay a reward. A timed buff doubles
/// the count. A run holds over the row's following days of the same week; a new week or another row starts afresh.
/// </summary>
public sealed partial class DailyCollectionActivitiesService : LiveEventService<DailyCollectionActivitiesService>
{
    /// <summary>Where a sub-task stands in the chain.</summary>
    public enum EarnType
    {
        Received = 0,
        Active = 1,
        Unavailable = 2,
    }

    /// <summary>The item row collected when a row's candidates cannot give one.</summary>
    private const int FallbackTargetId = 1;

    private const int DaysPerWeek = 7;

    private readonly CountdownService countdownService;
    private readonly DailyCollectionActivitiesData activitiesData;
    private readonly DailyCollectionSubTasksData subTasksData;
    private readonly ItemTypeData itemTypeData;

    /// <summary>False when a table cannot serve: the collection then stays closed.</summary>
    private readonly bool canServe;

    private int subTaskIndex;
    private int targetId;
    private DateTime doubleEndDateTime;

    public DailyCollectionActivitiesService(
        PlayerManager playerManager,
        CountdownService countdownService,
        DailyCollectionActivitiesData activitiesData,
        DailyCollectionSubTasksData subTasksData,
        ItemTypeData itemTypeData)
        : base(playerManager, countdownService)
    {
        this.countdownService = countdownService;
        this.activitiesData = activitiesData;
        this.subTasksData = subTasksData;
        this.itemTypeData = itemTypeData;
        canServe = activitiesData.CanServe(subTasksData, itemTypeData);
        DoubleEndDateTime = playerManager.GetDoubleDateTimeInCollectionActivity();
        InitialActivity(-1);
    }

    /// <summary>The buff's end flipped whether it runs, or its countdown ended.</summary>
    public event LiveEventChanged<DailyCollectionActivitiesService>? DoubleStateChange;

    /// <summary>Once a second while the buff runs.</summary>
    public event LiveEventChanged<DailyCollectionActivitiesService>? DoubleCountdownChange;

    /// <summary>Today's row of the run, or null while closed for the day.</summary>
    public DailyCollectionActivitiesData.Item? CurrentOpenActivities { get; private set; }

    /// <summary>The run's chain, in order; empty while closed for the day.</summary>
    public IReadOnlyList<DailyCollectionSubTaskItemInfo> CurrentSubTasks { get; private set; } = [];

    /// <summary>Null once the chain is finished.</summary>
    public DailyCollectionSubTaskItemInfo? CurrentRunningTask { get; private set; }

    /// <summary>Pieces toward the running sub-task.</summary>
    public int CurrentCollectionTargetNum { get; private set; }

    /// <summary>Null until a buff has run.</summary>
    public CountdownInfo? DoubleCountdown { get; private set; }

    public bool IsHasDoubleBUF => Clock.Now < doubleEndDateTime;

    public DateTime DoubleEndDateTime
    {
        get => doubleEndDateTime;
        set
        {
            var was = IsHasDoubleBUF;
            doubleEndDateTime = value;
            playerManager.SetDoubleDateTimeInCollectionActivity(value);
            if (was != IsHasDoubleBUF)
            {
                DoubleStateChange?.Invoke(this);
            }

            if (IsHasDoubleBUF)
            {
                DoubleCountdown?.Dispose();
                DoubleCountdown = countdownService.Start(
                    value, _ => DoubleCountdownChange?.Invoke(this), _ => DoubleStateChange?.Invoke(this));
            }
        }
    }

    /// <summary>The item row of the run's target.</summary>
    public int GetCollectTargetId() => targetId;

    /// <summary>The set-up: today's row, the run restored or begun, its chain and its end.</summary>
    public override void InitialActivity(int level)
    {
        isOpenActivity = playerManager.GetPlayerLevel() > MatchGameConst.DailyCollectActivityStartLevel && canServe;
        if (!isOpenActivity)
        {
            return;
        }

        CurrentOpenActivities = RowTakenAhead() ?? activitiesData.GetItem(Clock.Now);
        if (CurrentOpenActivities is not { } row)
        {
            isOpenActivity = false;
            CurrentSubTasks = [];
            CurrentRunningTask = null;
            return;
        }

        RestoreOrStartRun(row);
        CurrentSubTasks = BuildSubTasks(row);
        ActivityEndDateTime = EndOfRun(row);
        if (CurrentRunningTask is null)
        {
            isOpenActivity = false;
        }
    }

    public override void RefreshData()
    {
        DoubleCountdown?.Dispose();
        DoubleEndDateTime = playerManager.GetDoubleDateTimeInCollectionActivity();
        base.RefreshData();
    }

    /// <summary>Extends the buff by seconds, from its running end or from now.</summary>
    public void AddDoubleBufTime(int seconds)
    {
        if (IsHasDoubleBUF)
        {
            seconds += TimeUtil.ComputeDeltaTime(doubleEndDateTime, Clock.Now);
        }

        DoubleEndDateTime = Clock.Now.AddSeconds(seconds);
    }

    /// <summary>0 while closed, 2 while the buff runs, else 1.</summary>
    public int CollectMultiple() => !isOpenActivity ? 0 : IsHasDoubleBUF ? 2 : 1;

    /// <summary>The running sub-task's place in the chain, from 1.</summary>
    public int GetCurCollectTargetStage()
    {
        if (CurrentOpenActivities is not { } row || CurrentRunningTask is not { } task || CurrentSubTasks.Count == 0)
        {
            return 1;
        }

        var index = row.GetSubtasksIDs().ToList().IndexOf(task.ID);
        return index < 0 ? 1 : index + 1;
    }

    /// <summary>What the level engine counts for the running sub-task: nothing while none runs.</summary>
    public void ParseTaskTargetType(out ItemType itemType, out EliminateItemType eliminateItemType)
    {
        (itemType, eliminateItemType) = (ItemType.None, EliminateItemType.None);
        if (isOpenActivity && CurrentRunningTask is { } task && itemTypeData.GetItem(task.TargetID) is { } item)
        {
            (itemType, eliminateItemType) = (item.ItemType, item.EliminateItemType);
        }
    }

    /// <summary>The row's stored run when it is this week's and was last played on one of its days; else a new one.</summary>
    private void RestoreOrStartRun(DailyCollectionActivitiesData.Item row)
    {
        var candidates = row.GetCollectItemIds();
        var last = playerManager.GetLastCollectionDateInCollectionActivity();
        if (playerManager.GetTaskIDInCollectionActivity() == row.ID
            && !TimeUtil.IsLaterWeek(last, Clock.Now)
            && row.IsActivityDayByDate(TimeUtil.ComputeWeekTime(last)))
        {
            subTaskIndex = playerManager.GetSubTaskIndexInCollectionActivity();
            CurrentCollectionTargetNum = playerManager.GetTargetNumInCollectionActivity();
            var saved = playerManager.GetTargetIdIndexInCollectionActivity();
            targetId = saved >= 0 && saved < candidates.Count ? candidates[saved] : FallbackTargetId;
        }
        else
        {
            var index = candidates.Count >= 2 ? Chance.Range(0, candidates.Count) : 0;
            targetId = candidates.Count > 0 ? candidates[index] : FallbackTargetId;
            subTaskIndex = 0;
            CurrentCollectionTargetNum = 0;
            playerManager.SetTaskIDInCollectionActivity(row.ID);
            playerManager.SetSubTaskIndexInCollectionActivity(0);
            playerManager.SetTargetNumInCollectionActivity(0);
            playerManager.SetTargetIdIndexInCollectionActivity(index);
            playerManager.SetLastCollectionDateInCollectionActivity(Clock.Now);
        }

        CurrentRunningTask = null;
    }

    /// <summary>
    /// The stored run's row while its last collection lies on a later day than today, by a clock set ahead: that run
    /// counts as taken for now, and no run of today's row starts beside it.
    /// </summary>
    private DailyCollectionActivitiesData.Item? RowTakenAhead() =>
        TimeUtil.IsLaterDay(Clock.Now, playerManager.GetLastCollectionDateInCollectionActivity())
            ? activitiesData.Items.FirstOrDefault(row => row.ID == playerManager.GetTaskIDInCollectionActivity())
            : null;

    private List<DailyCollectionSubTaskItemInfo> BuildSubTasks(DailyCollectionActivitiesData.Item row)
    {
        List<DailyCollectionSubTaskItemInfo> tasks = [];
        foreach (var (i, id) in row.GetSubtasksIDs().Index())
        {
            var sub = subTasksData.GetItem(id)!;
            var task = new DailyCollectionSubTaskItemInfo
            {
                ID = sub.ID,
                TargetID = targetId,
                TargetNum = sub.TargetNum,
                RewardId = sub.GetRewardPropIDs(),
                RewardNum = sub.GetRewardPropNums(),
                IconID = sub.IconID,
                ActiveType = i < subTaskIndex ? EarnType.Received : i == subTaskIndex ? EarnType.Active : EarnType.Unavailable,
            };
            if (i == subTaskIndex)
            {
                CurrentRunningTask = task;
            }

            tasks.Add(task);
        }

        return tasks;
    }

    /// <summary>Midnight after the last of the row's days that follow today in a row, never past Sunday.</summary>
    private static DateTime EndOfRun(DailyCollectionActivitiesData.Item row)
    {
        var seconds = TimeUtil.GetRemmainTimeOfDay();
        for (var day = TimeUtil.ComputeWeekTime(Clock.Now) + 1; day <= DaysPerWeek && row.IsActivityDayByDate(day); day++)
        {
            seconds += (int)TimeSpan.SecondsPerDay;
        }

        return Clock.Now.AddSeconds(seconds);
    }
}
