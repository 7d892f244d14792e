/*
 * Flies a biscuit straight to its counter, swells it to 1.6 over 0.2 seconds, then raises the
 * effect event at the end point and calls done, in that order.
 */
namespace EliminateModule;

/// <summary>A biscuit, which flies straight to its counter and bursts there.</summary>
public class EliminateFlyOreoItem : EliminateFlyItem
{
    private const float BurstScale = 1.6f;
    private const float BurstTime = 0.2f;

    public string flyEffectName = "";

    public override void MoveToTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        Fly(OreoMoveToTarget(start, end, delay), piece =>
        {
            OnFlyEffectEvent?.Invoke(flyEffectName, end);
            done?.Invoke(piece);
        });

    /// <summary>
    /// Nothing flies to a collector: the piece reports done at once, without waiting for the delay.
    /// </summary>
    public override void MoveToCollectTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        done?.Invoke(this);

    private Steps OreoMoveToTarget(Vector2 start, Vector2 end, float delay)
    {
        yield return Wait.For(Linger(start, delay));
        var seconds = Vector2.Distance(start, end) / Config.targetFlySpeed;
        Node.MoveWorldTo(end, seconds);
        // Waiting here holds the swell back until the biscuit has arrived.
        yield return Wait.Seconds(seconds);
        Node.ScaleTo(BurstScale, BurstTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(BurstTime);
    }
}
