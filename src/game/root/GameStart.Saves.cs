namespace Q.Framework.MatchGame;

// What the root does when the saved data is replaced, and when the game closes.
public sealed partial class GameStart
{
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
    /// level's result is booked, so that a game that dies in the level books it at its next start as closing would.
    /// </summary>
    internal void MarkLevelUnderWay()
    {
        if (PlayingLevelType == EliminateLevelType.OrdinaryLevel)
        {
            PlayerPrefService.SetLevelUnderWay(PlayingLevel, Clock.Now);
        }
    }

    /// <summary>The level's result is booked, or there will be none. Whatever was booked must land with this frame.</summary>
    internal void ClearLevelUnderWay() => PlayerPrefService.ClearLevelUnderWay();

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
    /// A level that the last run died in counts as one left by closing at the moment it was entered, the last the mark
    /// keeps, so that the time away refills as it would have after closing. Booked once the records are read and before anything reports or shows the lives and the
    /// streak, and stored with the mark's removal in one frame.
    /// </summary>
    private void BookLevelDiedIn()
    {
        if (PlayerPrefService.GetLevelUnderWay() is ( > 0 and var level, var since))
        {
            PlayerLifeService.LifeComputeOnExitGame(level, since ?? Clock.Now);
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
