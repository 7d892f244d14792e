namespace Tallowmere.Platform;

/// <summary>Cuts the drawing and the clicks of its tree to the node's rectangle.</summary>
public sealed class ClipArea : Component
{
    protected override bool Ticks => false;
}
