namespace Tallowmere.Platform;

/// <summary>Straight stretches between points, measured so that they can be walked at constant speed.</summary>
public sealed class Polyline
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The point after a share of the whole length.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Max(share, 0) * Length;
        for (var i = 1; i < points.Length; i++)
        {
            if (distance < distances[i])
            {
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }

        return points[^1];
    }
}
