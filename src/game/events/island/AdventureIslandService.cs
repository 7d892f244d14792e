namespace Q.Framework.MatchGame;

/// <summary>
/// The adventure island: from level 50, in the dated periods of its table, each win of a new level earns the win streak
/// in points, which fill a row of chests opened one after another. The task, chosen by level when a period begins, holds
/// for the whole period; a new period starts afresh.
/// </summary>
public sealed partial class AdventureIslandService : LiveEventService<AdventureIslandService>
{
    private readonly AdventureIslandData adventureIslandData;
    private readonly AdventureIslandTimeData adventureIslandTimeData;
    private readonly ItemTypeData itemTypeData;

    /// <summary>False when the table of periods cannot serve: the island then stays closed.</summary>
    private readonly bool canServe;

    private AdventureIslandData.Item? currentTaskItem;
    private int currentCollectionTargetNum;
    private int currentGetRewardIndex;
    private int[] currentTargetNums = [];
    private DateTime activityStartDateTime;

    public AdventureIslandService(
        PlayerManager playerManager,
        CountdownService countdownService,
        AdventureIslandData adventureIslandData,
        AdventureIslandTimeData adventureIslandTimeData,
        ItemTypeData itemTypeData)
        : base(playerManager, countdownService)
    {
        this.adventureIslandData = adventureIslandData;
        this.adventureIslandTimeData = adventureIslandTimeData;
        this.itemTypeData = itemTypeData;
        canServe = LiveEventTables.CanServe(
            adventureIslandTimeData.Items, LiveEventTables.FileOf<AdventureIslandTimeData>(), Clock.Now);
        InitialActivity(-1);
    }

    /// <summary>Points collected in the period, those of claimed chests included.</summary>
    public int CurrentCollectionTargetNum => currentCollectionTargetNum;

    /// <summary>Each chest's own points, in chest order.</summary>
    public IReadOnlyList<int> CurrentTargetNums => currentTargetNums;

    /// <summary>Chests claimed, which is the index of the next one.</summary>
    public int CurrentGetRewardIndex => currentGetRewardIndex;

    public DateTime ActivityStartDateTime => activityStartDateTime;

    /// <summary>The next chest has its points and waits to be claimed.</summary>
    public bool IsExistUnReceive =>
        currentGetRewardIndex < currentTargetNums.Length
        && currentCollectionTargetNum >= currentTargetNums.Take(currentGetRewardIndex + 1).Sum();

    /// <summary>Every chest is claimed, or the task has none.</summary>
    public bool IsCollectFullFinish => currentGetRewardIndex >= currentTargetNums.Length;

    /// <summary>Points toward the next chest, past the chests before it.</summary>
    public int PointsTowardNextChest => currentCollectionTargetNum - currentTargetNums.Take(currentGetRewardIndex).Sum();

    /// <summary>The next chest's own points, or 0 when there is none.</summary>
    public int NextChestTarget => currentTargetNums.ElementAtOrDefault(currentGetRewardIndex);

    /// <summary>The home button's bar: full while a chest waits, or when there is nothing more to fill.</summary>
    public float FillValue => IsExistUnReceive || NextChestTarget <= 0 ? 1 : (float)PointsTowardNextChest / NextChestTarget;

    /// <summary>What each chest holds, in chest order; a chest without rewards holds an empty list.</summary>
    public IReadOnlyList<IReadOnlyList<RewardInfo>> ChestRewards
    {
        get
        {
            var chests = new List<IReadOnlyList<RewardInfo>>(currentTargetNums.Length);
            for (var chest = 0; chest < currentTargetNums.Length; chest++)
            {
                chests.Add(RewardsOf(chest));
            }

            return chests;
        }
    }

    public override void InitialActivity(int level)
    {
        if (level <= 0)
        {
            level = playerManager.GetPlayerLevel();
        }

        var period = canServe && level >= MatchGameConst.AdventureIslandStartLevel
            ? adventureIslandTimeData.GetItem(Clock.Now)
            : null;
        if (period is null)
        {
            isOpenActivity = false;
            return;
        }

        activityStartDateTime = period.ActivityStartTime;
        var end = period.ActivityEndTime;
        if (!IsTakenThisPeriod(playerManager.GetLastCollectTimeInAdventureIsland()))
        {
            playerManager.SetCollectNumInAdventureIsland(0);
            playerManager.SetCollectTaskIdInAdventureIsland(0);
            playerManager.SetRewardIndexInAdventureIsland(0);
            playerManager.SetWinCollectNumInAdventureIsland(0);
            collectingNum = 0;
        }

        currentCollectionTargetNum = playerManager.GetCollectNumInAdventureIsland();
        currentGetRewardIndex = playerManager.GetRewardIndexInAdventureIsland();
        currentTaskItem = FindTask(level);
        isOpenActivity = currentTaskItem is not null;
        if (currentTaskItem is null)
        {
            currentTargetNums = [];
            return;
        }

        currentTargetNums = currentTaskItem.GetCollectTargetNums();
        playerManager.SetLastCollectTimeInAdventureIsland(Clock.Now);
        ActivityEndDateTime = end;
    }

