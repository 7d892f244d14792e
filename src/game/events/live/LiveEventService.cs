namespace Q.Framework.MatchGame;

/// <summary>
/// What every live event is made of: a gate, a period that ends at a local time, a countdown to that end and the notices
/// that screens listen to while they are shown. A service lives for the whole run; its progress is in a saved record.
/// </summary>
public abstract class LiveEventService<TSelf>(PlayerManager playerManager, CountdownService countdownService)
    where TSelf : LiveEventService<TSelf>
{
    protected readonly PlayerManager playerManager = playerManager;
    protected bool isOpenActivity;
    /// <summary>A period ends in its last second; the next begins a second later.</summary>
    private static readonly TimeSpan NextPeriodGap = TimeSpan.FromSeconds(1);

    private DateTime activityEndDateTime;
    private CountdownInfo? rollCountdown;

    /// <summary>Once a second while the countdown runs.</summary>
    public event LiveEventChanged<TSelf>? ActivityCountdownChanged;

    /// <summary>The event opened, closed or began a new period.</summary>
    public event LiveEventChanged<TSelf>? ActivityStateChanged;

    public bool IsOpenActivity => isOpenActivity;

    /// <summary>Null until the first countdown; a finished one stays, with its last remaining time.</summary>
    public CountdownInfo? ActivityCountdown { get; private set; }

    /// <summary>Local time. A change that moves now from inside the period to outside, or back, is announced.</summary>
    public DateTime ActivityEndDateTime
    {
        get => activityEndDateTime;
        set
        {
            var wasBefore = Clock.Now < activityEndDateTime;
            activityEndDateTime = value;
            OnEndTimeAssigned();
            if (wasBefore != Clock.Now < activityEndDateTime)
            {
                RaiseStateChanged();
            }

            ResetActivityCountdown();
        }
    }

    private TSelf Self => (TSelf)this;

    /// <summary>
    /// Evaluates the gate and the period. A level of 0 or less means the player's; a positive one was just won.
    /// </summary>
    public abstract void InitialActivity(int level);

    /// <summary>
    /// Puts a screen's handlers on <see cref="ActivityStateChanged"/> and <see cref="ActivityCountdownChanged"/> until the
    /// screen disposes what this returns.
    /// </summary>
    public IDisposable Listen(LiveEventChanged<TSelf>? onState = null, LiveEventChanged<TSelf>? onCountdown = null) =>
        new LiveEventListener<TSelf>(Self, onState, onCountdown);

    /// <summary>After the player's data was replaced: everything is read again from the saved record.</summary>
    public virtual void RefreshData()
    {
        ActivityCountdown?.Dispose();
        rollCountdown?.Dispose();
        InitialActivity(-1);
    }

    public void ResetActivityCountdown()
    {
        if (!CountdownRuns())
        {
            return;
        }

        ActivityCountdown?.Dispose();
        ActivityCountdown = countdownService.Start(activityEndDateTime, _ => RaiseCountdownChanged(), _ => OnCountdownComplete());
    }

    /// <summary>The time left, or the fallback text while there is no countdown.</summary>
    public string CountdownText(string fallback) =>
        ActivityCountdown is { } countdown ? MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan) : fallback;

    /// <summary>Whether a countdown is started for the current end; events with a start time also ask for it.</summary>
    protected virtual bool CountdownRuns() => Clock.Now < activityEndDateTime;

    /// <summary>Called between storing a new end and comparing, for events whose open state follows the end.</summary>
    protected virtual void OnEndTimeAssigned()
    {
    }

    /// <summary>
    /// At the end of the period: evaluate again and tell the screens. The last tick comes in the period's last second, when
    /// the next period has not begun; without a new end the service looks again once it has, so that it rolls over while
    /// the game runs. When that moment has passed too (the game was away), this evaluation was already the look again: an
    /// end that stays behind now waits for whatever moves it, and no countdown is started for a past moment.
    /// </summary>
    protected virtual void OnCountdownComplete()
    {
        InitialActivity(-1);
        RaiseStateChanged();
        var nextPeriod = activityEndDateTime + NextPeriodGap;
        if (isOpenActivity && Clock.Now >= activityEndDateTime && Clock.Now < nextPeriod)
        {
            rollCountdown?.Dispose();
            rollCountdown = countdownService.Start(nextPeriod, null, _ => OnCountdownComplete());
        }
    }

    protected void RaiseStateChanged() => ActivityStateChanged?.Invoke(Self);

    protected void RaiseCountdownChanged() => ActivityCountdownChanged?.Invoke(Self);

    /// <summary>
    /// Player level above the start level, or a won level at or above it: the win that unlocks the next level opens.
    /// </summary>
    protected bool PassesLevelGate(int level, int startLevel) =>
        level <= 0 ? playerManager.GetPlayerLevel() > startLevel : level >= startLevel;
}
