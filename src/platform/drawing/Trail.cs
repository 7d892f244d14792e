namespace Tallowmere.Platform;

/// <summary>A tapering, fading ribbon along the way its node has come. The sprite's right edge is the head.</summary>
public sealed class Trail : PictureRenderer
{
    private readonly List<Vector2> points = [];

    /// <summary>Seconds that a point of the way stays.</summary>
    public float Life { get; set; } = 0.25f;

    /// <summary>At the head, in the node's units.</summary>
    public float Width { get; set; } = 0.3f;

    protected override bool Ticks => true;

    /// <summary>Forgets the way so far; call it after a jump.</summary>
    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLayout()
    {
        points.Add(Node.WorldPosition);
        points.RemoveRange(0, Math.Max(0, points.Count - GameTime.FramesFor(Life) - 1));
    }

    protected internal override void Paint(Brush brush)
    {
        var sprite = Sprite ?? Sprite.White;
        brush.Use(sprite, Width / sprite.Size.Y);
        brush.UseWorldSpace();
        var reach = Width / 2 * Node.WorldMatrix.Magnification();
        for (var i = 1; i < points.Count; i++)
        {
            Edge(i - 1, -1);
            Edge(i, -1);
            Edge(i, 1);
            Edge(i - 1, -1);
            Edge(i, 1);
            Edge(i - 1, 1);
        }

        void Edge(int index, int side)
        {
            var share = (float)index / (points.Count - 1);
            var along = (points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)]).Normalized();
            var offset = new Vector2(-along.Y, along.X) * side * reach * MathF.Sqrt(share);
            brush.Corner(points[index] + offset, new Vector2(share, (side + 1) / 2f), Color.White.WithAlpha(share));
        }
    }
}
