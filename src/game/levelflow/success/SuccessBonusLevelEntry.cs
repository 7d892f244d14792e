/*
 * Plays the gold-coin chest's reveal as one timed routine and then calls back. The caller first
 * sets WinBoxPosition to the spot the chest sets out from, then calls PlayAnim.
 */
namespace Q.Framework.MatchGame;

/// <summary>The chest of a gold-coin level, which leaps from its progress bar to the middle of the screen and opens.</summary>
public sealed class SuccessBonusLevelEntry : View
{
    public const string Animation = "animation";
    public const float LeapSeconds = 0.6f;

    private const float StartDelay = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const float HoldSeconds = 0.3f;

    public required Skeleton spineAnim;
    public required Node winBoxTrans;
    public required Node contentTrans;
    public required Image bgImage;

    public Vector2 WinBoxPosition
    {
        get => winBoxTrans.WorldPosition;
        set => winBoxTrans.WorldPosition = value;
    }

    public void PlayAnim(Action onCallback) => StartRoutine(PlayBonusLevelAnim(onCallback));

    private Steps PlayBonusLevelAnim(Action onCallback)
    {
        spineAnim.Stop();
        // Undoes the move of an earlier play, so that each leap starts from the same place.
        contentTrans.Position = Vector2.Zero;
        bgImage.Node.Alpha = 0;
        yield return Wait.Seconds(StartDelay);
        bgImage.Node.FadeTo(1, FadeSeconds);
        contentTrans.MoveWorldTo(Node.WorldPosition, LeapSeconds);
        // Fade, leap and chest animation start together, as nothing waits between them. The
        // callback comes after the animation's length plus the hold.
        yield return Wait.Seconds(spineAnim.Play(Animation) + HoldSeconds);
        onCallback();
    }
}
