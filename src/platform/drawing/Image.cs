namespace Tallowmere.Platform;

/// <summary>A sprite over its node's rectangle, where a unit is a pixel; nine-sliced if the sprite has borders.</summary>
public sealed class Image : PictureRenderer
{
    private const int Octants = 8;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void UseNativeSize() => Node.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Paint(Brush brush)
    {
        if (Sprite is null)
        {
            return;
        }

        var area = Node.Bounds;
        var room = area.Size / Sprite.Size;
        if (KeepAspect)
        {
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(room.X, room.Y));
        }

        if (FillAmount < 1 && FillMode == FillMode.Clockwise)
        {
            brush.Use(Sprite, Math.Max(room.X, room.Y));
            PaintSector(brush, area);
            return;
        }

        var rest = area.Size * (1 - FillAmount);
        if (FillMode == FillMode.GrowFromLeft)
        {
            brush.Stretch(Sprite, area.Shrunk(new Insets(0, 0, rest.X, 0)), BorderScale, area);
            return;
        }

        brush.Stretch(Sprite, area, BorderScale, area.Shrunk(new Insets(0, 0, rest.X, 0)));
    }

    private void PaintSector(Brush brush, Rect area)
    {
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var from = OnRim((float)octant / Octants);
            var to = OnRim(Math.Min((octant + 1f) / Octants, FillAmount));
            brush.Corner(area.Center, Anchors.Center, Color.White);
            brush.Corner(area.At(from), from, Color.White);
            brush.Corner(area.At(to), to, Color.White);
        }
    }

    /// <summary>Where the hand meets the edge of the unit square after a share of a turn.</summary>
    private static Vector2 OnRim(float turn)
    {
        var hand = Geometry.Direction(90 - turn * 360);
        return Anchors.Center + hand / (2 * Math.Max(Math.Abs(hand.X), Math.Abs(hand.Y)));
    }
}
