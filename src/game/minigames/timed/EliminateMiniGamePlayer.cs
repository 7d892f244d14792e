namespace EliminateModule;

/// <summary>Plays a scripted story beside the board. A loss leaves it running, so every start stops it first.</summary>
public abstract class EliminateMiniGamePlayer : Component, IEliminateMiniGamePlayer
{
    protected override bool Ticks => false;

    public Steps PlayStartAnim()
    {
        CloseCurAnim();
        StartRoutine(PlayStory());
        yield return Wait.Frame;
    }

    public Steps PlayWinAnim()
    {
        CloseCurAnim();
        yield return Wait.For(PlayHappyEnding());
    }

    public Steps PlayLoseAnim()
    {
        yield return Wait.Frame;
    }

    public virtual void CloseCurAnim() => StopRoutines();

    public abstract Vector2 GetPlayerPosition();

    /// <returns>The length of the clip, in seconds.</returns>
    protected static float PlaySpineAnim(Skeleton skeleton, SpineAnimInfo info) => skeleton.Play(info.animName, info.isLoop);

    protected static void Walk(Node actor, Node point, float seconds) =>
        actor.MoveWorldTo(point.WorldPosition, seconds).Eased(Ease.Linear);

    protected abstract Steps PlayStory();

    protected abstract Steps PlayHappyEnding();
}
