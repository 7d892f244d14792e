namespace EliminateModule;

/// <summary>
/// A mini-game in which the hero makes his way through a board that never refills, once the start button is pressed.
/// There are no targets, no props and no settle check: the rows are looked at after each cleared group.
/// </summary>
public abstract class EliminateEscapeManager<TGaming> : EliminateMiniGameManager
    where TGaming : EliminateEscapeGaming
{
    /// <summary>The columns that the hero's way leads through.</summary>
    public required int[] playerWIndexs;

    public required TGaming gaming;

    protected bool isStartGame;

    protected override bool ForcesInfiniteSteps => false;

    /// <summary>Puts the hero and the danger back at their starting places.</summary>
    protected abstract void InitialActors();

    /// <summary>Points the camera at the hero, who waits for the start button.</summary>
    protected abstract void PlayStartMoveAnim();

    /// <summary>The start button has been pressed.</summary>
    protected abstract void StartDanger();

    protected override void InitGameStates()
    {
        base.InitGameStates();
        isStartGame = false;
    }

    protected sealed override void InitialUI()
    {
        gaming.GetLanguageFunc = GetLanguageFunc;
        gaming.OnStartGameEvent = OnStartGameEvent;
        gaming.OnCloseGameEvent = OnCloseGameEvent;
        gaming.InitialGaming(uiCamera);
        uiMask.InitialMask();
        InitialActors();
    }

    protected sealed override void ReStartUI()
    {
        AdjustCameraSize();
        InitialUI();
    }

    /// <summary>The tiles stand in the scene itself, with no cell backgrounds and no mask.</summary>
    protected sealed override void InitialPages()
    {
        uiMask.InitialMask();
        eliminatePage.Initial(rules, resourceManager);
        eliminatePage.InitialPage(gameData.LevelData.pages);
    }

    protected sealed override Steps CreateMask() => [];

    protected sealed override Steps Open(Action? onLoadFinish)
    {
        gameData.StartAnimationState();
        yield return Wait.Frame;
        onLoadFinish?.Invoke();
        yield return Wait.For(PlayStartAnim());
    }

    protected sealed override Steps PlayStartAnim()
    {
        PlayBackgroundMuslc();
        PlayStartMoveAnim();
        yield return Wait.Frame;
        BeginPlay();
    }

    protected sealed override void InteractSucceed() => UsedOneInteractionLeft();

    protected sealed override Steps BeforeEnding(float seconds) => [];

    protected override void StopMode() => isStartGame = false;

    protected sealed override Vector2 GetTargetPosition(EliminateItemType targetType) => Vector2.Zero;

    protected sealed override Vector2 GetUITopPosition() => Vector2.Zero;

    /// <summary>Only plain tiles stand in the hero's way.</summary>
    protected bool IsRowBlocked(int row) =>
        playerWIndexs.Any(column => eliminatePage.GetGrids().At(row, column)?.IsExistBaseItem() == true);

    protected void MoveCameraTo(float y) => mainCamera.Node.WorldPosition = mainCamera.Node.WorldPosition with { Y = y };

    /// <summary>The button can still be reached for a moment after giving up, when it must not wake the run.</summary>
    private void OnStartGameEvent()
    {
        if (!gameData.IsGameNotFinish())
        {
            return;
        }

        isStartGame = true;
        StartDanger();
        gaming.PlayTipHideAnim();
        ReportStart();
    }
}
