namespace EliminateModule;

/// <summary>A volleyball, or the box that throws two of them as it breaks.</summary>
public class EliminateVolleyBall : EliminateItem
{
    public const string HitAnimName = "clickitem";

    private Animator animator = null!;

    public override void InitialAnimator() => animator = showGO.RestingAnimator();

    public override void StartClickItemAnim() => animator.Start(HitAnimName);

    /// <summary>Both ask for new items; the reactions have some only for the box.</summary>
    public override EliminateHitItemBackInfo? GetHitItemBackInfo()
    {
        var back = base.GetHitItemBackInfo();
        back?.isCreateNewItem = true;
        return back;
    }
}
