/*
 * Restarts one skeleton animation in a randomly chosen skin. GameLoadingViewModel calls PlayAnim
 * when a visible loading window shows and Clear when it hides.
 */
namespace Q.Framework.MatchGame;

/// <summary>The loading window's animation, in a skin picked anew for each transition.</summary>
public sealed class GameLoadingAnimator : Component
{
    private const float ArtAspect = 9f / 16;
    private const float AppearDelay = 0.1f;

    public required string[] skinNames;
    public required string animName;
    public required Skeleton skeletonAnimation;

    public void PlayAnim()
    {
        Clear();
        // The clip starts at once, but at scale 0 its first 0.1 s stays unseen.
        skeletonAnimation.Node.Scaled(0);
        VisionTimer.In(AppearDelay, () => skeletonAnimation.Node.Scaled(1));
        SetSkin((int)Chance.Jitter(0, skinNames.Length));
        PlayAnim(animName);
    }

    public void PlayAnim(string animName) => skeletonAnimation.Play(animName, loop: false);

    public void SetSkin(int skinIndex)
    {
        // An index outside the array gives null: the old skin stays and a warning is logged.
        if (skinNames.ElementAtOrDefault(skinIndex) is { } skin)
        {
            skeletonAnimation.SetSkin(skin);
        }
        else
        {
            Log.Warning("动画设置皮肤失败");
        }
    }

    public void Clear() => skeletonAnimation.Stop();

    /// <summary>Grows the art until it covers the screen, whatever its shape.</summary>
    protected override void OnCreate()
    {
        var aspect = Screen.Width / Screen.Height;
        // The ratios are reciprocals, so the larger is at least 1: a 3:4 screen gives 0.75 /
        // 0.5625 = 1.33.
        Node.Scaled(Math.Max(aspect / ArtAspect, ArtAspect / aspect));
    }
}
