namespace EliminateModule;

/// <summary>Turns a touch into the cell under it, and counts the locks that keep the player off the board.</summary>
public sealed class EliminateInteraction : Component
{
    public Action<EliminateGrid>? OnClickGridEvent;

    public required EliminatePage page;

    /// <summary>Locks are counted so that their holders may overlap.</summary>
    public int LockInteractionCount { get; private set; }

    public bool FreezeInteraction => LockInteractionCount > 0;

    protected override bool Ticks => false;

    public EliminateInteraction InitialInteraction()
    {
        ClearInteractionCount();
        return this;
    }

    public void LockInteraction() => LockInteractionCount++;

    public void UnLockInteraction() => LockInteractionCount = Math.Max(0, LockInteractionCount - 1);

    public void ClearInteractionCount() => LockInteractionCount = 0;

    public void Interaction()
    {
        if (!FreezeInteraction)
        {
            CheckInput();
        }
    }

    /// <summary>A tap is taken as the finger comes down. One on a button over the board is the button's alone.</summary>
    public void CheckInput()
    {
        if (Pointer.Phase == PointerPhase.Began && HitArea.At(Pointer.Position) is not Button)
        {
            PlayerInputTouch(Pointer.Position);
        }
    }

    public void PlayerInputTouch(Vector2 screenPosition)
    {
        if (GetRaycastGrid(Camera.Main.ScreenToWorld(screenPosition)) is { } grid)
        {
            OnClickGridEvent?.Invoke(grid);
        }
    }

    public EliminateGrid? GetRaycastGrid(Vector2 worldPosition)
    {
        foreach (var grid in page.GetGrids())
        {
            if (grid?.Node.Get<Collider>()?.Contains(worldPosition) == true)
            {
                return grid;
            }
        }

        return null;
    }
}
