namespace Q.Framework.MatchGame;

/// <summary>
/// The weekly star competition: from 13:00 of a period's first day to the end of its last, players who win new levels
/// collect points on a list of rivals held by the game server; until 13:00 of the next day the final list pays each
/// place. A joined player whose reward was neither taken nor settled keeps the finished competition until it is.
/// </summary>
public sealed partial class StarRankService : LiveEventService<StarRankService>
{
    private readonly PlayerHttpService playerHttpService;
    private readonly SeafaringFestivalService seafaringFestivalService;
    private readonly StarRankData starRankData;

    /// <summary>False when the table cannot serve: the competition then stays closed.</summary>
    private readonly bool canServe;

    /// <summary>When the total that the server did not take for now goes again.</summary>
    private readonly TryAgainLater totalOwed;

    private bool isCanJoinStarRank;
    private StarRankStateType activityState;
    private bool isSeafaringFestival;
    private DateTime activityStartDateTime;
    private DateTime activityEndDateTime;
    private DateTime activityRewardEndDateTime;
    private string rankId = "";
    private List<StarRankItemInfo>? rankList;
    private int oldMyRankNo;
    private int mySelfRankNo;
    private bool isReward;
    private bool isNewPlayer;
    private int newPlayerRewardIndex;

    public StarRankService(
        PlayerManager playerManager,
        CountdownService countdownService,
        PlayerHttpService playerHttpService,
        SeafaringFestivalService seafaringFestivalService,
        StarRankData starRankData)
        : base(playerManager, countdownService)
    {
        this.playerHttpService = playerHttpService;
        this.seafaringFestivalService = seafaringFestivalService;
        this.starRankData = starRankData;
        totalOwed = new TryAgainLater(playerHttpService, SaveOwedTotal);
        canServe = starRankData.CanServe();
        InitialActivity(-1);
    }

    public enum StarRankStateType
    {
        ActivityClose = 0,

        /// <summary>While the phase is worked out.</summary>
        ActivityOpen = 1,
        ActivityCollect = 2,
        ActivtyReward = 3,

        /// <summary>The period and its reward phase are over, and the joined player's reward is still to be settled.</summary>
        ActivityFinishUnReward = 4,
    }

    /// <summary>After every accepted list from the server.</summary>
    public event LiveEventChanged<StarRankService>? ActivityRankDataChange;

    public bool IsCanJoinStarRank => isCanJoinStarRank;

    public StarRankStateType ActivityState => activityState;

    public bool IsOpenCollect => isOpenActivity && activityState == StarRankStateType.ActivityCollect;

    public bool IsOpenReward => isOpenActivity && activityState == StarRankStateType.ActivtyReward;

    public bool IsExistUnReward => isOpenActivity && activityState == StarRankStateType.ActivityFinishUnReward;

    public bool IsSeafaringFestival => isSeafaringFestival;

    public bool IsReward => isReward;

    public bool IsNewPlayer => isNewPlayer;

    /// <summary>The list in place order, or null until the server has answered since the last evaluation.</summary>
    public IReadOnlyList<StarRankItemInfo>? RankList => rankList;

    /// <summary>The player's row index in the list; 0 until a list that holds the player arrives.</summary>
    public int MySellfRankNo => mySelfRankNo;

    public int OldMyRankNo => oldMyRankNo;

    public DateTime ActivityStartDateTime => activityStartDateTime;

    public DateTime CollectEndDateTime => activityEndDateTime;

    public DateTime RewardEndDateTime => activityRewardEndDateTime;

    public int GetCollectStarNum() => playerManager.GetStarRankCollectNum();

    /// <summary>The countdown of the running phase, or the fallback outside the collect and reward phases.</summary>
    public string PhaseCountdownText(string fallback) =>
        IsOpenCollect || IsOpenReward ? CountdownText(fallback) : fallback;

    public override void InitialActivity(int level) => InitialTaskDatas(0);

