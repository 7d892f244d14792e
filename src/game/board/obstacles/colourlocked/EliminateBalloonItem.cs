namespace EliminateModule;

/// <summary>A balloon. A coloured one pops only for groups of its own colour, and for props.</summary>
public sealed class EliminateBalloonItem : EliminateItem
{
    public const string ClickAnimName = "clickanim";

    private const float ClickAnimTime = 1;

    /// <summary>Any colour pops it when this is none.</summary>
    public EliminateItemType canDestroyType;

    private readonly VisionTimer.Handle clickHandle = new();
    private Animator? animator;

    public override void InitialAnimator()
    {
        animator = showGO.Get<Animator>();
        ClickAnimFinish();
        showGO.Scale = Vector2.One;
    }

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        (canDestroyType == EliminateItemType.None || canDestroyType == destroyItemType)
        && base.IsCanBeNearDestroy(destroyItemType);

    public override void StartClickItemAnim()
    {
        clickHandle.Cancel();
        animator?.Start(ClickAnimName);
        VisionTimer.In(ClickAnimTime, ClickAnimFinish, clickHandle);
    }

    public override void Clear() => clickHandle.Cancel();

    private void ClickAnimFinish() => animator?.Rest();
}
