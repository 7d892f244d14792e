namespace EliminateModule;

/// <summary>A cabinet of paper rolls. A hit takes as many as it is strong, and each flies off from its own place.</summary>
public class EliminateToiletPaperItem : StackedItem
{
    public const string HitAnimName = "shake";

    /// <summary>The rolls, one per life; the last leaves first.</summary>
    public required Node[] paperTrans;

    private Animator animator = null!;

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        SetShowSprite();
    }

    public override void InitialAnimator() => animator = showGO.RestingAnimator();

    /// <summary>Where the roll that was taken last stood.</summary>
    public override Vector2 GetItemPosition() =>
        paperTrans.ElementAtOrDefault(lifeValue)?.WorldPosition ?? base.GetItemPosition();

    public override void StartClickItemAnim()
    {
        if (itemController != null)
        {
            itemController.StartClickItemAnim();
        }
        else
        {
            animator.Start(HitAnimName);
        }
    }

    protected override void SetShowSprite()
    {
        foreach (var (index, roll) in paperTrans.Index())
        {
            roll.Active = index < lifeValue;
        }
    }

    protected override void PlayLifeChangeEffectAnim()
    {
        if (CrushInfo(0) is not { } crush)
        {
            return;
        }

        animator.Start(HitAnimName);
        if (lifeValue <= 0)
        {
            PlayEffect(crush.particleName, waveTransform.WorldPosition);
        }
    }
}
