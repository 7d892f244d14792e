/*
 * Runs the ghost's siege of the door as a timed script, and its retreat as a second, short one.
 * PlayStory strings together knocks, pauses and the dog's reactions, with Knock starting door and
 * ghost at the same moment and PlayInTurn chaining the dog's clips. The waits after clips use the
 * seconds that PlaySpineAnim returns, so changing a clip's length shifts the rest of the script.
 */
namespace EliminateModule;

/// <summary>A ghost knocks at the dog's door, harder each time, until the lantern drives it off.</summary>
public sealed class EliminateChristmasPlayer : EliminateMiniGamePlayer
{
    /// <summary>
    /// Must equal the length of the scene's "dazzled" clip, whose lantern keys cancel this walk.
    /// </summary>
    private const float RetreatSeconds = 5;

    public required Skeleton playerAnim;
    public required Node ghostTrans;
    public required Skeleton ghostAnim;

    /// <summary>The ghost's place at the door, and the point it retreats to.</summary>
    public required Node[] ghostPoints;

    public required Skeleton doorAnim;
    public required SpineAnimInfo playerIdleAnimName;
    public required SpineAnimInfo[] playerPeepAnimNames;
    public required SpineAnimInfo[] playerFearAnimNames;
    public required SpineAnimInfo playerWinAnimName;
    public required SpineAnimInfo ghostAngryAnimName;
    public required SpineAnimInfo ghostBackAnimName;

    // Three of each, from gentle to furious.
    public required SpineAnimInfo[] ghostIdleAnimNames;
    public required SpineAnimInfo[] ghostKnockDoorAnimNames;
    public required SpineAnimInfo[] doorAnimNames;

    /// <summary>
    /// The retreat lasts 5 seconds but PlayHappyEnding ends after 1, so the ghost can still be
    /// moving when this is called.
    /// </summary>
    public override void CloseCurAnim()
    {
        ghostTrans.KillTweens();
        base.CloseCurAnim();
    }

    /// <summary>
    /// Gives the ghost's position, not that of the dog whom the playerAnim field holds.
    /// </summary>
    public override Vector2 GetPlayerPosition() => ghostTrans.WorldPosition;

    protected override Steps PlayStory()
    {
        ghostTrans.WorldPosition = ghostPoints[0].WorldPosition;
        PlaySpineAnim(playerAnim, playerIdleAnimName);
        PlaySpineAnim(ghostAnim, ghostIdleAnimNames[0]);
        yield return Wait.Seconds(2);
        yield return Knock(door: 0, knock: 0, idle: 0);
        yield return Wait.For(PlayInTurn(playerPeepAnimNames));
        yield return Wait.Seconds(5);
        yield return Knock(door: 0, knock: 0, idle: 0);
        yield return Wait.Seconds(6);
        yield return Knock(door: 1, knock: 1, idle: 1);
        yield return Wait.Seconds(6);
        // The ghost already strikes at its hardest here while the door and the idle stay at the
        // middle level, a half step before all three reach the last.
        yield return Knock(door: 1, knock: 2, idle: 1);
        yield return Wait.Seconds(8);
        yield return Knock(door: 2, knock: 2, idle: 2);
        yield return Wait.Seconds(10);
        // Started on its own so that the rage runs beside the dog's fright instead of before it.
        StartRoutine(PlayGhostKnockDoorAnim(ghostAngryAnimName, ghostIdleAnimNames[2]));
        yield return Wait.For(PlayInTurn(playerFearAnimNames));
    }

    protected override Steps PlayHappyEnding()
    {
        PlaySpineAnim(playerAnim, playerWinAnimName);
        PlaySpineAnim(ghostAnim, ghostBackAnimName);
        Walk(ghostTrans, ghostPoints[1], RetreatSeconds);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Only the ghost's clip is waited for. The door's runs alongside, and the blows coincide
    /// because both clips start here.
    /// </summary>
    private Wait Knock(int door, int knock, int idle)
    {
        PlaySpineAnim(doorAnim, doorAnimNames[door]);
        return Wait.For(PlayGhostKnockDoorAnim(ghostKnockDoorAnimNames[knock], ghostIdleAnimNames[idle]));
    }

    private Steps PlayGhostKnockDoorAnim(SpineAnimInfo knock, SpineAnimInfo idle)
    {
        yield return Wait.Seconds(PlaySpineAnim(ghostAnim, knock));
        PlaySpineAnim(ghostAnim, idle);
    }

    /// <summary>Ends as the last clip begins.</summary>
    private Steps PlayInTurn(SpineAnimInfo[] clips)
    {
        // The last clip is not waited for, since it is the one left running: with creep, flee and
        // uneasy, the waits follow the first two. An empty array plays nothing and ends at once.
        foreach (var (index, clip) in clips.Index())
        {
            var seconds = PlaySpineAnim(playerAnim, clip);
            if (index < clips.Length - 1)
            {
                yield return Wait.Seconds(seconds);
            }
        }
    }
}
