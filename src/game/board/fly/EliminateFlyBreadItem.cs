/*
 * Throws bread into a cell along a spinning arc of fixed 0.8 seconds; flights to a counter or
 * collector use the inherited curve, with the rotation cleared first.
 */
namespace EliminateModule;

/// <summary>A slice of bread, which the machine tosses spinning into a cell.</summary>
public class EliminateFlyBreadItem : EliminateFlyItem
{
    private const float ThrowHeight = 5.6f;
    private const float ThrowTime = 0.8f;
    private const float SpinSpeed = -10000;

    /// <summary>
    /// Collector flights end at 0.6 instead of 0.4. An object initializer runs later, so a
    /// targetSize set there does not reach collectTargetSize.
    /// </summary>
    public EliminateFlyBreadItem() => collectTargetSize = targetSize;

    public override void MoveToTarget(Vector2 start, Vector2 end, Action<IEliminateFlyItem>? done) =>
        Play(BreadMoveTargetGrid(start, end), () => done?.Invoke(this));

    protected override Steps BezierMove(
        Vector2 start, Vector2 corner, Vector2 end, float delay, Vector2 size, float speed, Ease ease)
    {
        Node.Rotation = 0;
        return base.BezierMove(start, corner, end, delay, size, speed, ease);
    }

    private Steps BreadMoveTargetGrid(Vector2 start, Vector2 end)
    {
        var corner = Bezier.ThrowCorner(start, end, ThrowHeight);
        Node.Rotation = 0;
        return Follow(ThrowTime, rate => Geometry.Bezier(start, corner, end, rate), SpinSpeed);
    }
}
