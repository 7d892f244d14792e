namespace Q.Framework.MatchGame;

/// <summary>The player's lives: their count and maximum, the refill over time, and the infinite-life buffs.</summary>
public sealed partial class PlayerLifeService
{
    private const string RecoveryReason = "体力值恢复";
    private const string ExitReason = "游戏中途退出";
    private const string FailReason = "游戏失败";
    private const string UpperLimitReason = "提高玩家生命值上限";
    private const int SecondsPerMinute = 60;

    private readonly PlayerManager playerManager;
    private bool inifite;
    private bool unlimitInifite;
    private int life;

    // While set, the lives are evaluated as they stood then, not now: see BookLevelDiedIn.
    private DateTime? standingAt;

    /// <param name="levelLeftAt">
    /// The last moment the last run was seen in a level it died in. The lives stand as of then, with no refill for the
    /// time since, until <see cref="BookLevelDiedIn"/> has booked the level.
    /// </param>
    public PlayerLifeService(PlayerManager playerManager, DateTime? levelLeftAt = null)
    {
        this.playerManager = playerManager;
        standingAt = levelLeftAt;
        Init();
    }

    public static int CurMaxLifeNum { get; private set; } = MatchGameConst.MAX_DEFAULT_LIFE_COUNT;

    /// <summary>Unbounded: rewards may take it above the maximum.</summary>
    public int Life
    {
        get => life;
        private set
        {
            if (life == CurMaxLifeNum && value < life)
            {
                LifeRecoveryNextDate = Now + RecoveryTime;
            }

            life = value;
            playerManager.SetPlayerLife(value);
            DealNormalLifeState();
        }
    }

    /// <summary>Reads true for either kind of infinite lives, and sets the timed kind.</summary>
    public bool Inifite
    {
        get => unlimitInifite || inifite;
        private set
        {
            if (value != inifite)
            {
                playerManager.SetPlayerInifite(value);
            }

            inifite = value;
            DealWithLifeState();
        }
    }

    public bool UnlimitInifite
    {
        get => unlimitInifite;
        private set
        {
            if (value != unlimitInifite)
            {
                playerManager.SetPlayerUnlimitInifite(value);
            }

            unlimitInifite = value;
            DealWithLifeState();
            if (value)
            {
                EventManager.TriggerEvent(MatchEventConst.LifeInifiteStateChangeEvent, true);
            }
        }
    }

    public void Init()
    {
        var savedMax = playerManager.GetMaxLifeNum();
        CurMaxLifeNum = savedMax < 1 ? MatchGameConst.MAX_DEFAULT_LIFE_COUNT : savedMax;
        playerManager.SetMaxLifeNum(CurMaxLifeNum);

        if (!playerManager.GetLifeFirstAdd())
        {
            GameStart.Instance.TrackEventService.TrackEvent(TrackEventID._1_loadsuc_enter_lv);
            playerManager.SetLifeFirstAdd(true);
            playerManager.SetPlayerLife(CurMaxLifeNum);
        }

        Evaluate();
    }

    /// <summary>After the save was replaced. Nothing of the old record may colour the new one.</summary>
    public void RefreshData()
    {
        StopDealNormalLifeTimeState();
        life = 0;
        inifite = unlimitInifite = false;
        Init();
    }

    public bool CheckLifeAvailableOnEnterGame() => Inifite || life > 0;

    public void LifeComputeOnExitGame(int curLevel) => SpendLife(curLevel, ExitReason);

    /// <summary>
    /// Books the level that the last run died in as one left by closing at the moment the service was built with: the
    /// life, whether infinite lives ran and the refill's start all follow the lives as they stood then. Only then is the
    /// time since let in, so that it refills from there as it would have after closing.
    /// </summary>
    public void BookLevelDiedIn(int curLevel)
    {
        SpendLife(curLevel, ExitReason);
        standingAt = null;
        Evaluate();
    }

    public void LifeComputeOnGameFail(int curLevel) => SpendLife(curLevel, FailReason);

    public void ChangeLifeNum(int lifeOffset, int curLevel, string changeReason)
    {
        var change = KnapsackItemChangeData.Of(KnapsackItemType.LifeNum, life, lifeOffset, curLevel, changeReason);
        Life = change.change_after;
        Track(change);
    }

    /// <summary>The count becomes exactly the new maximum. An equal or lower limit changes nothing.</summary>
    public void ImproveLifeUpperLimit(int upperLimit, int curLevel)
    {
        if (CurMaxLifeNum < upperLimit)
        {
            CurMaxLifeNum = upperLimit;
            playerManager.SetMaxLifeNum(upperLimit);
            ChangeLifeNum(upperLimit - life, curLevel, UpperLimitReason);
        }
    }

    /// <summary>Starts timed infinite lives, or extends the running period.</summary>
    public void ChangeLifeToInifiteState(double seconds, int curLevel, string changeReason)
    {
        var now = Now;
        seconds += Math.Max(TimeUtil.ComputeDeltaTime(LifeInifiteNextDate, now), 0);
        LifeInifiteNextDate = now.AddSeconds(seconds);
        Inifite = true;
        var minutes = (int)seconds / SecondsPerMinute;
        Track(KnapsackItemChangeData.Of(KnapsackItemType.InfiniteLife, 0, minutes, curLevel, changeReason));
    }

    public void ChangeLifeToUnlimitInifiteState(int curLevel, string changeReason)
    {
        UnlimitInifite = true;
        Track(KnapsackItemChangeData.Of(KnapsackItemType.UnlimitedInfiniteLife, 0, 1, curLevel, changeReason));
    }

    public void CloseInifiteState()
    {
        LifeInifiteNextDate = Now;
        UnlimitInifite = false;
        Inifite = false;
    }

    /// <summary>The saved flags and count, each setter catching up with the time it stands at.</summary>
    private void Evaluate()
    {
        UnlimitInifite = playerManager.GetPlayerUnlimitInifite();
        Inifite = playerManager.GetPlayerInifite();
        Life = playerManager.GetPlayerLife();
    }

    internal static void Reset() => CurMaxLifeNum = MatchGameConst.MAX_DEFAULT_LIFE_COUNT;

    private static void Track(KnapsackItemChangeData change) =>
        EventManager.TriggerEvent(MatchEventConst.LifeChangeTrackEvent, change);

    private void SpendLife(int curLevel, string reason)
    {
        if (!Inifite && life > 0)
        {
            ChangeLifeNum(-1, curLevel, reason);
        }
    }
}
