namespace Q.Framework.MatchGame;

/// <summary>
/// The monthly pass: stars won in levels unlock a track of tasks, each with a free and a premium reward; after the last
/// task stars fill a coin bank. Each calendar month starts afresh, once last month's claimable rewards have been granted.
/// </summary>
public sealed partial class CandyPassService : LiveEventService<CandyPassService>
{
    private readonly CandyPassData table;

    /// <summary>False when the table cannot serve: the pass then stays closed.</summary>
    private readonly bool canServe;

    private CandyPassTaskInfo[]? passTasks;
    private CandyPassTaskInfo? currentRunningTask;
    private int currentUnlockTaskIndex;
    private int currentCollectionTargetNum;
    private int currentPlayAnimUnlockTaskIndex;
    private int currentCollectCoinNum;
    private int currentPlayAnimCollectCoinIndex;
    private bool isOpenTokenReward;
    private bool isOpenCollectCoin;
    private bool isExistUnReceiveExpire;
    private bool isOpenWindow;

    public CandyPassService(PlayerManager playerManager, CountdownService countdownService, CandyPassData table)
        : base(playerManager, countdownService)
    {
        this.table = table;
        canServe = table.CanServe();
        InitialActivity(-1);
    }

    /// <summary>Progress or rewards changed.</summary>
    public event LiveEventChanged<CandyPassService>? TaskStateChange;

    /// <summary>The state of one reward.</summary>
    public enum EarnType
    {
        /// <summary>The task is not unlocked, or it is a premium reward and the premium pass is not bought.</summary>
        Unavailable = 0,
        Active = 1,
        Received = 2,
    }

    public IReadOnlyList<CandyPassTaskInfo> PassTasks => passTasks ?? [];

    public CandyPassTaskInfo? CurrentRunningTask => currentRunningTask;

    public int CurrentUnlockTaskIndex => currentUnlockTaskIndex;

    public int CurrentPlayAnimUnlockTaskIndex => currentPlayAnimUnlockTaskIndex;

    /// <summary>Stars toward the running task, or toward the next bank step.</summary>
    public int CurrentCollectionTargetNum => currentCollectionTargetNum;

    public int CurrentCollectCoinNum => currentCollectCoinNum;

    public int CurrentPlayAnimCollectCoinIndex => currentPlayAnimCollectCoinIndex;

    /// <summary>The premium pass of this month is bought.</summary>
    public bool IsOpenTokenReward => isOpenTokenReward;

    /// <summary>Every task is unlocked: stars now feed the bank.</summary>
    public bool IsOpenCollectCoin => isOpenCollectCoin;

    /// <summary>Last month's claimable rewards wait to be granted when the window opens.</summary>
    public bool IsExistUnReceiveExpire => isExistUnReceiveExpire;

    public bool IsOpenWindow => isOpenWindow;

    public DateTime LastCollectStarTime
    {
        get => playerManager.GetLastCollectTimeInCandyPass();
        set => playerManager.SetLastCollectTimeInCandyPass(value);
    }

    public bool IsCollectCoinFull => currentCollectCoinNum >= MatchGameConst.CandyPassMaxCollectCoinNum;

    /// <summary>The running task is the guide, which the window's first-use guide unlocks.</summary>
    public bool IsNeedGuide => isOpenActivity && currentRunningTask is { TokenNum: <= 0 };

    public bool IsExistUnReceive =>
        isOpenActivity
        && (UnlockedTasks().Any(task => task.FreeActiveType == EarnType.Active || task.TokenActiveType == EarnType.Active)
            || (isOpenCollectCoin && isOpenTokenReward && currentCollectCoinNum > 0));

    /// <summary>Claimable rewards among the unlocked tasks, free and premium counted apart; the bank does not count.</summary>
    public int UnReceiveNum => UnlockedTasks().Sum(task =>
        (task.FreeActiveType == EarnType.Active ? 1 : 0) + (task.TokenActiveType == EarnType.Active ? 1 : 0));

    public void SetIsOpenWindow(bool isOpen) => isOpenWindow = isOpen;

    public override void InitialActivity(int level)
    {
        isOpenActivity = canServe && PassesLevelGate(level, MatchGameConst.CandyPassStartLevel);
        if (!isOpenActivity)
        {
            return;
        }

        currentRunningTask = null;
        isExistUnReceiveExpire = false;
        InitialPassTasks(LastCollectStarTime);
        LoadRecord();
        RefreshTaskRewardState();
        if (TimeUtil.IsLaterMonth(LastCollectStarTime, Clock.Now))
        {
            OnMonthChanged();
        }

        currentRunningTask = currentUnlockTaskIndex < PassTasks.Count ? PassTasks[currentUnlockTaskIndex] : null;
        ActivityEndDateTime = TimeUtil.GetEndTimeInThisMonth();
    }

    /// <summary>The task list is the account's: another account's saved purchases may choose the other set.</summary>
    public override void RefreshData()
    {
        passTasks = null;
        collectingNum = 0;
        base.RefreshData();
    }

    public CandyPassTaskInfo? GetTaskInfoByID(int id) => PassTasks.FirstOrDefault(task => task.ID == id);

    public CandyPassTaskInfo? GetCurrentPlayAnimTaskInfo() => PassTasks.ElementAtOrDefault(currentPlayAnimUnlockTaskIndex);

    public CandyPassTaskInfo? GetLastTaskInfo() => PassTasks.LastOrDefault();

    /// <summary>The tasks whose unlock the window has yet to show, the running one included; null when none.</summary>
    public List<CandyPassTaskInfo>? GetPlayUnlockAnimTaskList() => currentPlayAnimUnlockTaskIndex == currentUnlockTaskIndex
        ? null
        : [.. PassTasks.Skip(currentPlayAnimUnlockTaskIndex).Take(currentUnlockTaskIndex - currentPlayAnimUnlockTaskIndex + 1)];

