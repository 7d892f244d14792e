namespace Tallowmere.Platform;

/// <summary>The moments of a frame at which components are called.</summary>
internal enum FramePhase
{
    Update,
    Animate,
    LateUpdate,
    Layout,
}
