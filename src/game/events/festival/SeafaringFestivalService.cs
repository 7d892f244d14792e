namespace Q.Framework.MatchGame;

/// <summary>
/// Whether the seafaring festival runs now, and until when. Its effects belong to the features that ask: the weekly
/// competition counts shells, the level start offers the festival's gift pack and the home screen its daily boxes.
/// After a festival ends the next one is found by a refresh or the next start of the game.
/// </summary>
public sealed class SeafaringFestivalService : LiveEventService<SeafaringFestivalService>
{
    private readonly SeafaringFestivalData seafaringFestivalData;
    private readonly bool canServe;
    private DateTime activityStartDateTime;

    public SeafaringFestivalService(PlayerManager playerManager, CountdownService countdownService, SeafaringFestivalData data)
        : base(playerManager, countdownService)
    {
        seafaringFestivalData = data;
        canServe = data.CanServe(Clock.Now);
        InitialActivity(-1);
    }

    public DateTime ActivityStartDateTime => activityStartDateTime;

    public override void InitialActivity(int level)
    {
        isOpenActivity = false;
        if (canServe && seafaringFestivalData.GetItem(Clock.Now) is { } row)
        {
            activityStartDateTime = row.ActivityStartTime;
            ActivityEndDateTime = row.ActivityEndTime;
        }
    }

    /// <summary>Open from the start second to before the end.</summary>
    public bool IsActivityTime(DateTime time) => isOpenActivity && activityStartDateTime < time && time < ActivityEndDateTime;

    protected override bool CountdownRuns() => activityStartDateTime <= Clock.Now && Clock.Now < ActivityEndDateTime;

    protected override void OnEndTimeAssigned() => RefreshActivityState();

    protected override void OnCountdownComplete()
    {
        RefreshActivityState();
        RaiseStateChanged();
    }

    private void RefreshActivityState() => isOpenActivity = CountdownRuns();
}
