namespace Q.Framework.MatchGame;

/// <summary>
/// Lucky dive: above level 60, a weekly period in which a run goes down stage by stage, one chest of four a stage. The
/// run in progress lives only here: a restart, or the player's data replaced, abandons it.
/// </summary>
public sealed partial class LuckyDiveService : LiveEventService<LuckyDiveService>
{
    private readonly LuckyDiveTimeData luckyDiveTimeData;
    private readonly LuckyDiveRewardData luckyDiveRewardData;

    /// <summary>False when either table cannot serve: the dive then stays closed.</summary>
    private readonly bool canServe;

    private bool isUnlockActivity;
    private int activityIndex;
    private int resurrectActivityNum;
    private LuckyDiveRewardData.Item? activityRewardItem;

    public LuckyDiveService(
        PlayerManager playerManager,
        CountdownService countdownService,
        LuckyDiveTimeData luckyDiveTimeData,
        LuckyDiveRewardData luckyDiveRewardData)
        : base(playerManager, countdownService)
    {
        this.luckyDiveTimeData = luckyDiveTimeData;
        this.luckyDiveRewardData = luckyDiveRewardData;
        canServe = luckyDiveTimeData.CanServe() & luckyDiveRewardData.CanServe();
        InitialActivity(-1);
    }

    public bool IsUnlockActivity => isUnlockActivity;

    /// <summary>The row of the stage to open next; after the last stage, still the last one's.</summary>
    public LuckyDiveRewardData.Item? ActivityRewardItem => activityRewardItem;

    /// <summary>Stages the run has passed: 0 at the surface, also the index of the stage to open next.</summary>
    public int ActivityIndex => activityIndex;

    public int ResurrectActivityNum => resurrectActivityNum;

    public int ItemCount => luckyDiveRewardData.ItemCount;

    public bool IsActivityStageEnd => activityIndex >= ItemCount;

    /// <summary>A run has passed a stage or bought a revive; what the end of the period must not undo.</summary>
    private bool IsInRun => activityIndex > 0 || resurrectActivityNum > 0;

    public override void InitialActivity(int level)
    {
        isUnlockActivity = canServe && PassesLevelGate(level, MatchGameConst.LuckyDiveStartLevel);
        if (!isUnlockActivity)
        {
            isOpenActivity = false;
            return;
        }

        (activityIndex, resurrectActivityNum) = (0, 0);
        var savedEnd = playerManager.GetLuckyDiveActivityEndTime();
        if (Clock.Now > savedEnd)
        {
            isOpenActivity = false;
            ActivityEndDateTime = InitialActivitiesTime(savedEnd);
            playerManager.SetLuckyDiveActivityEndTime(ActivityEndDateTime);
        }
        else
        {
            // A period already begun runs to its end, whatever the table says today.
            isOpenActivity = true;
            ActivityEndDateTime = savedEnd;
        }

        activityRewardItem = isOpenActivity ? GetCurrentRewardItem() : null;
    }

    public void RefreshActivity()
    {
        if (!IsOpenActivity)
        {
            InitialActivity(-1);
        }
    }

    /// <summary>The row of the current stage, or null past the bottom.</summary>
    public LuckyDiveRewardData.Item? GetCurrentRewardItem() =>
        activityIndex >= 0 && activityIndex < ItemCount ? luckyDiveRewardData.GetItem(activityIndex + 1) : null;

    /// <summary>Free until one run has passed its first stage; a fixed fee from then on.</summary>
    public int GetOpenActivityConsumeCoinNum() =>
        playerManager.GetLuckyDiveJoinActivityNum() < 1 ? 0 : MatchGameConst.LuckyDiveOpenCoin;

    /// <summary>Each revive of a run costs more, up to the last price.</summary>
    public int GetResurrectConsumeCoinNum()
    {
        var prices = MatchGameConst.LuckyDiveResurrectCoins;
        return resurrectActivityNum >= 0 && resurrectActivityNum < prices.Length ? prices[resurrectActivityNum] : prices[^1];
    }

    /// <summary>A good chest: one stage deeper. The first stage passed counts the run as joined.</summary>
    public void JumpNextStage()
    {
        if (activityIndex == 0)
        {
            playerManager.SetLuckyDiveJoinActivityNum(playerManager.GetLuckyDiveJoinActivityNum() + 1);
        }

        activityIndex++;
        if (activityIndex < ItemCount)
        {
            activityRewardItem = GetCurrentRewardItem();
        }
    }

    public void ResurrectActivity() => resurrectActivityNum++;

    /// <summary>The run ended by a cash-out, the bottom or giving up. A period that ended during it rolls over now.</summary>
    public void OnActivityFinish()
    {
        (activityIndex, resurrectActivityNum) = (0, 0);
        if (isUnlockActivity && !isOpenActivity)
        {
            InitialActivity(-1);
            RaiseStateChanged();
        }

        if (IsOpenActivity)
        {
            activityRewardItem = GetCurrentRewardItem();
        }
    }

    protected override bool CountdownRuns() => IsOpenActivity && Clock.Now < ActivityEndDateTime;

    /// <summary>The end of the period does not stop a run: the dive closes, and rolls over when the run ends.</summary>
    protected override void OnCountdownComplete()
    {
        if (IsInRun)
        {
            isOpenActivity = false;
            RaiseStateChanged();
            return;
        }

        base.OnCountdownComplete();
    }

    /// <summary>
    /// The period of today's row: from its first day's midnight for as many days as it lists. Without a row the dive stays
    /// closed and the old end is kept.
    /// </summary>
    private DateTime InitialActivitiesTime(DateTime oldEnd)
    {
        if (luckyDiveTimeData.GetItem(Clock.Now) is not { } row)
        {
            return oldEnd;
        }

        isOpenActivity = true;
        return LiveEventTables.PeriodOf(row, Clock.Now).End;
    }
}
