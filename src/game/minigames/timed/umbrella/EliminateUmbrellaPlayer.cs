/*
 * Changes the dog's gait on a timer: fresh for 20 seconds, tired for 20 more, then a walk that
 * lasts until something else is played. Nothing here moves the dog, since the clips make the
 * scenery pass instead, so there are no walks to stop on closing.
 */
namespace EliminateModule;

/// <summary>The dog runs through the rain, tiring by stages, until he is given an umbrella.</summary>
public sealed class EliminateUmbrellaPlayer : EliminateMiniGamePlayer
{
    private const float StageSeconds = 20;

    public required Node playerTrans;
    public required Skeleton playerAnim;

    /// <summary>Fresh, then tired.</summary>
    public required SpineAnimInfo[] playerRunAnimName;

    public required SpineAnimInfo playerWalkAnimName;
    public required SpineAnimInfo playerWinAnimName;

    public override Vector2 GetPlayerPosition() => playerTrans.WorldPosition;

    protected override Steps PlayStory()
    {
        PlaySpineAnim(playerAnim, playerRunAnimName[0]);
        yield return Wait.Seconds(StageSeconds);
        PlaySpineAnim(playerAnim, playerRunAnimName[1]);
        yield return Wait.Seconds(StageSeconds);
        PlaySpineAnim(playerAnim, playerWalkAnimName);
    }

    protected override Steps PlayHappyEnding()
    {
        PlaySpineAnim(playerAnim, playerWinAnimName);
        // The winning clip loops, so this pause shows a little of it and does not wait for an end.
        yield return Wait.Seconds(1);
    }
}
