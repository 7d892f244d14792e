namespace EliminateModule;

public partial class EliminateGrid
{
    private const float LockOff = -1;

    private float fallLockCountDown = LockOff;
    private float fallLockStartTime;
    private bool isCreateLock;

    /// <summary>Holds the cell while a reaction is placing a new item in it.</summary>
    public void SetCreateLockState(bool isLock) => isCreateLock = isLock;

    /// <summary>Holds the cell for some seconds from now; zero or less lets go of it.</summary>
    public void FallLockCountDown(float newCountDown)
    {
        fallLockCountDown = newCountDown > 0 ? newCountDown : LockOff;
        fallLockStartTime = GameTime.Now;
    }

    public void CloseFallLockCountDown() => fallLockCountDown = LockOff;

    /// <summary>Nothing falls out of, into or through a locked cell.</summary>
    public bool IsFallLocked() => OnlyWatchFallLock() > 0 || isCreateLock;

    /// <summary>The seconds left of the timed lock, or -1.</summary>
    public float OnlyWatchFallLock()
    {
        if (fallLockCountDown > 0)
        {
            FallLockCountDown(fallLockCountDown - (float)(GameTime.Now - fallLockStartTime));
        }

        return fallLockCountDown;
    }
}
