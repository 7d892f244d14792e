namespace Q.Framework.MatchGame;

/// <summary>
/// A few videos a day, each for the day's next gift, with a cooldown between them. A table or placement that cannot
/// serve keeps the gifts closed.
/// </summary>
public sealed class FreeCoinService : DailyVideoService
{
    private readonly FreeCoinsData freeCoinsData;
    private readonly bool canServe;

    public FreeCoinService(PlayerManager playerManager, CountdownService countdownService, AdData ads,
        FreeCoinsData freeCoinsData, ItemTypeData itemTypes)
    {
        this.freeCoinsData = freeCoinsData;
        var row = DailyVideoAllowance.TakeRow(ads, AdPlacement.FreeCoins);
        allowance = new DailyVideoAllowance(countdownService, row, new(
            playerManager.GetFreeCoinsNextDateTicks,
            playerManager.SetFreeCoinsNextDateTicks,
            playerManager.GetFreeCoinsLastDateWatchFreeSpinVideo,
            playerManager.SetFreeCoinsLastDateWatchFreeSpinVideo,
            playerManager.GetFreeCoinsWatchVideoTimesPerDay,
            playerManager.SetFreeCoinsWatchVideoTimesPerDay));
        allowance.StateChanged += () => FreeStateChanged?.Invoke(this);
        allowance.CountdownChanged += () => CountdownChanged?.Invoke(this);
        canServe = row is not null && freeCoinsData.CanServe(itemTypes, row);

        // After the advertisement rules, which take the remote level gate first.
        EventManager.AddEvent(MatchEventConst.GameFireBaseParameterChangeEvent, OnFireBaseInitFinishListener);
    }

    /// <summary>The next video became free or stopped being free, or the gate may have moved.</summary>
    public event LiveEventChanged<FreeCoinService>? FreeStateChanged;

    /// <summary>Once a second while the cooldown runs.</summary>
    public event LiveEventChanged<FreeCoinService>? CountdownChanged;

    public CountdownInfo? FreeCountdown => allowance.Countdown;

    /// <summary>The row's level gate, or none when the gifts cannot be served.</summary>
    public int? LevelLimit => canServe ? allowance.Row!.LevelLimit : null;

    public bool HasVideo() => !IsOverWatchFreeSpinVideoTime;

    public bool IsOpenFreeCoin(int level) => canServe && allowance.PassesLevel(level);

    public FreeCoinsData.Item? GetFreeCoinsRewardItem(int id) => freeCoinsData.GetItem(id);

    /// <summary>Books one watched video: the day's count, then the cooldown or, at the cap, the wait for midnight.</summary>
    public void FreeCoinSuccessfully() => allowance.Book();

    /// <summary>The remaining cooldown, or the fallback while free.</summary>
    public string CountdownText(string fallback) => allowance.CountdownText(fallback);

    public void RefreshData() => allowance.Refresh();

    public void OnFireBaseInitFinishListener() => allowance.RaiseStateChanged();
}