    /// <summary>The re-evaluation: at start-up, after the data was replaced, for some wins and when phases end.</summary>
    public void InitialTaskDatas(int starNum)
    {
        var level = playerManager.GetPlayerLevel();
        isOpenActivity = canServe && level > MatchGameConst.StarRankStartLevel;
        isCanJoinStarRank = isOpenActivity && level > MatchGameConst.StarRankCanJoinLevel;
        activityState = StarRankStateType.ActivityClose;
        if (!isOpenActivity)
        {
            return;
        }

        LoadRecord();

        // The index and the list go together: an index into a list kept from before would settle on the wrong row.
        (oldMyRankNo, mySelfRankNo, rankList) = (0, 0, null);
        var now = Clock.Now;
        if (now >= activityRewardEndDateTime && now > activityEndDateTime)
        {
            if (rankId == "" || isReward)
            {
                StartNewCompetition();
                return;
            }

            ActivityCountdown?.Dispose();
            activityState = StarRankStateType.ActivityFinishUnReward;
            QueryStarRank();
            return;
        }

        ResetPhase();
        if (!isCanJoinStarRank)
        {
            return;
        }

        if (rankId != "")
        {
            QueryStarRank();
            return;
        }

        if (activityState != StarRankStateType.ActivityCollect)
        {
            playerManager.SetStarRankCollectNum(0);
            return;
        }

        var total = playerManager.GetStarRankCollectNum() + starNum;
        playerManager.SetStarRankCollectNum(total);
        if (total > 0)
        {
            JoinStarRank();
        }
    }

    /// <summary>A won ordinary level, after the player's level was raised.</summary>
    public void GameWinCalculate(int level, EliminateStatisticsData winData)
    {
        var points = PointsOf(winData);
        if (isOpenActivity && isCanJoinStarRank)
        {
            if (!winData.isUpgraded || activityState != StarRankStateType.ActivityCollect || points <= 0)
            {
                return;
            }

            if (rankId != "")
            {
                playerManager.SetStarRankCollectNum(playerManager.GetStarRankCollectNum() + points);
                SaveStarNum();
                return;
            }

            InitialTaskDatas(points);
            return;
        }

        // The win may have lifted the player over a gate: one who may now join does so with this win's points.
        InitialTaskDatas(winData.isUpgraded ? points : 0);
    }

    /// <summary>
    /// The bonus raised a win that was counted: the points it added join the total, which is uploaded whole. A join still
    /// on its way leaves the added points in the saved total, which the next upload carries.
    /// </summary>
    public void GameWinRaised(WinRise rise)
    {
        var points = PointsOf(rise.Result) - PointsOf(rise.Booked);
        if (!isOpenActivity || !isCanJoinStarRank || !rise.Result.isUpgraded || activityState != StarRankStateType.ActivityCollect
            || points <= 0)
        {
            return;
        }

        playerManager.SetStarRankCollectNum(playerManager.GetStarRankCollectNum() + points);
        if (rankId != "")
        {
            SaveStarNum();
        }
    }

    /// <summary>The reward was taken, or there was none; a finished competition gives way to the next.</summary>
    public void SetRewardState()
    {
        isReward = true;
        playerManager.SetStarRankRewardState(true);
        if (activityState == StarRankStateType.ActivityFinishUnReward)
        {
            InitialTaskDatas(0);
        }

        RaiseStateChanged();
    }

    protected override bool CountdownRuns() =>
        activityState is StarRankStateType.ActivityCollect or StarRankStateType.ActivtyReward;

    /// <summary>
    /// The collect phase gives way to the reward phase and its final list; the reward phase's end is a full
    /// re-evaluation.
    /// </summary>
    protected override void OnCountdownComplete()
    {
        if (activityState == StarRankStateType.ActivtyReward)
        {
            InitialTaskDatas(0);
        }
        else if (activityState == StarRankStateType.ActivityCollect)
        {
            // A list read while rivals could still upload is not the final one, and must not pay or settle the reward.
            rankList = null;
            ResetPhase();
            QueryStarRank();
        }

        RaiseStateChanged();
    }

    private int PointsOf(EliminateStatisticsData winData) =>
        isSeafaringFestival ? winData.seafaringFestivalCollectNum : winData.GetStarNum();

