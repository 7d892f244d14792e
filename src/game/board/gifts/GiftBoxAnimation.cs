/*
 * Plays the box's two skeleton clips and calls back a set time before each one ends, so that the
 * caller's next step overlaps the clip's tail. The skin is chosen separately through SetBoxSkin,
 * and an opening keeps the node at scale zero for its first 0.1 seconds.
 */
namespace Q.Framework.MatchGame;

/// <summary>The win streak's box, in a finer wrapping for each level of the streak.</summary>
public sealed class GiftBoxAnimation : Component
{
    public const string AnimationNameOpen = "gift_open";
    public const string AnimationNameClose = "gift_close";

    public static readonly string[] Skins = ["gift01", "gift02", "gift03"];

    private const float AppearDelay = 0.1f;

    // The caller goes on this long before the clips end.
    private const float OpenAhead = 1.2f;
    private const float CloseAhead = 0.5f;

    public required Skeleton skeletonAnimation;

    protected override bool Ticks => false;

    public void SetBoxSkin(int skinIndex)
    {
        // An index outside 0 to 2, such as -1, gives null here; the box then keeps its skin and a
        // warning is logged.
        if (Skins.ElementAtOrDefault(skinIndex) is { } skin)
        {
            skeletonAnimation.SetSkin(skin);
        }
        else
        {
            Log.Warning("宝箱动画设置皮肤失败");
        }
    }

    public void PlayJumpOpenAnimation(Action? onAnimationCompleted)
    {
        Node.Scale = Vector2.Zero;
        Tweens.After(AppearDelay, () => Node.Scale = Vector2.One, Node);
        PlayAnimation(AnimationNameOpen, onAnimationCompleted, OpenAhead);
    }

    public void PlayCloseAnimation(Action? onAnimationCompleted) =>
        PlayAnimation(AnimationNameClose, onAnimationCompleted, CloseAhead);

    /// <summary>
    /// Play returns the clip's seconds: an opening of 2.1 calls back at 0.9, a close of 0.85 at
    /// 0.35.
    /// </summary>
    private void PlayAnimation(string name, Action? onAnimationCompleted, float aheadTime) =>
        Tweens.After(skeletonAnimation.Play(name) - aheadTime, () => onAnimationCompleted?.Invoke(), Node);
}
