namespace Tallowmere.Harness;

/// <summary>A returning player: they have won every level below theirs, seen its tutorials and accepted the terms.</summary>
public sealed record TestPlayer(int Level = 30)
{
    /// <summary>The reason the pass's own claims record.</summary>
    private const string PassGuideReason = "通行证获取奖励";

    /// <summary>The pass's first step, whose free reward the guide has the player claim.</summary>
    private const int PassGuideTask = 1;

    /// <summary>The time <see cref="Save"/> gave the record, which tells it from a server's save that the start took.</summary>

    public int Coins { get; init; } = MatchGameConst.PLAYER_INITIAL_COIN;

    public int Lives { get; init; } = MatchGameConst.MAX_DEFAULT_LIFE_COUNT;

    /// <summary>Boosters and props by count; timed boosters and infinite lives in minutes.</summary>
    public Dictionary<KnapsackItemType, int> Items { get; init; } = [];

    /// <summary>Past the pass's opening level, its first-use guide is behind them, as the other tutorials are.</summary>
    public bool PassGuideSeen { get; init; } = true;

    /// <summary>
    /// The first reward that the seen guide claimed is in the balance too, as a player's would be. Off for tests, which
    /// count coins from <see cref="Coins"/>.
    /// </summary>
    public bool PassGuidePaid { get; init; }

    /// <summary>From level 6, the crown-rush pop-up has shown once, so that it does not open by itself again.</summary>
    public bool CrownRushSeen { get; init; } = true;

    /// <summary>
    /// From level 16, the daily collection's window has popped up once, so that it does not open by itself again.
    /// </summary>
    public bool DailyCollectionSeen { get; init; } = true;

    /// <summary>Where the wheel is open, it has popped up once, so that it does not open by itself again.</summary>
    public bool LotterySeen { get; init; } = true;

    /// <summary>The sign-in bonus has popped up today, so that it does not open by itself after a level.</summary>
    public bool DailyBonusSeen { get; init; } = true;

    /// <summary>
    /// Where the free gifts are open, their window has popped up today, so that it does not open by itself again today.
    /// </summary>
    public bool FreeCoinsSeen { get; init; } = true;

    /// <summary>The time-limited bundle was bought with its next offer far ahead, so that it never opens by itself.</summary>
    public bool TimeBundleSeen { get; init; } = true;

    /// <summary>Changes the save before the game reads it.</summary>
    public Action<PlayerData>? Edit { get; init; }

    /// <summary>The server's version that the save stands in step with, as on the device that made it; none by default.</summary>
    public CloudVersion? Step { get; init; }

    private bool HasPassGuideBehind => PassGuideSeen && Level > MatchGameConst.CandyPassStartLevel;

    /// <summary>Writes this player's save to the local store. Call it before the game starts.</summary>
    public void Save(string id = "test-device")
    {
        var data = new PlayerData { user_id = id, distinct_id = id, playerLevel = Level, isAgreePrivacyPolicy = true };
        data.changeDataLastTime = Clock.Now;
        data.userLevelScore.levelWinStarNum = [.. Enumerable.Range(0, Level - 1).Select(index => index % 4 == 3 ? 2 : 3)];
        data.userLevelData.tutoralLevels = Level - 1;
        data.userLevelData.enablePreProp = Level > MatchGameConst.HammerPropMinLevel;
        data.userLife = new PlayerLifeData
        {
            LifeFirstAdd = true,
            LifeNum = Lives,
            NextLife_Deadline = Clock.Now.AddMinutes(MatchGameConst.LIFERECOVER_OFFSETTIME),
        };
        if (HasPassGuideBehind)
        {
            var pass = data.userCandyPass;
            (pass.LastCollectTime, pass.UnlockTaskIndex, pass.PlayAnimTaskIndex, pass.UnlockFreeReward) =
                (Clock.Now, 1, 1, [PassGuideTask]);
        }

        if (TimeBundleSeen)
        {
            (data.userTimeBundle.StartDateTime, data.userTimeBundle.EndDateTime) =
                (DateTime.MaxValue.AddDays(-2), DateTime.MaxValue.AddDays(-1));
        }

        Edit?.Invoke(data);

        var store = new PlayerPrefService();
        store.SetUUID(id);
        store.SetPlayerData(data);
        store.SetCloudStep(Step);
    }

    /// <summary>
    /// Fills the inventory of a started game, over whatever its first run granted. A server's copy of the id, read after,
    /// is laid over it.
    /// </summary>
    public void Equip(GameStart root)
    {
        root.KnapsackItemMgr.SetPlayerCoins(Coins);
        if (PassGuidePaid && HasPassGuideBehind
            && root.CandyPassService.PassTasks.FirstOrDefault(task => task.ID == PassGuideTask) is { } first)
        {
            foreach (var reward in RewardInfo.FromLists(first.FreeRewardPropIds, first.FreeRewardPropNums))
            {
                root.GetReward(reward, Level, PassGuideReason);
            }
        }

        if (CrownRushSeen && Level >= MatchGameConst.CrownRushStartLevel
            && root.WindowPopupCounter.GetPopupCount<CrownRushWindow>() == 0)
        {
            root.WindowPopupCounter.AddPopupCount<CrownRushWindow>();
        }

        if (DailyCollectionSeen && Level > MatchGameConst.DailyCollectActivityStartLevel
            && root.WindowPopupCounter.GetPopupCount<TreasureView>() == 0)
        {
            root.WindowPopupCounter.AddPopupCount<TreasureView>();
        }

        if (LotterySeen && root.LotteryService.IsOpenLottery(Level) && root.WindowPopupCounter.GetPopupCount<LotteryView>() == 0)
        {
            root.WindowPopupCounter.AddPopupCount<LotteryView>();
        }

        if (DailyBonusSeen && root.WindowPopupCounter.GetPopupCountToday<DailyBonusWindow>() == 0)
        {
            root.WindowPopupCounter.AddPopupCount<DailyBonusWindow>();
        }

        if (FreeCoinsSeen && root.FreeCoinsService.IsOpenFreeCoin(Level)
            && root.WindowPopupCounter.GetPopupCountToday<FreeCoinsWindow>() == 0)
        {
            root.WindowPopupCounter.AddPopupCount<FreeCoinsWindow>();
        }

        foreach (var (type, amount) in Items)
        {
            var seconds = TimeSpan.FromMinutes(amount).TotalSeconds;
            switch (type)
            {
                case KnapsackItemType.InfiniteLife:
                    root.PlayerLifeService.ChangeLifeToInifiteState(seconds, Level, "");
                    break;
                case >= KnapsackItemType.InfinitePreBomb and <= KnapsackItemType.InfinitePreSame:
                    root.KnapsackItemMgr.AddInfiniteBufTime(type, seconds);
                    break;
                default:
                    root.KnapsackItemMgr.SetPlayerPropNum(type, amount);
                    break;
            }
        }
    }
}
