namespace Tallowmere.Platform;

/// <summary>Where a window is in its life.</summary>
public enum WindowState
{
    Hidden,
    Entering,
    Shown,
    Leaving,
    Dismissed,
}
