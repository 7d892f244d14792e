namespace EliminateModule;

/// <summary>
/// What the mini-games add to the level loop: a level file of their own, endless moves, no banner, a close button that
/// gives up at once, and an ending that they act out themselves.
/// </summary>
public abstract class EliminateMiniGameManager : EliminateManagerBase
{
    /// <summary>The beat between the losing sound and the window, in modes with no losing scene.</summary>
    protected const float LosePause = 0.1f;

    public required string LevelFilePath;

    /// <summary>Whether the mode forces endless moves, whatever the setup says.</summary>
    protected virtual bool ForcesInfiniteSteps => true;

    protected override bool MakesProps => false;

    public override void InitialManager(EliminateResourceManager resourcesManager)
    {
        base.InitialManager(resourcesManager);
        foreach (var animator in Node.FindAll<Animator>())
        {
            animator.Signaled += PlayCue;
        }
    }

    /// <summary>Several modes move the camera, and the map expects it where it left it.</summary>
    public override void Close()
    {
        mainCamera.Node.KillTweens();
        mainCamera.Node.WorldPosition = Vector2.Zero;
        base.Close();
    }

    protected sealed override EliminateGameData? InitialGameData(EliminateLevelSetupInfo setupInfo)
    {
        if (resourceManager.LoadLevelData(LevelFilePath) is not { } level)
        {
            return null;
        }

        setupInfo.IsInfiniteStep |= ForcesInfiniteSteps;
        return CreateGameData(setupInfo, level);
    }

    protected virtual EliminateGameData CreateGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData level) =>
        new(setupInfo, level, null);

    protected sealed override void AddEventListener()
    {
        EventManager.TriggerEvent(MatchEventConst.GameTriggerBannerAdHideEvent);
        ListenForCommonEvents();
        ListenForBoardEvents();
    }

    /// <summary>A mode with no settle check, or no gravity, listens for less.</summary>
    protected virtual void ListenForBoardEvents()
    {
        ListenForFalls();
        ListenForSettling();
    }

    /// <summary>The banner is asked back last, or this controller would hear of it and send it away again.</summary>
    protected sealed override void RemoveEventListener()
    {
        base.RemoveEventListener();
        EventManager.TriggerEvent(MatchEventConst.GameTriggerBannerAdShowEvent);
    }

    protected void ReportStart() => EventManager.TriggerEvent(EliminateEventConst.MiniGameStartEvent, Setup.Level);

    /// <summary>Hands the board to the player, unless the run was given up during its opening.</summary>
    protected void BeginPlay()
    {
        if (gameData.IsGameNotFinish())
        {
            gameData.GamingState();
        }
    }

    /// <summary>The HUD's close button.</summary>
    protected void OnCloseGameEvent()
    {
        if (!gameData.IsGameNotFinish())
        {
            return;
        }

        MuteBackgroundMusic(fadeOut: true);
        StopMode();
        gameData.LoseFinishState();
        ReportFailure(isExit: true);
    }

    /// <summary>Stops the mode's own clock and actors when the player gives up.</summary>
    protected virtual void StopMode()
    {
    }

    protected override Steps DelayTriggerGameFinishEvent(bool isWin, float timer)
    {
        yield return Wait.For(BeforeEnding(timer));
        if (isWin)
        {
            ReportWinSeen();
            yield return Wait.For(PlayWin());
            ReportSuccess();
            yield break;
        }

        MuteBackgroundMusic(fadeOut: true);
        PlaySound(EliminateSoundType.Lose);
        yield return Wait.For(PlayLose());
        gameData.LoseFinishState();
        ReportFailure(isExit: false);
    }

    /// <summary>Lets the last pieces be seen to land. A mode that ends at once waits for nothing.</summary>
    protected virtual Steps BeforeEnding(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>The winning sound, the fading of the music and the winning scene, in the mode's order.</summary>
    protected abstract Steps PlayWin();

    /// <summary>Follows the losing sound.</summary>
    protected virtual Steps PlayLose()
    {
        yield return Wait.Seconds(LosePause);
    }

    /// <summary>The actors play on behind the result window, but in silence.</summary>
    private void PlayCue(string clipEvent)
    {
        if (SoundCues.IsCue(clipEvent) && gameData is not null && !gameData.IsWinOrLoseFinish())
        {
            PlaySound(clipEvent);
        }
    }
}
