/*
 * Replaces the inherited curve flight with one at speed 12 that turns the roll on its way; the
 * speed and size passed in are ignored, so a collector flight ends at targetSize too.
 */
namespace EliminateModule;

/// <summary>A paper roll, which turns on its way.</summary>
public class EliminateFlyToiletPaperItem : EliminateFlyItem
{
    private const float FlySpeed = 12;

    /// <summary>Degrees on arrival.</summary>
    public float targetRotate = 1;

    public EliminateFlyToiletPaperItem() => targetSize = Vector2.One;

    protected override Steps BezierMove(
        Vector2 start, Vector2 corner, Vector2 end, float delay, Vector2 size, float speed, Ease ease)
    {
        yield return Wait.For(Linger(start, delay));
        var seconds = MoveAlongCurve(start, corner, end, FlySpeed, ease);
        Node.ScaleTo(targetSize, seconds).Eased(Ease.Linear);
        // The remainder takes the short way round: 270 becomes -90.
        Node.RotateTo(MathF.IEEERemainder(targetRotate, 360), seconds).Eased(Ease.Linear);
        yield return Wait.Seconds(seconds);
    }
}
