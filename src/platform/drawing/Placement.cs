/*
 * Carries the drawing state that a node inherits down the tree. A walk starts from Top, and Enter
 * derives the node's value from its parent's without changing it, so siblings start alike.
 */
namespace Tallowmere.Platform;

/// <summary>What a node has inherited on the way down the tree. The clip is in the world.</summary>
internal readonly record struct Placement(
    Matrix3x2 World,
    float Alpha,
    int Order,
    int Layer,
    Masking Masking,
    Rect? Clip,
    Camera? CanvasCamera)
{
    public static readonly Placement Top = new(Matrix3x2.Identity, 1, 0, 0, Masking.None, null, null);

    public Placement Enter(Node node)
    {
        // A canvas matrix replaces the inherited world outright; otherwise the local transform
        // applies first, then the parent's.
        var world = node.Canvas?.Matrix ?? node.LocalMatrix * World;
        var clip = Clip;
        if (node.Get<ClipArea>() is { IsRunning: true })
        {
            clip = node.Bounds.Transformed(world).Intersect(Clip ?? Rect.Everything);
        }

        // The offset adds up on the way down: an inherited order of 5 with an offset of 2 gives 7,
        // which the children then inherit.
        return new Placement(
            world,
            Alpha * node.Alpha,
            (node.Order ?? Order) + node.OrderOffset,
            node.Layer ?? Layer,
            node.Masking ?? Masking,
            clip,
            node.Canvas?.Camera ?? CanvasCamera);
    }

    /// <summary>
    /// Under a canvas with a camera the layer plays no part: only that very camera sees the node.
    /// </summary>
    public bool IsSeenBy(Camera camera) => CanvasCamera is null ? camera.Sees(Layer) : CanvasCamera == camera;

    public Rect ScreenClip(Camera camera) =>
        Clip?.Transformed(camera.WorldToScreenMatrix).Intersect(Screen.Bounds) ?? Screen.Bounds;
}
