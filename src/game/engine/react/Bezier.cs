namespace EliminateModule;

/// <summary>The curves that lines and flying pieces follow.</summary>
public static class Bezier
{
    private const int PathPoints = 20;

    /// <summary>Of the sum of both ends' x: throws bend towards the middle of the screen.</summary>
    private const float ThrowCornerShare = 0.3f;

    public static Vector2 GetBezierPoint(float t, Vector2 p0, Vector2 p1) => Vector2.Lerp(p0, p1, t);

    public static Vector2 GetBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        Vector2.Lerp(GetBezierPoint(t, p0, p1), GetBezierPoint(t, p1, p2), t);

    public static Vector2 GetBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        Vector2.Lerp(GetBezierPoint(t, p0, p1, p2), GetBezierPoint(t, p1, p2, p3), t);

    public static Vector2[] BezierPath(Vector2 start, Vector2 end, out float length) =>
        BezierPath(start, (start + end) / 2, end, out length);

    public static Vector2[] BezierPath(Vector2 start, Vector2 corner, Vector2 end, out float length)
    {
        var points = new Vector2[PathPoints];
        points[0] = start;
        length = 0;
        for (var i = 1; i < PathPoints; i++)
        {
            points[i] = GetBezierPoint((i + 1f) / PathPoints, start, corner, end);
            length += Vector2.Distance(points[i - 1], points[i]);
        }

        return points;
    }

    /// <summary>The control point of a throw into a cell, <paramref name="height"/> above its higher end.</summary>
    public static Vector2 ThrowCorner(Vector2 start, Vector2 end, float height) =>
        new(ThrowCornerShare * (start.X + end.X), Math.Max(start.Y, end.Y) + height);
}
