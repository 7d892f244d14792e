namespace Q.Framework.MatchGame;

// Books the result of a level and opens the window that comes next.
public sealed partial class GameStart
{
    private void OnGameWinned(EliminateStatisticsData result)
    {
        GameState = GameState.WinOrLose;
        var levelType = result.levelSetupInfo.LevelType;
        if (levelType == EliminateLevelType.MiniGameLevel)
        {
            OnMiniGameWinned(result);
            return;
        }

        ZULTrackEventService.TrackEventGameFinish(isSuccess: true);
        if (levelType == EliminateLevelType.OrdinaryLevel)
        {
            BookOrdinaryWin(result);
        }
        else if (levelType == EliminateLevelType.GoldCoinLevel && result.level >= PlayerManager.GetPlayerGoldCoinLevel())
        {
            PlayerManager.SetPlayerGoldCoinLevel(result.level + 1);
        }

        // A win is earned the moment it is booked: it goes to the disk with this frame, not half a second later.
        PlayerManager.StoreWithThisFrame();
        UIManager.AfterFreeGift(result.relive_ad_num, () => UIManager.OpenSuccessWindow(result));
        ZULTrackEventService.TrackEventLevelSuccess(result);
    }

    private void OnMiniGameWinned(EliminateStatisticsData result)
    {
        PlayerManager.SetMiniGameLevel(result.level);
        PlayerManager.StoreWithThisFrame();
        UIManager.OpenMiniGameSuccessWindow(result);
        ZULTrackEventService.TrackEventMiniGameChangeLevel();
        ZULTrackEventService.TrackEventMiniGameSuccessLevel(result);
    }

    private void BookOrdinaryWin(EliminateStatisticsData result)
    {
        var (level, stars) = (result.level, result.GetStarNum());
        CountWin(WinMoment.BeforeBooking, result);
        if (level >= PlayerManager.GetPlayerLevel())
        {
            IsUpgraded = result.isUpgraded = true;
            MovePlayerPast(level, stars);
        }
        else if (stars > PlayerManager.GetPlayerStarNum(level))
        {
            PlayerManager.SetPlayerStarNum(level, stars);
        }

        CountWin(WinMoment.AfterBooking, result);
        StrategyService.GameWinCalculate(level, result);
    }

    /// <summary>The live events count the win, each from its own folder.</summary>
    private static void CountWin(WinMoment moment, EliminateStatisticsData result)
    {
        foreach (var hook in GameFeatures.All.Select(feature => feature.WinHook))
        {
            if (hook?.Moment == moment)
            {
                hook.Count(result);
            }
        }
    }

    private void MovePlayerPast(int level, int stars)
    {
        if (level >= MatchGameConst.CrownRushStartLevel)
        {
            PlayerManager.AddPlayerRushWinLevels();
        }

        RaiseMaxTutoralLevel(level);
        PlayerManager.SetPlayerLevel(level + 1);
        PlayerManager.SetPlayerStarNum(level, stars);
        TrackEventService.TrackPlayerPassLevelWhenFirstLogin(level);
        ZULTrackEventService.TrackEventCurrentDungeon(level + 1);
        StrategyService.OnGameFinish(isSuccess: true);
    }

    private void OnGameFail(EliminateStatisticsData result)
    {
        GameState = GameState.WinOrLose;
        switch (result.levelSetupInfo.LevelType)
        {
            case EliminateLevelType.OrdinaryLevel:
                AdsService.PlayedOneGame(result);
                PlayerManager.ClearPlayerRushWinLevels();
                PlayerLifeService.LifeComputeOnGameFail(result.level);
                CountLossForStrategy(result.level);
                UIManager.OpenLosedWindow(result);
                break;
            case EliminateLevelType.GoldCoinLevel:
                StartGameToMainMeun();
                break;
            case EliminateLevelType.MiniGameLevel:
                OnMiniGameFail(result);
                return;
        }

        ZULTrackEventService.TrackEventGameFinish(isSuccess: false);
        if (result.isExitFinishGame)
        {
            ZULTrackEventService.TrackEventLevelExit(result);
        }
        else
        {
            ZULTrackEventService.TrackEventLevelFail(result);
        }
    }

    private void OnMiniGameFail(EliminateStatisticsData result)
    {
        if (result.isExitFinishGame)
        {
            StartGameToMainMeun();
            ZULTrackEventService.TrackEventMiniGameExitLevel(result);
        }
        else
        {
            UIManager.OpenMiniGameFailureWindow(result);
            ZULTrackEventService.TrackEventMiniGameFailLevel(result);
        }
    }

    /// <summary>Only the newest level says how hard the player finds the game.</summary>
    private void CountLossForStrategy(int level)
    {
        if (level == PlayerManager.GetPlayerLevel())
        {
            StrategyService.OnGameFinish(isSuccess: false);
        }
    }
}
