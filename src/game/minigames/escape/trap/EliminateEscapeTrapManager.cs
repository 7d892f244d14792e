namespace EliminateModule;

/// <summary>The trap: the hero digs down through the middle of the board while spiked walls crush it from both sides.</summary>
public sealed class EliminateEscapeTrapManager : EliminateEscapeManager<EliminateEscapeTrapGaming>
{
    /// <summary>How far over the top tile the hero's node is, in world units.</summary>
    public const float StandingHeight = 0.18f;

    private const float ShakeSeconds = 0.3f;

    /// <summary>The time limit, in seconds.</summary>
    public float failedCountdown = 40;

    /// <summary>How many pairs of columns are crushed within the limit.</summary>
    public int triggerDestroyNum = 4;

    public required EliminateEscapeTrapPlayer player;
    public required EliminateEscapeTrapIronFork[] ironForks;

    /// <summary>Swings open when it is enabled.</summary>
    public required Animator hatch;

    // The camera follows the hero between these heights.
    public required Node cameraStartPoint;
    public required Node cameraEndPoint;

    private int curDestroyColumnCount;
    private float cameraY;

    protected override bool Refills => false;

    private EliminateEscapeTrapGameData Run => (EliminateEscapeTrapGameData)gameData;

    private float SecondsPerPair => failedCountdown / triggerDestroyNum;

    protected override EliminateGameData CreateGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData level)
    {
        var run = new EliminateEscapeTrapGameData(setupInfo, level);
        run.SetTotalCountDown(failedCountdown);
        return run;
    }

    protected override void ListenForBoardEvents() => ListenForFalls();

    /// <summary>Nothing here waits for the board to settle.</summary>
    protected override void OnTouchOffItemFallEvent()
    {
        base.OnTouchOffItemFallEvent();
        shouldCheckGridReaction = false;
    }

    protected override void InitGameStates()
    {
        base.InitGameStates();
        curDestroyColumnCount = 0;
    }

    protected override void InitialActors()
    {
        Array.ForEach(ironForks, fork => fork.Initial());
        player.Initial();
        player.OnPlayerMoveFinishEvent = OnPlayerMoveFinishEvent;
        player.OnPlayerPositionChangeEvent = OnPlayerPositionChangeEvent;
    }

    protected override void PlayStartMoveAnim()
    {
        MoveCameraTo(cameraY = cameraStartPoint.WorldPosition.Y);
        player.SetPlayerPosition(GetTopItemPosition());
        player.PlayStartAnim();
    }

    /// <summary>The walls are timed for one pair more than they crush, so they are still short of the hero at the loss.</summary>
    protected override void StartDanger()
    {
        Run.OpenCountDown();
        Array.ForEach(ironForks, fork => fork.PlayMove(SecondsPerPair * (triggerDestroyNum + 1)));
        player.PlayIdleAnim();
        Rumble();
    }

    protected override void UpdateLevel()
    {
        UpdateGravity();
        if (Run.IsGameNotFinish() && Run.IsOpenCountDown)
        {
            Run.AddCountDown(GameTime.Delta);
            CheckTriggerDestroy();
            if (IsLose())
            {
                ShowWinOrLoseWindow();
            }
        }

        if (isStartGame)
        {
            UpdateInput();
        }
    }

    protected override void TrySingleTap(EliminateGrid tapG)
    {
        if (TryClearGroup(tapG, CheckRowGrid) is null)
        {
            RefuseTap(tapG);
        }
    }

    protected override Steps PlayWin()
    {
        PlaySound(EliminateSoundType.Win);
        MuteBackgroundMusic(fadeOut: true);
        CloseIronFork();
        yield return Wait.For(player.PlayVictoryAnim());
    }

    protected override void StopMode()
    {
        base.StopMode();
        CloseIronFork();
        Run.CloseCountDown();
    }

    private void CheckTriggerDestroy()
    {
        if (Run.CurrentCountDown < SecondsPerPair * (curDestroyColumnCount + 1))
        {
            return;
        }

        var number = eliminatePage.ItemNO;
        reactions.ColumnReaction(curDestroyColumnCount, eliminatePage.GetGrids(), number);
        reactions.ColumnReaction(eliminatePage.GridWidth - 1 - curDestroyColumnCount, eliminatePage.GetGrids(), number);
        Rumble();
        curDestroyColumnCount++;
    }

    private void CheckRowGrid()
    {
        if (!Run.IsGameNotFinish())
        {
            return;
        }

        var rows = Enumerable.Range(0, Run.GridHeightNum).Count(IsRowBlocked);
        if (rows <= Run.CurrentTopGridHIndex)
        {
            Run.CurrentTopGridHIndex = rows - 1;
            player.MoveToTargetPosition(GetTopItemPosition());
        }

        if (IsWin())
        {
            hatch.Enabled = true;
            player.MoveToVictoryPosition();
            Run.CloseCountDown();
        }
    }

    private Vector2 GetTopItemPosition()
    {
        var rowsAboveCentre = Run.GridHeightNum / 2f - (Run.TopGridHIndex - Run.CurrentTopGridHIndex);
        var height = rowsAboveCentre * EliminateConst.GRID_SIDE_SIZE + StandingHeight;
        return eliminatePage.Node.WorldPosition + Vector2.UnitY * height;
    }

    private void OnPlayerPositionChangeEvent(Vector2 position)
    {
        if (position.Y > cameraEndPoint.WorldPosition.Y && position.Y < cameraStartPoint.WorldPosition.Y)
        {
            MoveCameraTo(cameraY = position.Y);
        }
    }

    private void OnPlayerMoveFinishEvent()
    {
        if (Run.GameState == EliminateGameState.WIN)
        {
            ShowWinOrLoseWindow();
        }
    }

    private void CloseIronFork() => Array.ForEach(ironForks, fork => fork.CloseMove());

    /// <summary>A shake puts the camera back where it found it, so a fall that it hid is caught up with afterwards.</summary>
    private void Rumble()
    {
        CameraShake(ShakeSeconds);
        Tweens.After(ShakeSeconds + 2 * GameTime.Delta, () => MoveCameraTo(cameraY), this);
        PlaySound("minigames/grind");
    }
}
