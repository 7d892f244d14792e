/*
 * Moves a piece along a curve with one bend, to a counter or to a collector. Both routes compute
 * the corner, pass BezierMove the size, speed and ease for their kind of flight, and give Fly the
 * resulting steps with the callback. Subclasses change the motion by overriding BezierMove, or
 * replace a whole route.
 */
namespace EliminateModule;

/// <summary>The usual piece: it dips below its start and swings up to its counter or collector, shrinking on the way.</summary>
public class EliminateFlyItem : IEliminateFlyItem
{
    private const float DipAlong = 0.3f;
    private const float DipDepth = 5;

    public required SpriteRenderer showSpriteRenderer;
    public Vector2 targetSize = new(0.6f);
    public Vector2 collectTargetSize = new(0.4f);

    /// <summary>Whether the picture of the item that was hit replaces the template's.</summary>
    protected virtual bool ShowsFlySprite => true;

    public override void Initial(FlyInfo fly)
    {
        base.Initial(fly);
        if (ShowsFlySprite && fly.flySprite is { } sprite)
        {
            showSpriteRenderer.Sprite = sprite;
        }
    }

    public override void MoveToTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done)
    {
        var corner = Dip(start, end, DipAlong, DipDepth);
        Fly(BezierMove(start, corner, end, delay, targetSize, Config.targetFlySpeed, Config.targetFlyEase), done);
    }

    public override void MoveToCollectTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done)
    {
        // The dip is measured from the midpoint of the path with a share of 0, so the curve bends
        // at the middle rather than near the start.
        var corner = Dip((start + end) / 2, end, 0, DipDepth);
        Fly(BezierMove(start, corner, end, delay, collectTargetSize, Config.collectFlySpeed, Config.collectFlyEase), done);
    }

    protected virtual Steps BezierMove(
        Vector2 start, Vector2 corner, Vector2 end, float delay, Vector2 size, float speed, Ease ease)
    {
        yield return Wait.For(Linger(start, delay));
        // MoveAlongCurve returns its duration, which keeps the shrink and the wait in step with
        // the move.
        var seconds = MoveAlongCurve(start, corner, end, speed, ease);
        Node.ScaleTo(size, seconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(seconds);
    }
}
