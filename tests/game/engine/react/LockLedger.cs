namespace Tallowmere.Game.Tests;

/// <summary>Counts input locks taken and given back. The controller's own count would hide one given back twice.</summary>
public sealed class LockLedger
{
    public LockLedger()
    {
        EventManager.AddEvent(EliminateEventConst.GameLockInteractEvent, () => Held++);
        EventManager.AddEvent(EliminateEventConst.GameUnLockInteractEvent, () => Held--);
    }

    public int Held { get; private set; }
}
