namespace EliminateModule;

/// <summary>A box of crayons, which rattle one way for a tap and another for a hit.</summary>
public sealed class EliminateOilPenBoxItem : EliminateBoxColorItem
{
    public new const string HitAnimName = "hititem";
    public const string ClickAnimName = ItemClips.ClickName;

    public override void StartClickItemAnim() => Shake(ClickAnimName);

    protected override void PlayColorShakeAnim() => Shake(HitAnimName);

    protected override void HideAllColorAnim()
    {
        base.HideAllColorAnim();
        animator?.Rest();
    }
}
