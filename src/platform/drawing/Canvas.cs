namespace Tallowmere.Platform;

/// <summary>
/// Pins its node to a camera's view as a rectangle of 720 by 1280 units around the origin, whatever the node's parent and
/// transform. Only that camera draws the tree. To raise a part of a canvas, set that node's <see cref="Node.Order"/>.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Must not hang below the canvas.</summary>
    public Camera Camera { get; set; } = Camera.Overlay;

    internal Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Camera.UnitsPerPixel) * Matrix3x2.CreateTranslation(Camera.Node.WorldPosition);

    protected override bool Ticks => false;
}
