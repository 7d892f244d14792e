namespace EliminateModule;

// The win with its bonus, running out of moves, continuing and giving up.
public sealed partial class EliminateManager
{
    private const float BonusPollSeconds = 0.1f;

    /// <summary>The settings panel, which holds the exit button, also holds one input lock.</summary>
    private const int SettingsPanelLocks = 1;

    protected override Steps DelayTriggerGameFinishEvent(bool isWin, float timer)
    {
        if (!isWin)
        {
            OnGameStepClearEvent();
            yield break;
        }

        yield return Wait.Seconds(timer);
        PlaySound(EliminateSoundType.Win);
        MuteBackgroundMusic(fadeOut: true);
        uiCover.PlayVictoryAnim();
        var isLogoOver = false;
        ReportWinSeen();
        gamingUI.PlayWinAnim(Setup.IsCanJumpWinLogo, () => isLogoOver = true);
        yield return Wait.Until(() => isLogoOver);

        if (!gameData.IsInfiniteStep && gameData.InteractionLeftCount > 0)
        {
            reactions.WinPropReaction(
                gameData.InteractionLeftCount,
                gamingUI.GetInteractionCountDownPosition(),
                eliminatePage.ItemNO,
                IsWinBonusEnd,
                UsedOneInteractionLeft,
                OnWinBonusComplete);
        }
        else if (!IsWinBonusEnd())
        {
            gamingUI.HideWinUI();
            ReportSuccess();
        }
    }

    /// <summary>The bar shows the stars that the result will give, moves left unspent included.</summary>
    protected override void OnWinScored(EliminateStatisticsData result) => gamingUI.ShowResult(result);

    private bool IsWinBonusEnd() => gameData.IsWinOrLoseFinish();

    private void OnWinBonusComplete()
    {
        if (!IsWinBonusEnd())
        {
            gameData.WinFinishState();
            gamingUI.HideWinUI();
            StartRoutine(CheckWinWindowShowLooping());
        }
    }

    private Steps CheckWinWindowShowLooping()
    {
        while (IsRefreshing())
        {
            yield return Wait.Seconds(BonusPollSeconds);
        }

        ReportSuccess();
        ReportScore();
    }

    /// <summary>The player skips the bonus: every move still left is turned into score.</summary>
    private void CallBonusDone()
    {
        ReportSuccess();
        ReportScore();
    }

    /// <summary>No input is read from here until the app answers with a continue or a loss.</summary>
    private void OnGameStepClearEvent()
    {
        PlaySound(EliminateSoundType.StepRunOutTip);
        MuteBackgroundMusic(fadeOut: true);
        uiCover.ShowMovesAnim(() => EventManager.TriggerEvent(EliminateEventConst.GameStepClearEvent, PauseData()));
    }

    /// <summary>Props are placed even when there are none, because the fall after that is what checks for a shuffle.</summary>
    private void ContinueGame(int stepCount, List<EliminateItemType> addProps, int watchVideoCount)
    {
        gameData.CotinueGameInLose(watchVideoCount);
        uiCover.PlayIdleAnim();
        uiCover.PlayPraiseAnim();
        PlayBackgroundMuslc();
        AddInteractionCount(stepCount);
        StartRoutine(PlaceProps([.. addProps]));
    }

    private void GameTriggerFaile() => Lose(isExit: false);

    private void PauseTriggerFaile()
    {
        MuteBackgroundMusic(fadeOut: true);
        Lose(isExit: true);
    }

    private void Lose(bool isExit)
    {
        gameData.LoseFinishState();
        PlaySound(EliminateSoundType.Lose);
        uiCover.PlayFailAnim();
        ReportFailure(isExit);
    }

    private bool IsCanCloseGame() =>
        gameData.IsGameNotFinish()
        && interaction.LockInteractionCount <= SettingsPanelLocks
        && !shouldCheckGridReaction
        && !IsBoardMoving();

    private void OnClickCloseEvent()
    {
        if (!IsCanCloseGame())
        {
            return;
        }

        if (Setup.LevelType == EliminateLevelType.GoldCoinLevel)
        {
            MuteBackgroundMusic(fadeOut: true);
            uiCover.PlayFailAnim();
            ReportFailure(isExit: true);
        }
        else
        {
            EventManager.TriggerEvent(EliminateEventConst.GamePauseEvent, PauseData());
        }
    }

    private EliminatePauseData PauseData() => new()
    {
        level = Setup.Level,
        hardLevelType = Setup.HardLevelType,
        addStepNumAfterFailled = gameData.AddStepCountAfterFailled,
        relive_ad_num = gameData.AddStepWatchVideoCount,
        collectCount = gameData.Statistics.dailyCollectActivityCount,
        residueTargetNum = gameData.GetResidueTargetNum(),
    };
}