    /// <summary>The moment the collect phase is over; a damaged record's last representable time stays as it is.</summary>
    private static DateTime SecondAfter(DateTime time) =>
        time < DateTime.MaxValue.AddSeconds(-1) ? time.AddSeconds(1) : DateTime.MaxValue;

    private void LoadRecord()
    {
        activityStartDateTime = playerManager.GetStarRankActivityStartTime();
        activityEndDateTime = playerManager.GetStarRankActivityEndTime();
        activityRewardEndDateTime = playerManager.GetStarRankActivityRewardEndTime();
        rankId = playerManager.GetStarRankId() ?? "";
        isReward = playerManager.GetStarRankRewardState();
        isNewPlayer = playerManager.GetIsNewPlayerStarRank();
        newPlayerRewardIndex = playerManager.GetRewardIndexNewPlayerStarRank();
        isSeafaringFestival = playerManager.GetIsSeafaringFestivalInStarRank();
    }

    private void StartNewCompetition()
    {
        (isReward, rankList, oldMyRankNo, mySelfRankNo, rankId) = (false, null, 0, 0, "");
        isSeafaringFestival = seafaringFestivalService.IsOpenActivity;
        playerManager.SetStarRankCollectNum(0);
        playerManager.SetStarRankId("");
        playerManager.SetStarRankRewardState(false);
        playerManager.SetIsSeafaringFestivalInStarRank(isSeafaringFestival);
        InitialActivitiesTime();
        ResetPhase();
    }

    /// <summary>A new period around now. Before 13:00 on a first day the previous period's reward phase still runs.</summary>
    private void InitialActivitiesTime()
    {
        var now = Clock.Now;
        var weekday = TimeUtil.ComputeWeekTime(now);
        (isNewPlayer, newPlayerRewardIndex) = (false, 0);
        var row = starRankData.GetItem(now)!;
        var first = row.GetActivityFirstDay();
        var today = TimeUtil.GetStartTimeInThisDay();
        if (weekday == first && now.Hour < MatchGameConst.StarRankRewardHourTime)
        {
            var previous = starRankData.GetItemByDay(weekday == 1 ? 7 : weekday - 1)!;
            activityStartDateTime =
                today.AddDays(-previous.GetActivityTotalDayNum()).AddHours(MatchGameConst.StarRankRewardHourTime);
            activityEndDateTime = today.AddSeconds(-1);
            activityRewardEndDateTime = today.AddHours(MatchGameConst.StarRankRewardHourTime);
        }
        else
        {
            var days = row.GetActivityTotalDayNum();
            var firstDay = today.AddDays(first - weekday);
            activityStartDateTime = firstDay.AddHours(MatchGameConst.StarRankRewardHourTime);
            activityEndDateTime = firstDay.AddDays(days).AddSeconds(-1);
            activityRewardEndDateTime = firstDay.AddDays(days).AddHours(MatchGameConst.StarRankRewardHourTime);
        }

        playerManager.SetStarRankActivityTime(activityStartDateTime, activityEndDateTime, activityRewardEndDateTime);
        playerManager.SetRewardIndexNewPlayerStarRank(0);
        playerManager.SetIsNewPlayerStarRank(false);
    }

    /// <summary>
    /// The phase of now, both ends counted in: the last second of the period still collects, and the reward's end already
    /// belongs to the next competition, which is evaluated at once, so that no moment leaves the competition without one.
    /// </summary>
    private void ResetPhase()
    {
        if (!isOpenActivity)
        {
            return;
        }

        var now = Clock.Now;
        activityState = StarRankStateType.ActivityOpen;
        if (now <= activityEndDateTime)
        {
            activityState = StarRankStateType.ActivityCollect;
            ActivityEndDateTime = SecondAfter(activityEndDateTime);
        }
        else if (now < activityRewardEndDateTime)
        {
            activityState = StarRankStateType.ActivtyReward;
            ActivityEndDateTime = activityRewardEndDateTime;
        }
        else
        {
            InitialTaskDatas(0);
        }
    }
}
