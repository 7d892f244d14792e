/*
 * Runs one wall on a tween from its start marker to the end marker's x, its height unchanged.
 */
namespace EliminateModule;

/// <summary>A spiked wall that slides sideways.</summary>
public sealed class EliminateEscapeTrapIronFork : Component
{
    public required Node startPointTrans;
    public required Node endPointTrans;

    protected override bool Ticks => false;

    public void Initial()
    {
        // A tween left running would pull the wall off its start again.
        CloseMove();
        Node.WorldPosition = startPointTrans.WorldPosition;
    }

    public void PlayMove(float timer) =>
        Node.MoveWorldTo(Node.WorldPosition with { X = endPointTrans.WorldPosition.X }, timer).Eased(Ease.Linear);

    public void CloseMove() => Node.KillTweens();
}
