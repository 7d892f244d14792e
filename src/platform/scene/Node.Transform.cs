namespace Tallowmere.Platform;

// Where a node is. Y points up; angles are degrees, counter-clockwise.
public sealed partial class Node
{
    private Vector2 size;

    /// <summary>Of the pivot, from the anchor; under a parent with no size that is simply the local position.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The node's rectangle; along a stretched axis it follows the parent's.</summary>
    public Vector2 Size
    {
        get => Stretch == Axes.None || Parent is null ? size : AlongStretch(Parent.Size - Margin.Total, size);
        set => size = value;
    }

    /// <summary>The point of its own rectangle that the node stands, turns and scales on.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> counts from.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>Along these axes the node fills its parent, less the <see cref="Margin"/>.</summary>
    public Axes Stretch { get; set; }

    public Insets Margin { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds
    {
        get
        {
            var extent = Size;
            return new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    /// <summary>Of the pivot, from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Canvas is null ? Rotation + (Parent?.WorldRotation ?? 0) : 0;
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Canvas is null ? Scale * (Parent?.WorldScale ?? Vector2.One) : new Vector2(Canvas.Matrix.M11);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    public Matrix3x2 WorldMatrix => Canvas?.Matrix ?? (Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix);

    /// <summary>The canvas on this very node, which pins it to a camera's view.</summary>
    internal Canvas? Canvas { get; private set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var turn = Rotation == 0 ? Vector2.UnitX : Geometry.Direction(Rotation);
            var at = LocalPosition;
            return new Matrix3x2(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, at.X, at.Y);
        }
    }

    private Vector2 AnchorPoint
    {
        get
        {
            var room = Parent?.Bounds ?? default;
            return Stretch == Axes.None ? room.At(Anchor) : AlongStretch(room.Shrunk(Margin).At(Pivot), room.At(Anchor));
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => world.Untransform(WorldMatrix);

    private Vector2 AlongStretch(Vector2 stretched, Vector2 otherwise) => new(
        (Stretch & Axes.Horizontal) != 0 ? stretched.X : otherwise.X,
        (Stretch & Axes.Vertical) != 0 ? stretched.Y : otherwise.Y);
}
