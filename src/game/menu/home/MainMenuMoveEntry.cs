namespace Q.Framework.MatchGame;

/// <summary>A panel of the home screen that makes way for pop-ups and for scrolling.</summary>
public sealed class MainMenuMoveEntry : Component
{
    private const float SlideTime = 0.3f;

    public required Node moveTrans;
    public required Vector2 startPosition;
    public required Vector2 endPosition;

    protected override bool Ticks => false;

    public void PlayOutAnim() => moveTrans.MoveTo(endPosition, SlideTime);

    public void PlayIntoAnim() => moveTrans.MoveTo(startPosition, SlideTime);

    public void JumpInto()
    {
        moveTrans.KillTweens();
        moveTrans.Position = startPosition;
    }
}
