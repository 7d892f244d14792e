/*
 * Slides a view to its end position over the set duration, then reports the animation finished.
 */
namespace Q.Framework.MatchGame;

/// <summary>Slides a view in or out.</summary>
public sealed class TipsAnimation(AnimationType type) : ViewAnimation(type)
{
    public Vector2 startLocalPosition;
    public Vector2 endLocalPosition;
    public float duration = 0.5f;

    protected override void OnEnable()
    {
        base.OnEnable();
        // An entering view waits at its start until played; an exit leaves from wherever the view
        // is.
        if (Type is AnimationType.EnterAnimation or AnimationType.ActivationAnimation)
        {
            Node.Position = startLocalPosition;
        }
    }

    protected override void OnPlay() => Node.MoveTo(endLocalPosition, duration).OnComplete(Finish);
}
