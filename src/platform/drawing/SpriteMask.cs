namespace Tallowmere.Platform;

/// <summary>
/// An unseen shape that cuts whatever its camera draws with <see cref="Node.Masking"/> in a range of orders.
/// On a canvas, give its node a size.
/// </summary>
public sealed class SpriteMask : SpriteRenderer
{
    public int LowestOrder { get; set; } = int.MinValue;

    public int HighestOrder { get; set; } = int.MaxValue;

    /// <summary>For the borders of a sliced shape: 1 on a canvas.</summary>
    public float UnitsPerPixel { get; init; } = 1 / Screen.PixelsPerUnit;

    protected internal override void Paint(Brush brush) =>
        brush.Stretch(Sprite ?? Sprite.White, Area, UnitsPerPixel, Rect.Everything);

    internal bool Covers(int order) => order >= LowestOrder && order <= HighestOrder;
}
