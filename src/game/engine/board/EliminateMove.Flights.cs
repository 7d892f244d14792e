/*
 * Runs two timed motions on the board, a camera shake and a gift's flight along a quadratic curve,
 * and measures such curves. Both motions are routines that move on by GameTime.Delta, yield once
 * per frame and invoke an optional callback at the end. Shakes of one camera cooperate through a
 * shared dictionary of resting places.
 */
namespace EliminateModule;

public partial class EliminateMove
{
    private const float GiftFlightTime = 0.5f;

    private readonly Dictionary<Camera, (Vector2 Home, int UntilFrame)> shakes = [];

    public static Vector2 Bezier_2(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        (1 - t) * ((1 - t) * p0 + t * p1) + t * ((1 - t) * p1 + t * p2);

    /// <summary>
    /// Adds up pointCount straight chords, so a higher count follows the curve more closely. A
    /// count of 2 samples t = 0.5 and t = 1.
    /// </summary>
    public static float BezierLength(Vector2 p0, Vector2 p1, Vector2 p2, int pointCount)
    {
        if (pointCount < 2)
        {
            return 0;
        }

        var length = 0f;
        var previous = p0;
        for (var i = 1; i <= pointCount; i++)
        {
            var point = Bezier_2(p0, p1, p2, (float)i / pointCount);
            length += Vector2.Distance(previous, point);
            previous = point;
        }

        return length;
    }

    public Steps CameraShake(Camera camera, float duration, float magnitude, Action? onCallback)
    {
        // Overlapping shakes share one resting place, or the later one would leave the camera askew.
        var isShaking = shakes.TryGetValue(camera, out var shake) && GameTime.Frame <= shake.UntilFrame;
        var rest = isShaking ? shake.Home : camera.Node.Position;
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.Delta)
        {
            // Renewed each frame, so the entry lapses by itself: written on frame 100, it holds
            // through frame 101, and a shake starting on 102 reads the camera's position afresh.
            shakes[camera] = (rest, GameTime.Frame + 1);
            camera.Node.Position = rest + new Vector2(Chance.Jitter(-1, 1), Chance.Jitter(-1, 1)) * magnitude;
            yield return Wait.Frame;
        }

        camera.Node.Position = rest;
        onCallback?.Invoke();
    }

    /// <summary>Throws a gift prop along a curve into its cell.</summary>
    public Steps RushGiftPropMoveTargetGrid(Node go, Vector2 start, Vector2 corner, Vector2 end, Action? OnComplete)
    {
        go.Position = start;
        go.Rotation = 0;
        for (var elapsed = 0f; elapsed < GiftFlightTime;)
        {
            elapsed += GameTime.Delta;
            go.WorldPosition = Bezier_2(start, corner, end, elapsed / GiftFlightTime);
            yield return Wait.Frame;
        }

        OnComplete?.Invoke();
    }
}
