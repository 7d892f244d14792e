namespace EliminateModule;

/// <summary>A bubble, which is blown straight out of its machine and then drifts to its cell.</summary>
public class EliminateFlyBubbleItem : IEliminateFlyItem
{
    private const float BlowTime = 0.3f;
    private const float DriftTime = 1;

    public void MoveToTarget(Vector2 start, Vector2 firstPoint, Vector2 corner, Vector2 end, Action? done) =>
        Play(BubbleMoveTargetGrid(start, firstPoint, corner, end), done);

    private Steps BubbleMoveTargetGrid(Vector2 start, Vector2 firstPoint, Vector2 corner, Vector2 end)
    {
        yield return Wait.For(Follow(BlowTime, rate => Vector2.Lerp(start, firstPoint, rate)));
        yield return Wait.For(Follow(DriftTime, rate => Geometry.Bezier(firstPoint, corner, end, rate)));
    }
}
