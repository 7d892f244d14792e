namespace EliminateModule;

/// <summary>Spreads after every move that destroys none of its kind.</summary>
public sealed class EliminateVirusItem : EliminateItem
{
    public const string BornAnimName = "born";

    private Animator? animator;

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        showGO.Get<EliminateMessager>()?.SetCommonAnimaCallback(null, null, OnBornAnimFinish);
        OnBornAnimFinish();
    }

    public override void StartBornAnim() => animator?.Start(BornAnimName);

    /// <summary>Asking for a new item is how the reactions learn that this move's spread is off.</summary>
    public override EliminateHitItemBackInfo? GetHitItemBackInfo()
    {
        var back = base.GetHitItemBackInfo();
        back?.isCreateNewItem = true;
        return back;
    }

    private void OnBornAnimFinish()
    {
        animator?.Rest();
        showGO.ResetTransform();
    }
}
