namespace Tallowmere.Platform;

/// <summary>A sprite in the world at 100 pixels to the unit, or stretched over its node's rectangle if that has a size.</summary>
public class SpriteRenderer : PictureRenderer
{
    /// <summary>In the node's space.</summary>
    public Rect Area
    {
        get
        {
            var size = Node.Size == Vector2.Zero ? Sprite?.WorldSize ?? Vector2.Zero : Node.Size;
            return new Rect(-Node.Pivot * size, (Vector2.One - Node.Pivot) * size);
        }
    }

    protected internal override void Paint(Brush brush)
    {
        if (Sprite is not null)
        {
            brush.Stretch(Sprite, Area, 1 / Screen.PixelsPerUnit, Rect.Everything);
        }
    }
}
