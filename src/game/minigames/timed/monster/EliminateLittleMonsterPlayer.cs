/*
 * Scripts the dragon's advance on the little monster, and the monster's counter-attack when the
 * game is won. PlayStory alternates fire, dodging, walking and rest, with the helper routines each
 * covering one of those beats. Movement comes from Walk, which runs beside the script, so pauses
 * are chosen to match the walking times. Fire is a node switched separately from the dragon's
 * clips, and RestDragon is the usual way to put it out.
 */
namespace EliminateModule;

/// <summary>A dragon advances on the little monster in stages, breathing fire, until it is doused.</summary>
public sealed class EliminateLittleMonsterPlayer : EliminateMiniGamePlayer
{
    private const float LongWalkSeconds = 7;
    private const float ShortWalkSeconds = 3;

    /// <summary>The share of its fire clip that the dragon spends drawing breath.</summary>
    private const float BreathShare = 0.3f;

    public required Node playerTrans;
    public required Skeleton playerAnim;

    /// <summary>The monster's home, and the point it retreats to.</summary>
    public required Node[] playerPoints;

    public required Node dragonTrans;
    public required Skeleton dragonAnim;

    /// <summary>The dragon's start, and the three points of its advance.</summary>
    public required Node[] dragonPoints;

    public required Node spurtFireGo;
    public required SpineAnimInfo playerIdleAnimName;
    public required SpineAnimInfo playerNervousAnimName;
    public required SpineAnimInfo[] playerDodgeAnimNames;
    public required SpineAnimInfo playerBackAnimName;
    public required SpineAnimInfo playerAttackAnimName;
    public required SpineAnimInfo playerWinWalkAnimName;
    public required SpineAnimInfo dragonIdleAnimName;
    public required SpineAnimInfo dragonFireAnimName;
    public required SpineAnimInfo dragonWalkAnimName;
    public required SpineAnimInfo dragonBackAnimName;

    /// <summary>
    /// The walks outlast PlayHappyEnding by about 5 seconds, so they are stopped here for both
    /// figures. The fire is a separate switch and has to be put out as well.
    /// </summary>
    public override void CloseCurAnim()
    {
        playerTrans.KillTweens();
        dragonTrans.KillTweens();
        base.CloseCurAnim();
        spurtFireGo.Active = false;
    }

    public override Vector2 GetPlayerPosition() => playerTrans.WorldPosition;

    protected override Steps PlayStory()
    {
        PlaySpineAnim(playerAnim, playerIdleAnimName);
        playerTrans.WorldPosition = playerPoints[0].WorldPosition;
        dragonTrans.WorldPosition = dragonPoints[0].WorldPosition;
        RestDragon();
        yield return Wait.Seconds(2);
        yield return Wait.For(PlayDragonFireAnim());
        yield return Wait.For(PlayPlayerDodgeAnim());

        RestDragon();
        PlaySpineAnim(playerAnim, playerBackAnimName);
        // The monster walks for 7 seconds and the dragon sets off 1 second later for another 7.
        // The pauses of 1, 2 and 4 seconds bring the script to the monster's arrival, where he
        // turns nervous, and 1 more brings it to the dragon's, where it rests. The fire burns from
        // second 3 to second 7.
        Walk(playerTrans, playerPoints[1], LongWalkSeconds);
        yield return Wait.Seconds(1);
        Advance(stage: 1, LongWalkSeconds);
        yield return Wait.Seconds(2);
        // Lit directly, without the fire clip, so that the dragon keeps walking.
        spurtFireGo.Active = true;
        yield return Wait.Seconds(4);
        spurtFireGo.Active = false;
        PlaySpineAnim(playerAnim, playerNervousAnimName);
        yield return Wait.Seconds(1);
        RestDragon();
        yield return Wait.Seconds(3);

        yield return Wait.For(PlayDragonFireAnim());
        yield return Wait.For(DodgeAndCalm(seconds: 3));
        Advance(stage: 2, ShortWalkSeconds);
        yield return Wait.Seconds(ShortWalkSeconds);
        RestDragon();
        yield return Wait.Seconds(5);

        yield return Wait.For(PlayDragonFireAnim());
        yield return Wait.For(DodgeAndCalm(seconds: 5));

        // By now the monster ducks as soon as the dragon draws breath.
        StartRoutine(PlayDragonFireAnim());
        yield return Wait.For(DodgeAndCalm(seconds: 5));
        Advance(stage: 3, ShortWalkSeconds);
        yield return Wait.Seconds(ShortWalkSeconds);
        RestDragon();
    }

    /// <summary>Ends while both are still on their way home.</summary>
    protected override Steps PlayHappyEnding()
    {
        // The dragon only turns back once the whole attack clip, 1.5 seconds, has played.
        yield return Wait.Seconds(PlaySpineAnim(playerAnim, playerAttackAnimName));
        PlaySpineAnim(playerAnim, playerWinWalkAnimName);
        Walk(playerTrans, playerPoints[0], LongWalkSeconds);
        PlaySpineAnim(dragonAnim, dragonBackAnimName);
        Walk(dragonTrans, dragonPoints[0], LongWalkSeconds);
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// Ends as the fire is lit, not when the clip does: 0.3 of 2.6 seconds is 0.78. The fire then
    /// burns until someone else puts it out, which in the story is RestDragon.
    /// </summary>
    private Steps PlayDragonFireAnim()
    {
        yield return Wait.Seconds(PlaySpineAnim(dragonAnim, dragonFireAnimName) * BreathShare);
        spurtFireGo.Active = true;
    }

    /// <summary>
    /// Select is lazy, so each clip starts only when the wait before it is over. Turning this into
    /// a list first would start all the clips at once. Unlike a chain that leaves its last clip
    /// running, this also waits for the last.
    /// </summary>
    private Steps PlayPlayerDodgeAnim() => playerDodgeAnimNames.Select(info => Wait.Seconds(PlaySpineAnim(playerAnim, info)));

    private Steps DodgeAndCalm(float seconds)
    {
        yield return Wait.For(PlayPlayerDodgeAnim());
        RestDragon();
        PlaySpineAnim(playerAnim, playerNervousAnimName);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Puts out the fire as well as changing the clip, since the idle clip alone would leave it
    /// burning.
    /// </summary>
    private void RestDragon()
    {
        spurtFireGo.Active = false;
        PlaySpineAnim(dragonAnim, dragonIdleAnimName);
    }

    /// <summary>
    /// Stage 0 is the starting point, so the advance uses 1 to 3. The walk is not waited for; the
    /// caller pauses for it.
    /// </summary>
    private void Advance(int stage, float seconds)
    {
        PlaySpineAnim(dragonAnim, dragonWalkAnimName);
        Walk(dragonTrans, dragonPoints[stage], seconds);
    }
}
