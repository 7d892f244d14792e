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
            BookAbandonedLevel();
        }

        // In every state: the changes of the last half second may be paid goods.
        PlayerManager.TriggerSaveData();
        Log.Info(isInLevel ? "通关失败" : "正常退出");
    }

    /// <summary>A level that is left by closing the game counts as lost.</summary>
    private void BookAbandonedLevel()
    {
        PlayerLifeService.LifeComputeOnExitGame(PlayingLevel);
        PlayerManager.ClearPlayerRushWinLevels();
        CountLossForStrategy(PlayingLevel);
    }
}
