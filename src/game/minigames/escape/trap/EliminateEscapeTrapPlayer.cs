namespace EliminateModule;

/// <summary>The dog in the trap, who drops as the tiles under him go.</summary>
public sealed class EliminateEscapeTrapPlayer : VerticalMover
{
    public const string FearJump = "act_fear_jump";
    public const string Fear = "act_fear";
    public const string WinJump = "act_win_jump";
    public const string WinWalk = "act_win_walk";

    private const float WalkSeconds = 1.5f;

    /// <summary>In world units per second.</summary>
    public required float startSpeed;

    /// <summary>In world units per second squared.</summary>
    public required float addSpeed;

    public required Skeleton playerAnim;
    public required Node birthPointTrans;

    /// <summary>Where he lands when the game is won.</summary>
    public required Node victoryPointTrans;

    /// <summary>Where he walks off to from there.</summary>
    public required Node victoryPointTrans2;

    public void Initial() => PlaceAt(birthPointTrans.WorldPosition);

    public void SetPlayerPosition(Vector2 position) => Node.WorldPosition = position;

    public void MoveToTargetPosition(Vector2 position) => MoveTo(position);

    public void MoveToVictoryPosition() => MoveTo(victoryPointTrans.WorldPosition);

    public void PlayStartAnim() => playerAnim.Play(FearJump, loop: true);

    public void PlayIdleAnim() => playerAnim.Play(Fear, loop: true);

    public Steps PlayVictoryAnim()
    {
        yield return Wait.Seconds(playerAnim.Play(WinJump, loop: true));
        playerAnim.Play(WinWalk, loop: true);
        Node.MoveWorldTo(victoryPointTrans2.WorldPosition, WalkSeconds);
        yield return Wait.Seconds(WalkSeconds);
    }

    protected override float HeightAfter(float seconds) => -(seconds * startSpeed + seconds * seconds * addSpeed / 2);
}
