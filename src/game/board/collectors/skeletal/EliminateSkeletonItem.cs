namespace EliminateModule;

/// <summary>A creature with a skeleton, which passes from one idle clip to the next and answers a tap.</summary>
public abstract class EliminateSkeletonItem : EliminateItem
{
    private const int FewestLoops = 6;
    private const int MostLoops = 11;

    /// <summary>The still picture that stands in for the skeleton during a fall.</summary>
    public required SpriteRenderer fallSprite;

    /// <summary>On a node of its own below "show", which is switched off during a fall.</summary>
    public required Skeleton skeletonAnimation;

    protected int lastPlayAnimIndex;

    private readonly VisionTimer.Handle idleHandle = new();

    public override void InitialItem()
    {
        base.InitialItem();
        lastPlayAnimIndex = 0;
    }

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        ShowFallSprite(false);
        RandomAnim();
    }

    public override void SetItemController(EliminateItem itemController)
    {
        base.SetItemController(itemController);
        CancelIdle();
    }

    public override void StartClickItemAnim()
    {
        if (falling)
        {
            return;
        }

        if (itemController != null)
        {
            itemController.StartClickItemAnim();
        }
        else
        {
            PlayClickAnim();
        }
    }

    public override void Clear() => CancelIdle();

    /// <summary>From min to max inclusive. Idling draws on the looks' chance, so that waiting never changes the game.</summary>
    protected static int Pick(int min, int max) => Math.Min(max, (int)Chance.Jitter(min, max + 1));

    protected static int PickLoops() => Pick(FewestLoops, MostLoops);

    /// <summary>One step of the idle cycle.</summary>
    protected abstract void RandomAnim();

    protected abstract void PlayClickAnim();

    protected void ScheduleIdle(float seconds)
    {
        CancelIdle();
        VisionTimer.In(seconds, RandomAnim, idleHandle);
    }

    protected void CancelIdle() => idleHandle.Cancel();

    protected void ShowFallSprite(bool isShown)
    {
        fallSprite.Node.Active = isShown;
        skeletonAnimation.Node.Active = !isShown;
    }
}
