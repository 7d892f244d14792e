namespace Q.Framework.MatchGame;

/// <summary>
/// The shop's free coins for a video: open while the shop-advertisement switch is on and the player has reached the
/// placement's level, a few videos a day with a cooldown between them.
/// </summary>
public sealed class ShopVideoService : DailyVideoService
{
    private readonly PlayerManager playerManager;

    public ShopVideoService(PlayerManager playerManager, CountdownService countdownService, AdData ads)
    {
        this.playerManager = playerManager;
        allowance = new DailyVideoAllowance(countdownService, DailyVideoAllowance.TakeRow(ads, AdPlacement.ShopVideo), new(
            playerManager.GetShopVideoNextDateTicks,
            playerManager.SetShopVideoNextDateTicks,
            playerManager.GetShopVideoLastDateWatchFreeSpinVideo,
            playerManager.SetShopVideoLastDateWatchFreeSpinVideo,
            playerManager.GetShopVideoWatchVideoTimesPerDay,
            playerManager.SetShopVideoWatchVideoTimesPerDay), ticksAtEnd: true);
        allowance.StateChanged += () => ShopVideoStateChanged?.Invoke(this);
        allowance.CountdownChanged += () => CountdownChanged?.Invoke(this);
        EventManager.AddEvent(MatchEventConst.GameFireBaseParameterChangeEvent, OnFireBaseInitFinishListener);
    }

    /// <summary>The video became free or stopped being free, or the switch may have changed.</summary>
    public event LiveEventChanged<ShopVideoService>? ShopVideoStateChanged;

    /// <summary>Once a second while the cooldown runs, and once more at its end.</summary>
    public event LiveEventChanged<ShopVideoService>? CountdownChanged;

    public CountdownInfo? ShopVideoCountdown => allowance.Countdown;

    public int SurplusVideoNumToday => allowance.LeftToday;

    /// <summary>The switch is read first; a placement that cannot serve keeps the entry closed.</summary>
    public bool IsOpenShopVideo(int level) => playerManager.GetIsOpenShopAd() && allowance.PassesLevel(level);

    /// <summary>
    /// Books one watched video while free: the day's count, then the cooldown or, at the cap, the wait for midnight.
    /// </summary>
    public void ShopVideoSuccessfully() => allowance.Book();

    public void RefreshData() => allowance.Refresh();

    public void OnFireBaseInitFinishListener() => allowance.RaiseStateChanged();

    public void TriggerShopVideoStateChange() => allowance.RaiseStateChanged();
}
