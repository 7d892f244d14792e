namespace Q.Framework.MatchGame;

/// <summary>Plays the clip "Open" or "Close" of the animator on its node as the view's enter or exit animation.</summary>
public sealed class UIAnimator(AnimationType type) : ViewAnimation(type)
{
    public const string Open = "Open";
    public const string Close = "Close";

    private Animator? animator;

    /// <summary>Gives the view on a node its two clips.</summary>
    public static void AddTo(Node node, Clip open, Clip close)
    {
        node.Add(new Animator(open, close) { Enabled = false });
        node.Add(new UIAnimator(AnimationType.EnterAnimation));
        node.Add(new UIAnimator(AnimationType.ExitAnimation));
    }

    public void OnAniFinishCallBack()
    {
        animator?.Enabled = false;
        Finish();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        animator = Node.Get<Animator>();
    }

    /// <summary>Leaves the closed pose, or a show without animation would show nothing.</summary>
    protected override void OnDisable() => animator?.Stop();

    protected override void OnPlay() => StartRoutine(Playing());

    private Steps Playing()
    {
        var state = Type == AnimationType.ExitAnimation ? Close : Open;
        if (animator?.Has(state) != true || Type > AnimationType.ExitAnimation)
        {
            Finish();
            yield break;
        }

        // The first pose is taken at once, so that the view does not flash up whole; the clip runs from the next frame.
        animator.Play(state, finished: OnAniFinishCallBack);
        yield return Wait.Frame;
        animator.Enabled = true;
    }
}
