/*
 * Flies a bear to its counter in a chain of timed steps. MoveToTarget picks the route by isBigBear
 * and hands its steps and the callback to the inherited Fly. Both routes start with Crouch; then
 * the small bear leaps straight over in a somersault, while the big one rises, waves and flies on.
 * The tweens run by themselves, so the steps wait for the same number of seconds they gave them.
 */
namespace EliminateModule;

/// <summary>A bear that leaps to its counter: the small one with a somersault, the big one after a wave.</summary>
public class EliminateFlyBearItem : IEliminateFlyItem
{
    public const string WaveClip = "wave";

    private const float FlySpeed = 10;
    private const float CrouchTime = 0.1f;
    private const float CrouchDepth = 0.2f;
    private const float LeapScale = 1.5f;
    private const float RiseHeight = 3 * EliminateConst.ITEM_HIGH_SIZE;

    private static readonly Vector2 CrouchScale = new(1.15f, 0.85f);

    public SpriteRenderer? showSpriteRenderer;
    public Animator? skeleton;
    public Vector2 targetSize = new(0.6f);
    public bool isBigBear;

    public override void Initial(FlyInfo fly)
    {
        base.Initial(fly);
        // A null flySprite keeps the template's picture, and a bear without a renderer is skipped.
        showSpriteRenderer?.Sprite = fly.flySprite ?? showSpriteRenderer.Sprite;
    }

    public override void MoveToTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        Fly(isBigBear ? BigBearMoveToTarget(start, end, delay) : BearMoveToTarget(start, end, delay), done);

    public override void MoveToCollectTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        MoveToTarget(start, end, delay, done);

    private Steps Crouch(Vector2 start, float delay)
    {
        // The small bear ends its flight at 360 degrees; starting again from 0 gives a reused
        // piece its full turn.
        Node.Rotation = 0;
        yield return Wait.For(Linger(start, delay, scale: 1));
        Node.ScaleTo(CrouchScale, CrouchTime);
        Node.MoveWorldTo(start - new Vector2(0, CrouchDepth), CrouchTime);
        yield return Wait.Seconds(CrouchTime);
        Node.ScaleTo(1, CrouchTime);
        Node.MoveWorldTo(start, CrouchTime);
        yield return Wait.Seconds(CrouchTime);
    }

    private Steps BearMoveToTarget(Vector2 start, Vector2 end, float delay)
    {
        yield return Wait.For(Crouch(start, delay));
        // A distance of 8 gives 0.8 seconds: the bear swells to 1.5 over the first 0.4 and shrinks
        // to targetSize over the next 0.4, turning throughout.
        var seconds = Vector2.Distance(start, end) / FlySpeed;
        new Sequence(Node)
            .Append(Node.MoveWorldTo(end, seconds).Eased(Ease.OutExpo))
            .Insert(0, Node.ScaleTo(LeapScale, seconds / 2))
            .Insert(seconds / 2, Node.ScaleTo(targetSize, seconds / 2))
            .Insert(0, Node.RotateTo(360, seconds));
        yield return Wait.Seconds(seconds);
    }

    private Steps BigBearMoveToTarget(Vector2 start, Vector2 end, float delay)
    {
        yield return Wait.For(Crouch(start, delay));
        var top = start + new Vector2(0, RiseHeight);
        Node.MoveWorldTo(top, RiseHeight / FlySpeed);
        yield return Wait.Seconds(RiseHeight / FlySpeed);
        // Play's result is the time to wait for the wave; without a skeleton the wait is 0.
        yield return Wait.Seconds(skeleton?.Play(WaveClip, loop: false) ?? 0);

        var seconds = Vector2.Distance(top, end) / FlySpeed;
        Node.MoveWorldTo(end, seconds);
        Node.ScaleTo(targetSize, seconds);
        yield return Wait.Seconds(seconds);
    }
}
