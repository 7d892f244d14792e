/*
 * Lobs a ball into a cell along an arc of fixed 0.5 seconds; flights to a counter or collector
 * keep the inherited curve.
 */
namespace EliminateModule;

/// <summary>A volleyball, which its box lobs into a cell.</summary>
public class EliminateFlyVolleyBallItem : EliminateFlyItem
{
    private const float ThrowHeight = 4;
    private const float ThrowTime = 0.5f;

    public EliminateFlyVolleyBallItem() => collectTargetSize = targetSize;

    protected override bool ShowsFlySprite => false;

    public override void MoveToTarget(Vector2 start, Vector2 end, Action<IEliminateFlyItem>? done) =>
        Play(VolleyballMoveTargetGrid(start, end), () => done?.Invoke(this));

    private Steps VolleyballMoveTargetGrid(Vector2 start, Vector2 end)
    {
        var corner = Bezier.ThrowCorner(start, end, ThrowHeight);
        // These resets run as soon as the method is called, since it is no iterator, and clear
        // what an earlier flight left behind.
        Node.Rotation = 0;
        Node.Scale = Vector2.One;
        return Follow(ThrowTime, rate => Geometry.Bezier(start, corner, end, rate));
    }
}
