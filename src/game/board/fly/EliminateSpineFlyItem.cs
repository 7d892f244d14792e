/*
 * Flies the inherited curve in three phases: swell, hold, shrink. It uses its own targetFlySpeed
 * and a linear ease instead of the speed and ease passed in, and reports collector flights as done
 * at once.
 */
namespace EliminateModule;

/// <summary>A piece that swells as it sets off and shrinks just before its counter.</summary>
public class EliminateSpineFlyItem : EliminateFlyItem
{
    private const float SwollenScale = 1.5f;
    private const float ResizeShare = 0.2f;

    public float targetFlySpeed = 13;

    public override void MoveToCollectTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        done?.Invoke(this);

    protected override Steps BezierMove(
        Vector2 start, Vector2 corner, Vector2 end, float delay, Vector2 size, float speed, Ease ease)
    {
        yield return Wait.For(Linger(start, delay));
        var seconds = MoveAlongCurve(start, corner, end, targetFlySpeed, Ease.Linear);
        Node.ScaleTo(SwollenScale, seconds * ResizeShare).Eased(Ease.Linear);
        // In a flight of 1 second the piece swells until 0.2, holds, and shrinks from 0.8 to 1.
        yield return Wait.Seconds(seconds * (1 - ResizeShare));
        Node.ScaleTo(size, seconds * ResizeShare).Eased(Ease.Linear);
        yield return Wait.Seconds(seconds * ResizeShare);
    }
}
