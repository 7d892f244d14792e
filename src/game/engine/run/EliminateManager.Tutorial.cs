namespace EliminateModule;

// Steps through the tutorial's waves, and from the last of them (or at once, with none) into play.
public sealed partial class EliminateManager
{
    private const float NextWaveSeconds = 0.05f;

    private bool IsCanClickGridInTutoral(EliminateGrid grid) =>
        !gameData.IsTutoral()
        || gameData.TutoralCanClickThisGrid(grid.HIndex, grid.WIndex)
        || (gameData.GetCurTutoral()?.uiProp is TutoralType.Bomb or TutoralType.Rocket or TutoralType.ColorBall
            && grid.IsExistPropItem());

    /// <summary>Ends the current wave, if there is one.</summary>
    private void TutoralFinish()
    {
        if (gameData.IsTutoral())
        {
            tutoral.HideTutoral();
            StartRoutine(ShowTutoral(isNext: true));
        }
    }

    private Steps ShowTutoral(bool isNext)
    {
        if (isNext)
        {
            gameData.NextTutoral();
        }

        // Taken before any wait: a quick player may finish this wave before it is shown.
        var wave = gameData.GetCurTutoral();
        if (isNext)
        {
            yield return Wait.Seconds(NextWaveSeconds);
        }

        yield return Wait.For(wave is null ? BeginPlay() : ShowWave(wave));
    }

    private Steps ShowWave(EliminateTutoralData.TutoralWave wave)
    {
        yield return Wait.Until(() => !IsFalling());
        if (wave != gameData.GetCurTutoral() || !gameData.IsGameNotFinish())
        {
            yield break;
        }

        // The wave cannot end without its button, so that works even for a prop that is still locked.
        gamingUI.SetPropUnSelectState(EliminateGameData.TaughtProp(wave));
        SetFreezeInteraction(true);
        yield return Wait.For(tutoral.ShowTutoral(wave, eliminatePage));
        EventManager.TriggerEvent(EliminateEventConst.GameTutoralShowEvent, wave.uiProp);
        SetFreezeInteraction(false);
    }

    /// <summary>The tutorial's last tap may have won the level, and play must not begin over that.</summary>
    private Steps BeginPlay()
    {
        tutoral.TutoralFinish();
        if (!gameData.IsGameNotFinish())
        {
            yield break;
        }

        gameData.DistributePropsState();
        yield return Wait.For(SetPrePropCor(Setup));
        if (gameData.GameState == EliminateGameState.DISTRIBUTEPROPS)
        {
            gameData.GamingState();
        }
    }
}
