namespace Q.Framework.MatchGame;

// What the root does when the saved data is replaced, and when the game closes.
public sealed partial class GameStart
{
    // How often a level under way is seen again: a kill is booked as of at most this long before it.
    private const float LevelSeenSeconds = 2;

    private readonly VisionTimer.Handle levelSeenTimer = new();

    /// <summary>Makes every service read its state again.</summary>
    public void RefreshService()
    {
        PlayTimesOnThisLaunch = 0;
        ReStartGameTimesOnThisLaunch = 0;
        PlayingLevel = 0;
        PlayerLifeService.RefreshData();
        KnapsackItemMgr.RefreshData();
        foreach (var feature in GameFeatures.All)
        {
            feature.Refresh?.Invoke();
        }

        // An empty record has every remote switch off, and another player's may have paid to be rid of the banner.
        PlayerManager.InitialFireBaseParameter();
        AdsService.OnBannerAdStateChangeListener();

        MapService.ShowMap(PlayerManager.GetPlayerLevel(), PlayerManager.GetPlayerLevel());
        MapService.MoveToMapCurLevel();
        UIManager.MainMenu?.RefreshUI();
        EventManager.TriggerEvent(MatchEventConst.GameMainMenuPushPanelFinish);
    }

    /// <summary>
    /// Marks the ordinary level just entered as under way. The mark reaches the disk with this frame and stays until the
    /// level's result is booked, so that a game that dies in the level books it at its next start as closing would. While
    /// the level runs the mark is seen again every few seconds: the booking follows the last moment it was seen.
    /// </summary>
    internal void MarkLevelUnderWay()
    {
        if (PlayingLevelType == EliminateLevelType.OrdinaryLevel)
        {
            PlayerPrefService.SetLevelUnderWay(PlayingLevel, Clock.Now);
            VisionTimer.In(LevelSeenSeconds, SeeLevelUnderWay, iterations: 0, levelSeenTimer);
        }
    }

    /// <summary>The level's result is booked, or there will be none. Whatever was booked must land with this frame.</summary>
    internal void ClearLevelUnderWay()
    {
        VisionTimer.Cancel(levelSeenTimer);
        PlayerPrefService.ClearLevelUnderWay();
    }

    // One small value in the next frame's write, every few seconds: the store writes a frame's changes off the main thread.
    private void SeeLevelUnderWay() => PlayerPrefService.SeeLevelUnderWay(Clock.Now);

    protected override void OnDestroy()
    {
        if (!IsInitialized)
        {
            return;
        }

        PlayerManager.IsDestroy = true;
        // A win on the screen is booked already: closing the game then leaves the level won, not abandoned.
        var isInLevel = GameState == GameState.Game && bookedWin is null;
        if (isInLevel && PlayingLevelType == EliminateLevelType.OrdinaryLevel)
        {
            PlayerLifeService.LifeComputeOnExitGame(PlayingLevel);
            BookAbandonedLevel(PlayingLevel);
        }

        // The mark goes in the same save as the booking, so that the next start does not book the level again.
        ClearLevelUnderWay();

        // In every state: the changes of the last half second may be paid goods.
        PlayerManager.TriggerSaveData();
        Log.Info(isInLevel ? "通关失败" : "正常退出");
    }

    /// <summary>
    /// The level that the last run died in, and the last moment it was seen in it, never later than now. A mark of an
    /// older build knows no moment: it counts as seen now.
    /// </summary>
    private (int Level, DateTime SeenAt)? FindLevelDiedIn() =>
        PlayerPrefService.GetLevelUnderWay() is ( > 0 and var level, var seen)
            ? (level, seen is { } at && at < Clock.Now ? at : Clock.Now)
            : null;

    /// <summary>
    /// A level that the last run died in counts as one left by closing at the last moment it was seen in it: the lives
    /// have stood as of then since the life service was built, and refill for the time since once the level is booked.
    /// Booked once the records are read and before anything reports or shows the lives and the streak, and stored with
    /// the mark's removal in one frame.
    /// </summary>
    private void BookLevelDiedIn()
    {
        if (FindLevelDiedIn() is var (level, _))
        {
            PlayerLifeService.BookLevelDiedIn(level);
            BookAbandonedLevel(level);
            PlayerManager.StoreWithThisFrame();
            Log.Info($"Level {level} was under way when the game stopped; it counts as lost");
        }
    }

    /// <summary>A level that is left by closing the game counts as lost: after its life, the streak and the strategy.</summary>
    private void BookAbandonedLevel(int level)
    {
        PlayerManager.ClearPlayerRushWinLevels();
        CountLossForStrategy(level);
        ClearLevelUnderWay();
    }
}
