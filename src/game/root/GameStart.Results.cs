namespace Q.Framework.MatchGame;

// Books the result of a level and opens the window that comes next.
public sealed partial class GameStart
{
    /// <summary>The running level's win as booked so far: as the engine reported it, and as the features left it.</summary>
    private (EliminateStatisticsData Seen, EliminateStatisticsData Shown)? bookedWin;

    /// <summary>The win is on the screen, or the bonus has raised it: it goes to the disk with this frame.</summary>
    private void OnGameWinSeen(EliminateStatisticsData result)
    {
        BookWin(result);
        PlayerManager.StoreWithThisFrame();
    }

    /// <summary>Books what the end of the bonus added, and shows the result as booked.</summary>
    private void OnGameWinned(EliminateStatisticsData result)
    {
        GameState = GameState.WinOrLose;
        var shown = BookWin(result);
        bookedWin = null;
        result.isUpgraded = shown.isUpgraded;
        result.dailyCollectActivityCount = shown.dailyCollectActivityCount;
        PlayerManager.StoreWithThisFrame();
        if (result.levelSetupInfo.LevelType == EliminateLevelType.MiniGameLevel)
        {
            UIManager.OpenMiniGameSuccessWindow(result);
            ZULTrackEventService.TrackEventMiniGameChangeLevel();
            ZULTrackEventService.TrackEventMiniGameSuccessLevel(result);
            return;
        }

        if (result.levelSetupInfo.LevelType == EliminateLevelType.OrdinaryLevel)
        {
            // The difficulty is measured on the final score, bonus included.
            StrategyService.GameWinCalculate(result.level, result);
        }

        UIManager.AfterFreeGift(result.relive_ad_num, () => UIManager.OpenSuccessWindow(result));
        ZULTrackEventService.TrackEventLevelSuccess(result);
    }

    /// <summary>
    /// Books the win the first time it is reported, and after that only what the bonus has added to it, so that however
    /// often it is reported nothing is counted twice. Returns the result as booked.
    /// </summary>
    private EliminateStatisticsData BookWin(EliminateStatisticsData result)
    {
        var (seen, shown) = (result.Clone(), result.Clone());
        if (bookedWin is not { } booked)
        {
            BookFirstWin(shown);
        }
        else if (shown.levelSetupInfo.LevelType == EliminateLevelType.OrdinaryLevel)
        {
            shown.isUpgraded = booked.Shown.isUpgraded;
            RaiseOrdinaryWin(new WinRise(shown, booked.Seen, booked.Shown));
        }
        else if (shown.levelSetupInfo.LevelType == EliminateLevelType.GoldCoinLevel)
        {
            GrantLevelCoins(shown, shown.collectCoinNum - booked.Seen.collectCoinNum);
        }

        bookedWin = (seen, shown);
        return shown;
    }

    private void BookFirstWin(EliminateStatisticsData result)
    {
        ClearLevelUnderWay();
        var levelType = result.levelSetupInfo.LevelType;
        if (levelType == EliminateLevelType.MiniGameLevel)
        {
            PlayerManager.SetMiniGameLevel(result.level);
            var (type, count) = MiniGameSuccessViewModel.RewardOf(result.level);
            GetReward(type, count, result.level, MiniGameSuccessViewModel.RewardReason);
            return;
        }

        ZULTrackEventService.TrackEventGameFinish(isSuccess: true);
        if (levelType == EliminateLevelType.OrdinaryLevel)
        {
            BookOrdinaryWin(result);
        }
        else if (levelType == EliminateLevelType.GoldCoinLevel)
        {
            if (result.level >= PlayerManager.GetPlayerGoldCoinLevel())
            {
                PlayerManager.SetPlayerGoldCoinLevel(result.level + 1);
            }

            GrantLevelCoins(result, result.collectCoinNum);
        }
    }

    /// <summary>The coins that a gold-coin level's pieces brought, which its result window then only shows.</summary>
    private void GrantLevelCoins(EliminateStatisticsData result, int coins)
    {
        if (coins > 0)
        {
            KnapsackItemMgr.ComputePlayerCoins(coins, result.level, SuccessViewModel.CoinReason);
        }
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
        else
        {
            RaiseStoredStars(level, stars);
        }

        CountWin(WinMoment.AfterBooking, result);
    }

    /// <summary>Each star that the bonus lights is counted by the features and stored as it lights.</summary>
    private void RaiseOrdinaryWin(WinRise rise)
    {
        foreach (var hook in GameFeatures.All.Select(feature => feature.WinHook))
        {
            hook?.Rise?.Invoke(rise);
        }

        RaiseStoredStars(rise.Result.level, rise.Result.GetStarNum());
    }

    /// <summary>A level's stored stars only ever rise.</summary>
    private void RaiseStoredStars(int level, int stars)
    {
        if (stars > PlayerManager.GetPlayerStarNum(level))
        {
            PlayerManager.SetPlayerStarNum(level, stars);
        }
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
        // The loss lands with the mark's removal: a kill on the failure window neither loses it nor books it again.
        ClearLevelUnderWay();
        PlayerManager.StoreWithThisFrame();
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
