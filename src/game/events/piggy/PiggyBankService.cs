namespace Q.Framework.MatchGame;

/// <summary>
/// A week in which every star won over a level's best puts coins into a bank; from a floor on the bank can be emptied
/// into the coins, and the next week begins at the following midnight. A week is started only by the start level.
/// </summary>
public sealed class PiggyBankService : LiveEventService<PiggyBankService>
{
    private DateTime activityStartDateTime;

    public PiggyBankService(PlayerManager playerManager, CountdownService countdownService)
        : base(playerManager, countdownService) => InitialActivity(-1);

    /// <summary>Coins in the bank.</summary>
    public int CurrentCollectionTargetNum { get; private set; }

    public bool IsCanBuy => isOpenActivity && CurrentCollectionTargetNum >= MatchGameConst.PiggyBankMinGetCoinNum;

    /// <summary>Stars won and not yet put into the bank.</summary>
    public bool IsHasUnReceiveTask => isOpenActivity && playerManager.GetWinCollectNumInPiggyBank() > 0;

    /// <summary>Reads the week and the bank from the saved record; the level is not looked at.</summary>
    public override void InitialActivity(int level)
    {
        activityStartDateTime = playerManager.GetStartDateTimeInPiggyBank();
        var end = playerManager.GetEndDateTimeInPiggyBank();
        CurrentCollectionTargetNum = playerManager.GetCollectCoinNumInPiggyBank();
        var now = Clock.Now;
        isOpenActivity = activityStartDateTime <= now && now < end;
        ActivityEndDateTime = end;
    }

    /// <summary>After a won ordinary level, before its best stars are stored.</summary>
    public void GameWinCalculate(int level, int starNum)
    {
        RefreshActivityState(level);
        if (!isOpenActivity)
        {
            return;
        }

        playerManager.SetWinCollectNumInPiggyBank(CalculateAddStarNum(level, playerManager.GetPlayerStarNum(level), starNum));
        playerManager.SetWinCollectDateTimeInPiggyBank(Clock.Now);
    }

    /// <summary>
    /// The bonus lifted the stars of a win already counted: what they gain over the best so far joins the pending.
    /// </summary>
    public void GameWinRaised(int level, int starNum)
    {
        if (isOpenActivity && CalculateAddStarNum(level, playerManager.GetPlayerStarNum(level), starNum) is > 0 and var gained)
        {
            playerManager.SetWinCollectNumInPiggyBank(playerManager.GetWinCollectNumInPiggyBank() + gained);
            playerManager.SetWinCollectDateTimeInPiggyBank(Clock.Now);
        }
    }

    /// <summary>Puts the pending stars into the bank; false when there were none.</summary>
    public bool TargetCollection()
    {
        var stars = playerManager.GetWinCollectNumInPiggyBank();
        if (!isOpenActivity || stars <= 0)
        {
            return false;
        }

        playerManager.SetWinCollectNumInPiggyBank(0);
        CollectStar(stars);
        return true;
    }

    public void CollectStar(int starNum)
    {
        if (!isOpenActivity)
        {
            return;
        }

        CurrentCollectionTargetNum = Math.Min(
            CurrentCollectionTargetNum + starNum * MatchGameConst.PiggyBankOneStarToCoin, MatchGameConst.PiggyBankMaxGetCoinNum);
        playerManager.SetCollectCoinNumInPiggyBank(CurrentCollectionTargetNum);
    }

    /// <summary>Empties a bank that has reached the floor and closes the week until midnight; the coins held, or 0.</summary>
    public int GetReward()
    {
        if (!IsCanBuy)
        {
            return 0;
        }

        var coins = CurrentCollectionTargetNum;
        SetNextActivityTime();
        return coins;
    }

    public static int CalculateAddStarNum(int level, int lastStarNum, int newStarNum) => Math.Max(0, newStarNum - lastStarNum);

    /// <summary>The next week may begin at the following local midnight, with an empty bank.</summary>
    public void SetNextActivityTime()
    {
        var now = Clock.Now;
        activityStartDateTime = now.Date.AddDays(1);
        var end = activityStartDateTime.AddDays(MatchGameConst.PiggyBankActivityDays);
        isOpenActivity = false;
        CurrentCollectionTargetNum = 0;
        ActivityEndDateTime = end;
        playerManager.SetCollectCoinNumInPiggyBank(0);
        playerManager.SetStartDateTimeInPiggyBank(activityStartDateTime);
        playerManager.SetEndDateTimeInPiggyBank(end);
        playerManager.SetWinCollectNumInPiggyBank(0);
        playerManager.SetWinCollectDateTimeInPiggyBank(now);
    }

    /// <summary>For testers: opens a week when none runs and sets the bank.</summary>
    public void TestSetCollectCoinNum(int coins)
    {
        if (!isOpenActivity)
        {
            StartOneNewActivity();
        }

        CurrentCollectionTargetNum = Math.Clamp(coins, 0, MatchGameConst.PiggyBankMaxGetCoinNum);
        playerManager.SetCollectCoinNumInPiggyBank(CurrentCollectionTargetNum);
        RaiseStateChanged();
    }

    protected override bool CountdownRuns() => activityStartDateTime <= Clock.Now && Clock.Now < ActivityEndDateTime;

    protected override void OnCountdownComplete()
    {
        RefreshActivityState(-1);
        RaiseStateChanged();
    }

    /// <summary>Inside a week set by a pay-out the first look opens it; outside, only the start level begins one.</summary>
    private void RefreshActivityState(int level)
    {
        var now = Clock.Now;
        if (activityStartDateTime <= now && now < ActivityEndDateTime)
        {
            if (!isOpenActivity)
            {
                StartOneNewActivity();
            }

            isOpenActivity = true;
        }
        else if (level == MatchGameConst.PiggyBankStartLevel)
        {
            StartOneNewActivity();
        }
        else
        {
            isOpenActivity = false;
        }
    }

    /// <summary>A week from now with an empty bank; the start stays as it was.</summary>
    private void StartOneNewActivity()
    {
        var now = Clock.Now;
        var end = now.AddDays(MatchGameConst.PiggyBankActivityDays);
        CurrentCollectionTargetNum = 0;
        isOpenActivity = true;
        ActivityEndDateTime = end;
        playerManager.SetCollectCoinNumInPiggyBank(0);
        playerManager.SetEndDateTimeInPiggyBank(end);
        playerManager.SetWinCollectNumInPiggyBank(0);
        playerManager.SetWinCollectDateTimeInPiggyBank(now);
    }
}