    /// <summary>What the missing stars of the running task would cost in coins.</summary>
    public int CalcuateCoinNumToOpenNextTask() => isOpenActivity && currentRunningTask is { } task
        ? (task.StarNum - currentCollectionTargetNum) * MatchGameConst.CandyPassOneStarToCoin
        : 0;

    /// <summary>Stars a win adds: only an improvement over the level's best counts.</summary>
    public int CalculateAddStarNum(int level, int lastStarNum, int newStarNum) => Math.Max(newStarNum - lastStarNum, 0);

    private IEnumerable<CandyPassTaskInfo> UnlockedTasks() => PassTasks.Take(currentUnlockTaskIndex);

    private void LoadRecord()
    {
        isOpenTokenReward = playerManager.GetIsBuyTokenRewardInCandyPass();
        // A damaged or foreign record may hold any number: the pass stands within its own tasks.
        currentUnlockTaskIndex = Math.Clamp(playerManager.GetUnlockTaskIndexInCandyPass(), 0, PassTasks.Count);
        currentCollectionTargetNum = playerManager.GetCollectStarNumInCandyPass();
        currentPlayAnimUnlockTaskIndex =
            Math.Clamp(playerManager.GetPlayAnimUnlockTaskIndexInCandyPass(), 0, currentUnlockTaskIndex);
        currentCollectCoinNum = playerManager.GetCollectCoinNumInCandyPass();
        currentPlayAnimCollectCoinIndex = playerManager.GetPlayAnimCollectCoinIndexInCandyPass();
        isOpenCollectCoin = false;

        // An old save without the bookmark has seen its unlocks already.
        if (currentPlayAnimUnlockTaskIndex <= 0 && currentUnlockTaskIndex >= 2)
        {
            currentPlayAnimUnlockTaskIndex = currentUnlockTaskIndex;
        }
    }

    /// <summary>Claimable rewards freeze last month's progress until the window grants them; otherwise the pass resets.</summary>
    private void OnMonthChanged()
    {
        if (IsExistUnReceive)
        {
            isExistUnReceiveExpire = true;
            SaveAnimationBookmarks();
            return;
        }

        (currentUnlockTaskIndex, currentCollectionTargetNum, currentPlayAnimUnlockTaskIndex) = (0, 0, 0);
        (currentCollectCoinNum, currentPlayAnimCollectCoinIndex) = (0, 0);
        (isOpenTokenReward, isOpenCollectCoin) = (false, false);
        var now = Clock.Now;
        LastCollectStarTime = now;
        playerManager.SetUnlockTaskIndexInCandyPass(0);
        playerManager.SetCollectStarNumInCandyPass(0);
        playerManager.SetPlayAnimUnlockTaskIndexInCandyPass(0);
        playerManager.SetWinCollectDateTimeInCandyPass(now);
        playerManager.SetWinCollectNumInCandyPass(0);
        playerManager.SetIsBuyTokenRewardInCandyPass(false);
        playerManager.SetCollectCoinNumInCandyPass(0);
        playerManager.SetPlayAnimCollectCoinIndexInCandyPass(0);
        collectingNum = 0;
        passTasks = null;
        InitialPassTasks(now);
        foreach (var task in PassTasks)
        {
            playerManager.SetUnlockFreeRewardInCandyPass(task.ID, false);
            playerManager.SetUnlockTokenRewardInCandyPass(task.ID, false);
        }

        RefreshTaskRewardState();
    }

    /// <summary>A player who bought the premium pass once gets the second set from the next month on; twice, always.</summary>
    private void InitialPassTasks(DateTime lastCollectTime)
    {
        if (passTasks is not null)
        {
            return;
        }

        var bought = playerManager.GetBuyTokenNumInCandyPass();
        var after = bought > 1
            || (bought == 1 && !TimeUtil.CheckTheSameMonth(lastCollectTime, playerManager.GetLastBuyTokenTimeInCandyPass()));
        var ids = after ? CandyPassData.TaskBuyAfter : CandyPassData.TaskBuyBefore;
        passTasks = [.. ids.Select(id => CandyPassTaskInfo.From(table.GetItem(id)!))];
    }

    private void RefreshTaskRewardState()
    {
        if (!isOpenActivity || passTasks is null)
        {
            return;
        }

        for (var i = 0; i < passTasks.Length; i++)
        {
            var task = passTasks[i];
            var unlocked = i < currentUnlockTaskIndex;
            task.FreeActiveType = !unlocked ? EarnType.Unavailable
                : playerManager.GetIsUnlockFreeRewardInCandyPass(task.ID) ? EarnType.Received : EarnType.Active;
            task.TokenActiveType = !unlocked || !isOpenTokenReward ? EarnType.Unavailable
                : playerManager.GetUnlockTokenRewardInCandyPass(task.ID) ? EarnType.Received : EarnType.Active;
        }

        isOpenCollectCoin = currentUnlockTaskIndex >= passTasks.Length;
    }

    private void SaveAnimationBookmarks()
    {
        currentPlayAnimUnlockTaskIndex = currentUnlockTaskIndex;
        currentPlayAnimCollectCoinIndex = currentCollectCoinNum / MatchGameConst.CandyPassCollectCoinTargetToCoinNum;
        playerManager.SetPlayAnimUnlockTaskIndexInCandyPass(currentPlayAnimUnlockTaskIndex);
        playerManager.SetPlayAnimCollectCoinIndexInCandyPass(currentPlayAnimCollectCoinIndex);
    }

    private void RaiseTaskStateChange() => TaskStateChange?.Invoke(this);
}
