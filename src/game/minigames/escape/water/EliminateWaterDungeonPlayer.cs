namespace EliminateModule;

/// <summary>The dog in the well, who swims up as the tiles over him go.</summary>
public sealed class EliminateWaterDungeonPlayer : VerticalMover
{
    public const string Swim = "act_swim";
    public const string WinJump = "act_win_jump";
    public const string Fear = "act_fear";
    public const float DisembarkSeconds = 0.3f;

    public required Node birthPointTrans;
    public required Node victoryPointTrans;

    /// <summary>In world units per second.</summary>
    public required float speed;

    public required Skeleton playerAnim;

    /// <summary>What is tested against the water, and brought up to the tiles.</summary>
    public required Node headTrans;

    /// <summary>Where the HUD shows his breath.</summary>
    public required Node countDownTrans;

    public Vector2 PlayPosition => Node.WorldPosition;

    public Vector2 PlayHeadPosition => headTrans.WorldPosition;

    public Vector2 CountDownPosition => countDownTrans.WorldPosition;

    public bool IsUpstream => IsMove;

    public void Initial() => PlaceAt(birthPointTrans.WorldPosition);

    /// <summary>Swims up until his head is at the point.</summary>
    public void MoveUpstream(Vector2 position) => MoveTo(position - Vector2.UnitY * (PlayHeadPosition.Y - PlayPosition.Y));

    public void PlaySwimmingAnim() => playerAnim.Play(Swim, loop: true);

    public void PlayVictoryAnim() => playerAnim.Play(WinJump, loop: true);

    public void PlayFailureAnim() => playerAnim.Play(Fear, loop: false);

    public void PlayDisembarkAnim() => Node.MoveWorldTo(victoryPointTrans.WorldPosition, DisembarkSeconds);

    protected override float HeightAfter(float seconds) => seconds * speed;
}
