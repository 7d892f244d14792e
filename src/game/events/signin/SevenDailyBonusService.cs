namespace Q.Framework.MatchGame;

/// <summary>
/// The seven-day sign-in bonus: one claim a calendar date, each giving the next day of the cycle, whatever dates were
/// missed in between. It opens once a level has been played since launch, above the placement's level gate.
/// </summary>
public sealed class SevenDailyBonusService
{
    private readonly PlayerManager playerManager;
    private readonly AdData ads;
    private readonly bool canServe;

    private AdData.Item? dailyBonusAdItem;
    private int activityPeriod;
    private bool isInit;

    public SevenDailyBonusService(PlayerManager playerManager, AdData ads, ItemTypeData items, DailyBonusData table)
    {
        this.playerManager = playerManager;
        this.ads = ads;
        Table = table;
        canServe = table.CanServe(items);
    }

    /// <summary>Raised after each claim.</summary>
    public event LiveEventChanged<SevenDailyBonusService>? DailyBonusStateChange;

    public DailyBonusData Table { get; }

    /// <summary>A copy of the saved time of the last claim, taken at each test.</summary>
    public DateTime LastEarnTime { get; private set; }

    /// <summary>The cycle's length: 0 before the first test, then 7.</summary>
    public int ActivityPeriod => activityPeriod;

    /// <summary>
    /// Whether today's bonus can be claimed. All three tests run every time: the last refreshes the claim time.
    /// </summary>
    public bool HasDailyBonus()
    {
        Init();
        var played = GameStart.Instance.PlayTimesOnThisLaunch > 0;
        var gated = dailyBonusAdItem is { } gate && gate.LevelLimit < playerManager.GetPlayerLevel();
        var detected = DailyActivityDetect(Clock.Now);
        return played & gated & detected & canServe;
    }

    public void RefreshData() => HasDailyBonus();

    /// <summary>Records a claim of the given day (1 to 7); a claim of the last day starts the next cycle at day 1.</summary>
    public void SetActivityTime(DateTime earnTime, int earnIndex)
    {
        GameStart.Instance.TrackEventService.TrackPlayerSign(earnIndex);
        playerManager.SetLastEarnTimeSevenday(earnTime);
        playerManager.SetLastEarnIndexSevenday(earnIndex < activityPeriod ? earnIndex : 0);
        DailyBonusStateChange?.Invoke(this);
    }

    /// <summary>The 0-based index of the day claimable next, and the cycle's length.</summary>
    public void DailyBonusDisplayAuto(out int currentDay, out int totalDay)
    {
        currentDay = LastEarnTime == DateTime.MinValue ? 0 : GetCurrentIndexFunc();
        totalDay = activityPeriod;
    }

    private void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        activityPeriod = DailyBonusData.CycleDays;
        dailyBonusAdItem = ads.GetItem(AdPlacement.DailyBonus);
        if (dailyBonusAdItem is null)
        {
            Log.Error($"{LiveEventTables.FileOf<AdData>()}: the placement \"{AdPlacement.DailyBonus}\" has no row; "
                + "the sign-in bonus stays closed.");
        }
    }

    private bool DailyActivityDetect(DateTime loginTime) => playerManager.GetPlayerLevel() > 1 & !CheckSameDayFunc(loginTime);

    /// <summary>A clock set back before the last claim counts as the same day, until it passes that claim again.</summary>
    private bool CheckSameDayFunc(DateTime dateTime)
    {
        LastEarnTime = GetLastEarnTimeFunc();
        if (LastEarnTime == DateTime.MinValue)
        {
            return false;
        }

        return dateTime < LastEarnTime || TimeUtil.CheckTheSameDay(dateTime, LastEarnTime);
    }

    private int GetCurrentIndexFunc() => playerManager.GetLastEarnIndexSevenday();

    private DateTime GetLastEarnTimeFunc() => playerManager.GetLastEarnTimeSevenday();
}
