namespace EliminateModule;

/// <summary>A shell that shows its pearl when it is knocked.</summary>
public sealed class EliminatePearlShellItem : ShyItem
{
    private PearlShellState curItemState;

    public enum PearlShellState
    {
        Close,
        Open,
    }

    public override bool IsOpen => curItemState == PearlShellState.Open;

    protected override void SetOpen(bool isOpen) => curItemState = isOpen ? PearlShellState.Open : PearlShellState.Close;
}
