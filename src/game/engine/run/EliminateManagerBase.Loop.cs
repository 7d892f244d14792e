namespace EliminateModule;

// There is no central loop: each frame polls a few flags, lets gravity run, notices a settled board and reads a tap.
public abstract partial class EliminateManagerBase
{
    private const float FallCheckSeconds = 1f;
    private const float FallCheckExtension = 0.5f;

    /// <summary>Gravity passes are wanted in every frame.</summary>
    protected bool shouldCheckFall;

    /// <summary>The board has changed, and is to be looked at once it has settled.</summary>
    protected bool shouldCheckGridReaction;

    private float checkFallCountdown;
    private float lockCheckFallCountdown;

    /// <summary>Anything at all is going on, or holds an input lock.</summary>
    public bool IsRefreshing() => interaction.FreezeInteraction || shouldCheckGridReaction || IsBoardMoving();

    public bool IsFalling() => interaction.FreezeInteraction || reactions.IsReactBusy() || mover.ExistFallingItem();

    public bool IsLockInteractInUI() => !gameData.IsGameNotFinish() || IsRefreshing();

    public bool IsPageBusy()
    {
        var grids = eliminatePage.GetGrids();
        foreach (var grid in grids)
        {
            if (grid is not null && (grid.IsGridBusy() || grid.IsFallLocked()))
            {
                return true;
            }
        }

        return grids.Length == 0;
    }

    /// <summary>Nothing moves, flies or waits to be looked at; input locks aside.</summary>
    public bool IsAtRest() =>
        !(gameData.IsLoadingGame() || shouldCheckGridReaction || IsBoardMoving() || IsPageBusy() || reactions.IsExistFlyTarget());

    public void SetFreezeInteraction(bool isFreeze)
    {
        if (isFreeze)
        {
            interaction.LockInteraction();
        }
        else
        {
            interaction.UnLockInteraction();
        }
    }

    protected sealed override void OnUpdate()
    {
        if (gameData is not null)
        {
            UpdateLevel();
        }
    }

    protected virtual void UpdateLevel()
    {
        UpdateGravity();
        UpdateMode();
        UpdateSettling();
        UpdateInput();
    }

    /// <summary>A mode's own rule, such as a clock: after gravity, before the settle check.</summary>
    protected virtual void UpdateMode()
    {
    }

    /// <summary>After the end check of a settled board.</summary>
    protected virtual void OnSettled()
    {
    }

    /// <summary>The last falling item has landed.</summary>
    protected virtual void OnItemFallFinish()
    {
    }

    protected virtual void InitGameStates() => ResetLoop();

    protected void UpdateGravity()
    {
        CheckFallCountdown();
        LockCheckFallCountdown();
        if (shouldCheckFall)
        {
            CheckFalling();
        }
    }

    protected void UpdateSettling()
    {
        if (shouldCheckGridReaction && !IsBoardMoving() && !IsPageBusy())
        {
            shouldCheckGridReaction = false;
            eliminatePage.OnFallFinishListener();
            reactions.OnReactionsLoopFinishEvent();
            CheckEnd();
            OnSettled();
        }
        else if (isEndCheckPending)
        {
            CheckEndOnceIdle();
        }
    }

    /// <summary>Only the locks gate a tap: one is taken while other columns still fall.</summary>
    protected void UpdateInput()
    {
        if (gameData.IsInteraction())
        {
            interaction.Interaction();
        }
    }

    protected bool IsBoardMoving() => reactions.IsReactBusy() || mover.LockFallCheck || mover.ExistFallingItem();

    protected virtual void OnTouchOffItemFallEvent()
    {
        CheckFalling();
        checkFallCountdown = FallCheckSeconds;
        shouldCheckGridReaction = true;
        shouldCheckFall = true;
    }

    private void ShouldLockCheckFall(float timer)
    {
        mover.LockFallCheck = true;
        lockCheckFallCountdown = Math.Max(lockCheckFallCountdown, timer);
    }

    private void CheckFalling() => mover.CheckFalling(eliminatePage.GetGrids(), eliminatePage.GetSpawns(), gameData);

    private void CheckFallCountdown()
    {
        if (!shouldCheckFall)
        {
            return;
        }

        checkFallCountdown -= GameTime.Delta;
        if (checkFallCountdown < 0)
        {
            shouldCheckFall = mover.IsCreateFallItem;
            checkFallCountdown += shouldCheckFall ? FallCheckExtension : 0;
        }
    }

    private void LockCheckFallCountdown()
    {
        if (lockCheckFallCountdown <= 0)
        {
            return;
        }

        lockCheckFallCountdown = Math.Max(0, lockCheckFallCountdown - GameTime.Delta);
        if (lockCheckFallCountdown == 0)
        {
            mover.LockFallCheck = false;
        }
    }

    private void ResetLoop()
    {
        shouldCheckFall = false;
        shouldCheckGridReaction = false;
        isEndCheckPending = false;
        checkFallCountdown = 0;
        lockCheckFallCountdown = 0;
        mover?.LockFallCheck = false;
    }
}
