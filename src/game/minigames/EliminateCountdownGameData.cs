namespace EliminateModule;

/// <summary>A run that is lost by a clock instead of by its moves.</summary>
public abstract class EliminateCountdownGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData levelData)
    : EliminateGameData(setupInfo, levelData, null)
{
    public bool IsOpenCountDown { get; private set; }

    /// <summary>The limit, in seconds.</summary>
    public float TotalCountDown { get; private set; }

    /// <summary>Seconds since the clock was last opened.</summary>
    public float CurrentCountDown { get; private set; }

    public void SetTotalCountDown(float seconds) => TotalCountDown = seconds;

    public void OpenCountDown() => (IsOpenCountDown, CurrentCountDown) = (true, 0);

    public void CloseCountDown() => IsOpenCountDown = false;

    public void AddCountDown(float seconds) => CurrentCountDown += seconds;

    public override void ReStartGame(EliminateLevelSetupInfo setupInfo)
    {
        base.ReStartGame(setupInfo);
        (IsOpenCountDown, CurrentCountDown) = (false, 0);
    }

    /// <summary>Exactly at the limit taps are already refused, but the run is not yet lost.</summary>
    public override bool CheckIsLose()
    {
        if (IsGameNotFinish() && IsOpenCountDown && CurrentCountDown > TotalCountDown)
        {
            LoseSate();
        }

        return IsLose();
    }

    public override void GameFinishStatisticsData()
    {
        base.GameFinishStatisticsData();
        Statistics.remainTime = TotalCountDown - CurrentCountDown;
    }

    public override bool IsInteraction() =>
        GameState == EliminateGameState.GAMING && (!IsOpenCountDown || CurrentCountDown < TotalCountDown);
}
