/*
 * Runs a race between two movers, the hero and the water, each of which keeps its own position. A
 * tap that clears a group leads to a count of the open rows, which sends the hero up to the next
 * blocked one. Meanwhile each frame compares his head with the surface and starts or stops the
 * breath clock. Both the clock and the row count can end the run, and both do it through
 * ShowWinOrLoseWindow.
 */
namespace EliminateModule;

/// <summary>The water dungeon: the hero swims up through a board in which nothing falls, ahead of the rising water.</summary>
public sealed class EliminateWaterDungeonManager : EliminateEscapeManager<EliminateWaterDungeonGaming>
{
    private const float ZoomOutSeconds = 0.5f;
    private const float VictorySeconds = 1;

    /// <summary>How long the hero can hold his breath, in seconds.</summary>
    public float suffocateTimer = 8;

    public required EliminateWaterDungeonPlayer player;
    public required EliminateWaterDungeonWater water;

    private EliminateWaterDungeonGameData Run => (EliminateWaterDungeonGameData)gameData;

    protected override EliminateGameData CreateGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData level)
    {
        var run = new EliminateWaterDungeonGameData(setupInfo, level);
        run.SetTotalCountDown(suffocateTimer);
        return run;
    }

    /// <summary>Deaf to every request to fall, the board stays as it is drawn.</summary>
    protected override void ListenForBoardEvents()
    {
    }

    protected override void InitialActors()
    {
        // Placing an actor also ends its move, so a restart in the middle of a swim begins at
        // rest.
        water.Initial();
        player.Initial();
        player.OnPlayerPositionChangeEvent = position => MoveCameraTo(position.Y);
    }

    protected override void PlayStartMoveAnim()
    {
        MoveCameraTo(player.PlayPosition.Y);
        // Halves whatever size is set, so the full size must be in place before; a second call in
        // a row would leave a quarter.
        mainCamera.Size /= 2;
        player.PlaySwimmingAnim();
    }

    protected override void StartDanger()
    {
        var fullSize = EliminateUtility.GetAdaptiveCameraSize();
        Tweens.Float(mainCamera.Size, fullSize, ZoomOutSeconds, size => mainCamera.Size = size, mainCamera).Eased(Ease.Linear);
        water.OpenWaterMove();
        // No row is passed yet, so this brings his head to the lower edge of the board.
        player.MoveUpstream(GetBottomItemPosition());
        PlaySound("minigames/gush");
    }

    protected override void UpdateLevel()
    {
        if (Run.IsOpenCountDown && Run.IsGameNotFinish())
        {
            Run.AddCountDown(GameTime.Delta);
            ShowBreath();
            if (Run.CheckIsLose())
            {
                ShowWinOrLoseWindow();
            }
        }

        // The state is asked again because the breath may have run out just above.
        if (isStartGame && Run.IsGameNotFinish())
        {
            CheckDrowning();
            UpdateInput();
        }
    }

    protected override void TrySingleTap(EliminateGrid tapG)
    {
        if (rules.MatchSynthetic(tapG, eliminatePage.GetGrids()) is { } group)
        {
            InteractSucceed();
            // The rows are counted in the callback, not here, since the group is the reaction's to
            // clear.
            reactions.SyntheticReaction(group, CheckRowGrid);
        }
        else
        {
            RefuseTap(tapG);
        }
    }

    protected override void ShowWinOrLoseWindow()
    {
        if (Run.IsWinOrLoseStart())
        {
            Run.CloseCountDown();
            base.ShowWinOrLoseWindow();
        }
    }

    protected override Steps PlayWin()
    {
        // A swim sets the node's position in each frame and would overwrite the tween that lifts
        // him out, so it has to end first.
        yield return Wait.Until(() => !player.IsUpstream);
        player.PlayDisembarkAnim();
        gaming.SetCountDownShow(false);
        yield return Wait.Seconds(EliminateWaterDungeonPlayer.DisembarkSeconds);
        player.PlayVictoryAnim();
        yield return Wait.Seconds(VictorySeconds);
        PlaySound(EliminateSoundType.Win);
        MuteBackgroundMusic(fadeOut: true);
    }

    protected override Steps PlayLose()
    {
        // With no yield in this method, the pose starts at the call itself and not when the
        // returned steps are run.
        player.PlayFailureAnim();
        return base.PlayLose();
    }

    protected override void StopMode()
    {
        base.StopMode();
        Run.CloseCountDown();
    }

    /// <summary>Every dive starts with a full breath.</summary>
    private void CheckDrowning()
    {
        var isUnderWater = player.PlayHeadPosition.Y <= water.WaterPosition.Y;
        // The clock's own state serves as the memory of the last frame, so the code below runs
        // only when his head crosses the surface. A head level with the water counts as under.
        if (isUnderWater == Run.IsOpenCountDown)
        {
            return;
        }

        gaming.SetCountDownShow(isUnderWater);
        if (isUnderWater)
        {
            Run.OpenCountDown();
            ShowBreath();
        }
        else
        {
            Run.CloseCountDown();
        }
    }

    private void ShowBreath()
    {
        gaming.SetCountDown(Run.CurrentCountDown, Run.TotalCountDown);
        gaming.SetCountDownPosition(player.CountDownPosition);
    }

    private void CheckRowGrid()
    {
        var before = Run.CurrentBottomGridHIndex;
        // Stops at the first blocked row, so a gap higher up counts only once the way to it is
        // open. With rows 0 and 1 open and row 2 blocked, the index goes from 0 to 2. The bound on
        // the height keeps it from passing the top.
        for (var row = before; Run.IsGameNotFinish() && row < Run.GridHeightNum && !IsRowBlocked(row); row++)
        {
            Run.DestroyOneRowItems();
        }

        // Without a newly opened row his target is the same, and he is left alone.
        if (Run.CurrentBottomGridHIndex > before)
        {
            player.MoveUpstream(GetBottomItemPosition());
        }

        if (IsWin() || IsLose())
        {
            ShowWinOrLoseWindow();
        }
    }

    /// <summary>The lower edge of the lowest row not yet passed.</summary>
    private Vector2 GetBottomItemPosition()
    {
        // On a board of 14 rows, index 2 gives 2 - 7 = -5, five tiles under the centre; index 14,
        // with all passed, gives 7, the upper edge of the board.
        var rowsAboveCentre = Run.CurrentBottomGridHIndex - Run.GridHeightNum / 2f;
        return eliminatePage.Node.ToWorld(Vector2.UnitY * rowsAboveCentre * EliminateConst.GRID_SIDE_SIZE);
    }
}
