/*
 * Sends a bird out in two stages: it pops up by ITEM_HIGH_SIZE above its start, then swoops to the
 * counter along a curve while it shrinks to the inherited targetSize. Collector flights take the
 * same route.
 */
namespace EliminateModule;

/// <summary>A bird, which pops out of its house before it flies off.</summary>
public class EliminateFlyBirdhouseItem : EliminateFlyItem
{
    private const float PopScale = 0.5f;
    private const float PopTime = 0.4f;
    private const float PopWait = 0.37f;
    private const float SwoopAlong = 0.1f;
    private const float SwoopDepth = 2;

    protected override bool ShowsFlySprite => false;

    public override void MoveToTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        Fly(BirdhouseMoveTarget(start, end, delay), done);

    public override void MoveToCollectTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        MoveToTarget(start, end, delay, done);

    private Steps BirdhouseMoveTarget(Vector2 start, Vector2 end, float delay)
    {
        yield return Wait.For(Linger(start, delay));
        Node.Scale = new Vector2(PopScale);
        OnFlyItemSoundEvent?.Invoke(EliminateSoundType.AppearPopcorn);

        // This is the method's own copy of start; raising it makes the pop, the dip and the curve
        // share the higher point.
        start.Y += EliminateConst.ITEM_HIGH_SIZE;
        Node.MoveWorldTo(start, PopTime).Eased(Ease.OutCubic);
        Node.ScaleTo(1, PopTime).Eased(Ease.Linear);
        // The swoop begins 0.03 seconds before the pop's 0.4 are over.
        yield return Wait.Seconds(PopWait);

        var seconds = MoveAlongCurve(start, Dip(start, end, SwoopAlong, SwoopDepth), end, Config.targetFlySpeed, Ease.Linear);
        Node.ScaleTo(targetSize, seconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(seconds);
    }
}