    /// <summary>Another account's record: nothing of this one's is still in flight.</summary>
    public override void RefreshData()
    {
        collectingNum = 0;
        base.RefreshData();
    }

    /// <summary>Claims the next chest, if it can be claimed, and returns what it holds; the caller grants it.</summary>
    public List<RewardInfo> ClaimingCurrentRewards()
    {
        if (!isOpenActivity || IsCollectFullFinish)
        {
            return [];
        }

        List<RewardInfo> rewards = [.. RewardsOf(currentGetRewardIndex)];
        currentGetRewardIndex++;
        playerManager.SetRewardIndexInAdventureIsland(currentGetRewardIndex);
        RaiseStateChanged();
        return rewards;
    }

    /// <summary>The countdown runs from the period's start, which counts as inside it.</summary>
    protected override bool CountdownRuns() => activityStartDateTime <= Clock.Now && Clock.Now < ActivityEndDateTime;

    /// <summary>Whether a saved moment belongs to the period that runs: strictly after its start and before its end.</summary>
    // A mark after the period's end was left by a clock set ahead: it counts as this period's, not as another.
    private bool IsTakenThisPeriod(DateTime taken) => activityStartDateTime < taken;

    /// <summary>
    /// The saved task, or at a period's start the first for the level. A table that has neither is logged, and the
    /// island stays closed.
    /// </summary>
    private AdventureIslandData.Item? FindTask(int level)
    {
        var file = LiveEventTables.FileOf<AdventureIslandData>();
        var savedId = playerManager.GetCollectTaskIdInAdventureIsland();
        if (savedId > 0)
        {
            if (adventureIslandData.GetItem(savedId) is not { } saved)
            {
                return Refused(file, -1, $"no task has the saved id {savedId}");
            }

            return CanServe(saved, file) ? saved : null;
        }

        if (adventureIslandData.GetItemForLevel(level) is not { } task)
        {
            return Refused(file, -1, $"no task is for level {level}");
        }

        if (!CanServe(task, file))
        {
            return null;
        }

        playerManager.SetCollectTaskIdInAdventureIsland(task.ID);
        return task;
    }

    /// <summary>A task's chests each have their rewards, and each reward an item row.</summary>
    private bool CanServe(AdventureIslandData.Item task, string file)
    {
        var row = adventureIslandData.IndexOf(task);
        var rewards = task.GetRewardPropIDs();
        if (rewards.Count < task.GetCollectTargetNums().Length)
        {
            return LiveEventTables.Refuse(
                file, row, $"task {task.ID} has {task.GetCollectTargetNums().Length} chests but rewards for {rewards.Count}");
        }

        var missing = rewards.SelectMany(ids => ids).Where(id => itemTypeData.GetItem(id) is null).ToArray();
        return missing.Length == 0
            || LiveEventTables.Refuse(file, row, $"task {task.ID} gives item {missing[0]}, which has no row");
    }

    private static AdventureIslandData.Item? Refused(string file, int row, string why)
    {
        LiveEventTables.Refuse(file, row, why);
        return null;
    }

    /// <summary>A plain loop: the chests are read in the frame that opens the window, where a query would be compiled.</summary>
    private List<RewardInfo> RewardsOf(int chest)
    {
        var ids = currentTaskItem?.GetRewardPropIDs().ElementAtOrDefault(chest) ?? [];
        var counts = currentTaskItem?.GetRewardPropNums().ElementAtOrDefault(chest) ?? [];
        var rewards = new List<RewardInfo>(ids.Length);
        for (var i = 0; i < Math.Min(ids.Length, counts.Length); i++)
        {
            rewards.Add(new RewardInfo(itemTypeData.GetItem(ids[i])!, counts[i]));
        }

        return rewards;
    }
}
