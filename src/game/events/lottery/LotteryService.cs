namespace Q.Framework.MatchGame;

/// <summary>
/// The prize wheel: its prizes drawn by weight, a spin for coins at any time, and free spins for videos under the
/// wheel's daily allowance. A wheel whose table or placement cannot serve stays closed.
/// </summary>
public sealed class LotteryService : DailyVideoService
{
    private readonly CustomizeRandom customizeRandom = new();
    private readonly bool canServe;
    private LotteryType curLotterType;

    public LotteryService(PlayerManager playerManager, CountdownService countdownService, AdData ads, LotteryData lotteryData,
        ItemTypeData itemTypes)
    {
        var row = DailyVideoAllowance.TakeRow(ads, AdPlacement.LotteryFreeSpin);
        allowance = new DailyVideoAllowance(countdownService, row, new(
            playerManager.GetFreeLotteryNextDate,
            playerManager.SetFreeLotteryNextDate,
            playerManager.GetLastDateWatchLotteryFreeSpinVideo,
            playerManager.SetLastDateWatchLotteryFreeSpinVideo,
            playerManager.GetWatchLotteryFreeSpinVideoTimesPerDay,
            playerManager.SetWatchLotteryFreeSpinVideoTimesPerDay));
        allowance.StateChanged += () => FreeStateChanged?.Invoke(this);
        allowance.CountdownChanged += () => CountdownChanged?.Invoke(this);
        canServe = allowance.CanServe && lotteryData.CanServe(itemTypes);
        if (canServe)
        {
            InitializeLotteryData(lotteryData);
        }
    }

    /// <summary>The free spin came back or went away.</summary>
    public event LiveEventChanged<LotteryService>? FreeStateChanged;

    /// <summary>Once a second while the next free spin is waited for.</summary>
    public event LiveEventChanged<LotteryService>? CountdownChanged;

    /// <summary>Highest position first, in the order the weights were handed to the draw.</summary>
    public List<LotteryItemInfo> LotteryItemInfos { get; } = [];

    public CountdownInfo? FreeCountdown => allowance.Countdown;

    public bool IsOpenLottery(int level) => canServe && allowance.PassesLevel(level);

    public bool HasVideo() => !IsOverWatchFreeSpinVideoTime;

    /// <summary>The remaining wait for the free spin, or the fallback while it is free.</summary>
    public string CountdownText(string fallback) => allowance.CountdownText(fallback);

    public void RefreshData() => allowance.Refresh();

    /// <summary>A prize by its weight, or none when the draw falls outside the wheel.</summary>
    public LotteryItemInfo? GetRandomLotteryItemInfo(LotteryType lotteryType)
    {
        curLotterType = lotteryType;
        if (LotteryItemInfos.Count == 0)
        {
            return null;
        }

        var index = customizeRandom.GetRandomIndex();
        return index >= 0 && index < LotteryItemInfos.Count ? LotteryItemInfos[index] : null;
    }

    /// <summary>A spin is booked: a free video spin counts toward the day. A coin spin leaves the free spin alone.</summary>
    public void LotterySuccessfully()
    {
        if (curLotterType == LotteryType.Ad && allowance.Row is { } row)
        {
            allowance.Book(row.LocalTimesPerEachDay);
        }
    }

    /// <summary>The position-th prize counted from the highest position, or none outside the wheel.</summary>
    public LotteryItemInfo? GetLotteryItemInfoByPosition(int position) =>
        position >= 1 && position <= LotteryItemInfos.Count ? LotteryItemInfos[position - 1] : null;

    private void InitializeLotteryData(LotteryData lotteryData)
    {
        for (var id = 1; id <= lotteryData.ItemCount; id++)
        {
            var row = lotteryData.GetItem(id)!;
            LotteryItemInfos.Add(new(row.ID, row.weights, row.GetRewardPropIDs(), row.GetRewardPropNums(), row.rewardIcon));
        }

        LotteryItemInfos.Sort((left, right) => right.position - left.position);
        customizeRandom.InitAdRewardWeight(LotteryItemInfos.Select(info => info.weights).ToArray());
    }
}
