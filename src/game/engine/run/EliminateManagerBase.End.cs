namespace EliminateModule;

// The end is looked for when the board settles and when a target piece lands. The win is always tested first.
public abstract partial class EliminateManagerBase
{
    private const float FinishDelay = 0.1f;

    /// <summary>An end check had to be put off, and is owed as soon as the controller is idle.</summary>
    private bool isEndCheckPending;

    /// <summary>
    /// What the app was last told the shown win gives: null before the win is on the screen and once its success is reported.
    /// </summary>
    private (int Stars, int Coins, int Pieces, int FestivalPieces)? winSeen;

    /// <summary>Plays the ending and reports it to the app.</summary>
    protected abstract Steps DelayTriggerGameFinishEvent(bool isWin, float timer);

    /// <summary>The statistics keep the moves as they stood when the win was first seen.</summary>
    protected bool IsWin()
    {
        if (!gameData.IsWin() && gameData.CheckIsWin())
        {
            gameData.WinGameStatisticsData();
        }

        return gameData.IsWin();
    }

    protected bool IsLose() => gameData.IsGameNotFinish() ? gameData.CheckIsLose() : gameData.IsLose();

    /// <summary>Starts the ending of a run that has just been decided; at any other time it does nothing.</summary>
    protected virtual void ShowWinOrLoseWindow()
    {
        if (!gameData.IsWinOrLoseStart())
        {
            return;
        }

        var isWin = gameData.IsWin();
        gameData.SetGameState(isWin ? EliminateGameState.WINANIMATION : EliminateGameState.LOSEANIMATION);
        StartRoutine(DelayTriggerGameFinishEvent(isWin, FinishDelay));
    }

    /// <summary>
    /// The win is on the screen: the app books it in this frame, so that a game cut before the result window keeps it.
    /// </summary>
    protected void ReportWinSeen()
    {
        gameData.WinSeenStatisticsData();
        var result = gameData.Statistics;
        winSeen = GainsOf(result);
        EventManager.TriggerEvent(EliminateEventConst.GameWinSeenEvent, result);
    }

    /// <summary>
    /// Tells the app again when the bonus has lit a star or collected a coin or a piece since it was last told, until the
    /// success is reported: the board still settles after the bonus ends, and what it clears then is booked as it comes.
    /// </summary>
    protected void ReportWinRise()
    {
        if (winSeen is not { } seen)
        {
            return;
        }

        gameData.WinSeenStatisticsData();
        var result = gameData.Statistics;
        if (GainsOf(result) != seen)
        {
            ReportWinSeen();
        }
    }

    /// <summary>What a win gives that its bonus can only raise.</summary>
    private static (int, int, int, int) GainsOf(EliminateStatisticsData result) =>
        (result.GetStarNum(), result.collectCoinNum, result.dailyCollectActivityCount, result.seafaringFestivalCollectNum);

    protected void ReportSuccess()
    {
        gameData.WinFinishState();
        gameData.GameFinishStatisticsData();
        OnWinScored(gameData.Statistics);
        resourceManager.ClearHideObject();

        // The success books the rest of the win; a report after it would be taken for a new win.
        winSeen = null;
        EventManager.TriggerEvent(EliminateEventConst.GameSuccessEvent, gameData.Statistics);
    }

    /// <summary>The score is final here: moves left unspent have just been added to it.</summary>
    protected virtual void OnWinScored(EliminateStatisticsData result)
    {
    }

    /// <summary>The caller sets the phase: leaving a gold-coin level does not change it.</summary>
    protected void ReportFailure(bool isExit)
    {
        gameData.GameFinishStatisticsData();
        gameData.LoseGameStatisticsData(isExit);
        EventManager.TriggerEvent(EliminateEventConst.GameFaileEvent, gameData.Statistics);
    }

    /// <summary>Waits for pieces in flight, those to a collector included: any of them may yet win the level.</summary>
    private void CheckEnd()
    {
        var isWin = IsWin();
        isEndCheckPending = reactions.IsExistFlyTarget();
        if (!isEndCheckPending && (isWin || IsLose()))
        {
            ShowWinOrLoseWindow();
        }
    }

    private void CheckEndOnceIdle()
    {
        if (!IsRefreshing() && !IsPageBusy())
        {
            CheckEnd();
        }
    }

    private void OnTargetFlyFinishEvent()
    {
        IsWin();
        isEndCheckPending = true;
        CheckEndOnceIdle();
    }
}
