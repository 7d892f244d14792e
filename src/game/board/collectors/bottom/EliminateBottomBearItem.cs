/*
 * Bounces a trampoline when a bear is collected and returns it to rest. InitialCollect has to run
 * first, since it registers the callback that ends a bounce.
 */
namespace EliminateModule;

/// <summary>The trampoline under a bear's column. The bear flies off while it still bounces.</summary>
public class EliminateBottomBearItem : EliminateBottomCollect
{
    public const string AnimName = "bengchuang";

    public required Animator animator;
    public required EliminateMessager messager;
    public required Node flyTrans;

    public override void InitialCollect()
    {
        animator.Rest();
        messager.SetCommonAnimaCallback(null, null, OnAnimFinish);
    }

    public override Vector2 GetFlyPosition() => flyTrans.WorldPosition;

    public override void PlayCollectEffect(Action? onCallback)
    {
        // Runs before the bounce starts, so the bear does not wait for the clip.
        onCallback?.Invoke();
        animator.Start(AnimName);
    }

    private void OnAnimFinish() => animator.Rest();
}
