/*
 * Moves a node between two marker nodes, with a separate duration for each direction and an
 * optional callback on arrival.
 */
namespace EliminateModule;

/// <summary>Slides a node between a place on the screen and one off it.</summary>
public sealed class EliminateUIAnimation : Component
{
    public required Node moveTrans;
    public required Node outsideTargetTrans;
    public required Node insideTargetTrans;
    public float insideMoveTime = 0.5f;
    public float outsideMoveTime = 0.3f;

    protected override bool Ticks => false;

    public void SetInsidePosition() => moveTrans.WorldPosition = insideTargetTrans.WorldPosition;

    public void SetOutsidePosition() => moveTrans.WorldPosition = outsideTargetTrans.WorldPosition;

    /// <summary>
    /// Jumps to the outside place first, so the slide looks the same wherever the node was. The
    /// destination is read once, at the start.
    /// </summary>
    public void PlayInsideAnim(Action? onCallback)
    {
        SetOutsidePosition();
        moveTrans.MoveWorldTo(insideTargetTrans.WorldPosition, insideMoveTime).OnComplete(onCallback);
    }

    /// <summary>
    /// The mirror of PlayInsideAnim: starts from the inside place even if the node was elsewhere.
    /// </summary>
    public void PlayOutsideAnim(Action? onCallback)
    {
        SetInsidePosition();
        moveTrans.MoveWorldTo(outsideTargetTrans.WorldPosition, outsideMoveTime).OnComplete(onCallback);
    }
}
