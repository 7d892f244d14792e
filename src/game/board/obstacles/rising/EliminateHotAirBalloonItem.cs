namespace EliminateModule;

/// <summary>Always climbs, and floats to rest where other items bounce.</summary>
public sealed class EliminateHotAirBalloonItem : RisingItem
{
    public const string IdleAnimName = ItemClips.IdleName;
    public const string ClickAnimName = ItemClips.ClickName;
    public const string RiseAnimName = "upitem";

    private Animator? animator;

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        animator?.Play(IdleAnimName);
    }

    public override void StartClickItemAnim() => animator?.Play(ClickAnimName);

    public override void PlayRiseAnim() => animator?.Play(RiseAnimName);

    public override void FinishFall(float fallSpeed)
    {
        falling = false;

        // The bounce would have brought it to the middle of its cell.
        Node.Position = Vector2.Zero;
        PlayRiseAnim();
    }
}
