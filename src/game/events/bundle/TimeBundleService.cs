namespace Q.Framework.MatchGame;

/// <summary>
/// The time-limited bundle: an offer of some hours, chosen by the player's total spend, that rolls over to a new one as
/// soon as it ends for a player above level 20. A purchase closes it until the next local midnight.
/// </summary>
public sealed class TimeBundleService : LiveEventService<TimeBundleService>
{
    private readonly TimeBundleData table;
    private readonly ItemTypeData items;
    private readonly bool canServe;

    private DateTime activityStartDateTime;

    public TimeBundleService(
        PlayerManager playerManager, CountdownService countdownService, TimeBundleData table, InAppPurchaseData products,
        ItemTypeData items)
        : base(playerManager, countdownService)
    {
        this.table = table;
        this.items = items;
        canServe = table.CanServe(products, items);
        RefreshGiftItem();
        InitialActivity(-1);
    }

    /// <summary>The row chosen at the last <see cref="RefreshGiftItem"/>; null only on a table that cannot serve.</summary>
    public TimeBundleData.Item? CurrentItem { get; private set; }

    public DateTime ActivityStartDateTime => activityStartDateTime;

    /// <summary>
    /// The row with the largest condition that the spend reaches, the earliest on a tie; else the fallback row.
    /// </summary>
    public void RefreshGiftItem()
    {
        var spend = playerManager.GetUserSpendMoney();
        TimeBundleData.Item? best = null;
        foreach (var row in table.Items)
        {
            if (row.OpenCondition * 100 <= spend && (best is null || row.OpenCondition > best.OpenCondition))
            {
                best = row;
            }
        }

        CurrentItem = best ?? table.GetItem(TimeBundleData.FallbackId);
    }

    /// <summary>Reads the offer's window from the saved record and opens a new one when it is not open.</summary>
    public override void InitialActivity(int level)
    {
        if (!canServe)
        {
            isOpenActivity = false;
            return;
        }

        var start = playerManager.GetStartDateTimeInTimeBundle();
        var end = playerManager.GetEndDateTimeInTimeBundle();
        isOpenActivity = start <= Clock.Now && Clock.Now < end;
        activityStartDateTime = start;
        ActivityEndDateTime = end;
        if (!isOpenActivity)
        {
            RefreshActivityState();
        }
    }

    public void RefreshActivityState()
    {
        if (!canServe)
        {
            return;
        }

        var now = Clock.Now;
        if (activityStartDateTime <= now && now < ActivityEndDateTime)
        {
            if (!isOpenActivity)
            {
                StartOneNewActivity();
            }

            isOpenActivity = true;
        }
        else if (activityStartDateTime <= now && playerManager.GetPlayerLevel() > MatchGameConst.TimeBundleStartLevel)
        {
            StartOneNewActivity();
        }
        else
        {
            isOpenActivity = false;
        }
    }

    /// <summary>A new offer of the current row's hours from now; the start already lies in the past.</summary>
    public void StartOneNewActivity()
    {
        var end = Clock.Now.AddHours(CurrentItem!.ActivityTime);
        isOpenActivity = true;
        ActivityEndDateTime = end;
        playerManager.SetEndDateTimeInTimeBundle(end);
    }

    /// <summary>After a purchase: closed until the next local midnight, then open for the row's hours.</summary>
    public void SetNextActivityTime()
    {
        var start = Clock.Now.Date.AddDays(1);
        var end = start.AddHours(CurrentItem!.ActivityTime);
        isOpenActivity = false;
        activityStartDateTime = start;
        ActivityEndDateTime = end;
        playerManager.SetStartDateTimeInTimeBundle(start);
        playerManager.SetEndDateTimeInTimeBundle(end);
        RaiseStateChanged();
    }

    /// <summary>
    /// The rewards of the row the player bought. A purchase is paid for even when its answer comes after the offer
    /// closed, so it grants the row that was shown; only an open offer is closed by it.
    /// </summary>
    public List<RewardInfo> GetReward(TimeBundleData.Item bought)
    {
        var rewards = RewardInfo.FromLists(bought.GetRewardIDs(), bought.GetRewardNums());
        if (isOpenActivity)
        {
            SetNextActivityTime();
        }

        return rewards;
    }

    protected override bool CountdownRuns() => activityStartDateTime <= Clock.Now && Clock.Now < ActivityEndDateTime;

    protected override void OnCountdownComplete()
    {
        RefreshActivityState();
        RaiseStateChanged();
    }
}
