namespace EliminateModule;

/// <summary>The bird of a little bird house, which takes a deep, slow swoop. Its pictures keep their own order offsets.</summary>
public class EliminateFlyLittleBirdHouseItem : EliminateFlyItem
{
    private const float FlySpeed = 10;
    private const float SwoopAlong = 0.5f;
    private const float SwoopDepth = 7;

    public EliminateFlyLittleBirdHouseItem() => targetSize = new Vector2(0.8f);

    protected override bool ShowsFlySprite => false;

    public override void MoveToTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done)
    {
        var corner = Dip(start, end, SwoopAlong, SwoopDepth);
        Fly(BezierMove(start, corner, end, delay, targetSize, FlySpeed, Config.targetFlyEase), done);
    }

    public override void MoveToCollectTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        done?.Invoke(this);
}
