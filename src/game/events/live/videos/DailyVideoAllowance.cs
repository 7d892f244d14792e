namespace Q.Framework.MatchGame;

/// <summary>
/// Rewarded videos a day for one advertisement placement: a cap a day, a cooldown after a video and, at the cap, a wait
/// until midnight. The wheel, the free coins and the shop video each keep one in their own saved record.
/// </summary>
public sealed class DailyVideoAllowance
{
    private readonly CountdownService countdownService;
    private readonly DailyVideoRecord record;
    private readonly bool ticksAtEnd;

    /// <param name="row">The placement's row; none when the table cannot serve it, and then no video is ever offered.</param>
    /// <param name="ticksAtEnd">Whether the cooldown's end also counts as a last tick, before the state notice.</param>
    public DailyVideoAllowance(
        CountdownService countdownService, AdData.Item? row, DailyVideoRecord record, bool ticksAtEnd = false)
    {
        this.countdownService = countdownService;
        this.record = record;
        this.ticksAtEnd = ticksAtEnd;
        Row = row;
        ResetCountdown();
    }

    /// <summary>Free or not any more, or something the free state depends on changed.</summary>
    public event Action? StateChanged;

    /// <summary>Once a second while the cooldown runs.</summary>
    public event Action? CountdownChanged;

    public AdData.Item? Row { get; }

    public bool CanServe => Row is not null;

    /// <summary>The last cooldown; a finished one stays until the next replaces it.</summary>
    public CountdownInfo? Countdown { get; private set; }

    public bool HasFree => Clock.Now >= record.GetNextFree();

    /// <summary>Local time. A change that flips <see cref="HasFree"/> is announced; the cooldown follows the new time.</summary>
    public DateTime FreeNextDate
    {
        get => record.GetNextFree();
        set
        {
            var wasFree = HasFree;
            record.SetNextFree(value);
            if (wasFree != HasFree)
            {
                RaiseStateChanged();
            }

            ResetCountdown();
        }
    }

    /// <summary>
    /// Videos booked today. The first read on a later calendar day starts again at 0; videos booked on a later day, by a
    /// clock set ahead, count as today's.
    /// </summary>
    public int WatchedToday
    {
        get
        {
            if (TimeUtil.IsLaterDay(record.GetLastWatch(), Clock.Now))
            {
                record.SetCount(0);
                record.SetLastWatch(Clock.Now);
            }

            return record.GetCount();
        }
        set
        {
            record.SetCount(value);
            record.SetLastWatch(Clock.Now);
        }
    }

    public int DailyCap => Row?.GlobalTimesPerEachDay ?? 0;

    public bool IsOverCap => WatchedToday >= DailyCap;

    public bool HasFreeAndVideo => HasFree && !IsOverCap;

    public int LeftToday => IsOverCap ? 0 : DailyCap - WatchedToday;

    public bool PassesLevel(int level) => Row is { } row && level >= row.LevelLimit;

    /// <summary>
    /// The placement's row if it can serve; otherwise the fault is logged by file and row and the feature offers no video.
    /// </summary>
    public static AdData.Item? TakeRow(AdData table, string videoId)
    {
        var file = LiveEventTables.FileOf<AdData>();
        var index = table.Items.ToList().FindLastIndex(row => row.VideoID == videoId);
        if (index < 0)
        {
            LiveEventTables.Refuse(file, -1, $"there is no row for \"{videoId}\"");
            return null;
        }

        var row = table.Items[index];
        var why = row.GlobalTimesPerEachDay < 1 ? $"\"{videoId}\" allows {row.GlobalTimesPerEachDay} videos a day"
            : row.CdSeconds < 0 ? $"\"{videoId}\" cools down for {row.CdSeconds} seconds"
            : row.LocalTimesPerEachDay > row.GlobalTimesPerEachDay
                ? $"\"{videoId}\" cools down from video {row.LocalTimesPerEachDay}, past its cap"
            : null;
        if (why is null)
        {
            return row;
        }

        LiveEventTables.Refuse(file, index, why);
        return null;
    }

    /// <summary>
    /// Books a watched video while free: today's count goes up; at the cap the next free time is the coming midnight, from
    /// <paramref name="cooldownFrom"/> videos on it is now plus the cooldown, and below that the next video is free at once.
    /// </summary>
    public void Book(int cooldownFrom = 0)
    {
        if (!HasFree || Row is not { } row)
        {
            return;
        }

        var count = WatchedToday + 1;
        WatchedToday = count;
        if (count >= row.GlobalTimesPerEachDay)
        {
            FreeNextDate = Clock.Now.Date.AddDays(1);
        }
        else if (count >= cooldownFrom)
        {
            FreeNextDate = Clock.Now.AddSeconds(row.CdSeconds);
        }
    }

    /// <summary>After the player's data was replaced: the cooldown is read again from the saved record.</summary>
    public void Refresh()
    {
        Countdown?.Dispose();
        ResetCountdown();
    }

    public void RaiseStateChanged() => StateChanged?.Invoke();

    /// <summary>The remaining cooldown as the home screen writes it, or the fallback while free or without a cooldown.</summary>
    public string CountdownText(string fallback) =>
        !HasFree && Countdown is { } countdown ? MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan) : fallback;

    private void ResetCountdown()
    {
        if (HasFree)
        {
            return;
        }

        Countdown?.Dispose();
        Countdown = countdownService.Start(record.GetNextFree(), _ => CountdownChanged?.Invoke(), _ => OnCountdownComplete());
    }

    private void OnCountdownComplete()
    {
        if (ticksAtEnd)
        {
            CountdownChanged?.Invoke();
        }

        RaiseStateChanged();
    }
}
