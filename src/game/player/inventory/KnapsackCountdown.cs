/*
 * Keeps the end of a timed booster and compares it with the clock to tell whether the booster
 * runs. Setting an end that lies ahead starts a countdown for the ticks. When that end passes no
 * setter runs, so the countdown's completion reports the change instead.
 */
namespace Q.Framework.MatchGame;

/// <summary>The running time of one timed infinite booster.</summary>
public sealed class KnapsackCountdown(CountdownService countdownService, KnapsackItemType knapsackItemType)
{
    private DateTime activityEndDateTime;

    /// <summary>Every second while the booster runs.</summary>
    public event KnapsackCountdownStateChanged? ActivityCountdownChanged;

    /// <summary>The booster turned on or off.</summary>
    public event KnapsackCountdownStateChanged? ActivityStateChanged;

    public KnapsackItemType KnapsackItemType => knapsackItemType;

    public CountdownInfo? ActivityCountdown { get; private set; }

    public bool IsHasActivityBUF => Clock.Now < activityEndDateTime;

    public DateTime ActivityEndDateTime
    {
        get => activityEndDateTime;
        set => SetActivityEndTime(value);
    }

    public void SetActivityEndTime(DateTime endTime)
    {
        var wasRunning = IsHasActivityBUF;
        activityEndDateTime = endTime;
        // Extending a running booster leaves the state equal and raises nothing. A handler called
        // here still sees the previous ActivityCountdown.
        if (wasRunning != IsHasActivityBUF)
        {
            ActivityStateChanged?.Invoke(this);
        }

        ResetActivityCountdown();
    }

    public void ResetActivityCountdown()
    {
        if (IsHasActivityBUF)
        {
            CloseActivity();
            ActivityCountdown = countdownService.Start(
                activityEndDateTime,
                onTick: _ => ActivityCountdownChanged?.Invoke(this),
                onComplete: _ => ActivityStateChanged?.Invoke(this));
        }
    }

    /// <summary>
    /// Stops the ticks only: the end stays, so IsHasActivityBUF can still be true afterwards.
    /// </summary>
    public void CloseActivity() => ActivityCountdown?.Dispose();
}
