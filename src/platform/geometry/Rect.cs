/*
 * Describes an upright rectangle by two corners and derives sizes, points, overlaps and
 * transformed bounds from them. Corners are not put in order, so a result may be inverted; IsEmpty
 * tells.
 */
namespace Tallowmere.Platform;

/// <summary>An upright rectangle; <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);
    /// <summary>
    /// Large but finite, because infinite corners would make Center NaN and spoil Transformed.
    /// </summary>
    public static readonly Rect Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a share of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>
    /// Edges count as inside, so a rectangle of zero size still contains its own corner although
    /// IsEmpty is true.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Without overlap the result is inverted: spans 0 to 2 and 3 to 5 give Min 3 and Max 2, which
    /// IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Shrunk(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The upright rectangle around the transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values keep a turned or mirrored side from cancelling the other. A 4 by 2
        // rectangle turned by 90 degrees gets (0, 4) and (2, 0), so its bounds measure 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
