namespace Q.Framework.MatchGame;

/// <summary>Slides the success window's star strip from its place out of sight to its place on the screen.</summary>
public sealed class SuccessStarRankMoveEntry : Component
{
    private const float MoveSeconds = 0.5f;

    public required Node moveTrans;
    public required Node startPosition;
    public required Node endPosition;

    protected override bool Ticks => false;

    public void PlayMoveAnim()
    {
        SetStartPosition();
        moveTrans.MoveWorldTo(endPosition.WorldPosition, MoveSeconds);
    }

    public void SetStartPosition() => PutAt(startPosition);

    public void SetEndPosition() => PutAt(endPosition);

    /// <summary>A slide still on its way would carry the strip off again.</summary>
    private void PutAt(Node anchor)
    {
        moveTrans.KillTweens();
        moveTrans.WorldPosition = anchor.WorldPosition;
    }
}
