namespace Q.Framework.MatchGame;

/// <summary>A feature that pays for videos under its own daily allowance: the wheel, the free coins, the shop video.</summary>
public abstract class DailyVideoService
{
    /// <summary>Set by the feature's constructor, from its own saved fields.</summary>
    protected DailyVideoAllowance allowance = null!;

    public bool HasFree => allowance.HasFree;

    public DateTime FreeNextDate
    {
        get => allowance.FreeNextDate;
        set => allowance.FreeNextDate = value;
    }

    public int WatchFreeSpinVideoTimesToday
    {
        get => allowance.WatchedToday;
        set => allowance.WatchedToday = value;
    }

    public bool IsOverWatchFreeSpinVideoTime => allowance.IsOverCap;

    public bool HasFreeAndVideo => allowance.HasFreeAndVideo;
}
