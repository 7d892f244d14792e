namespace Tallowmere.Platform;

/// <summary>What the pointer did in this frame.</summary>
public enum PointerPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The press ended because the window lost the focus; it is no click.</summary>
    Canceled,
}
