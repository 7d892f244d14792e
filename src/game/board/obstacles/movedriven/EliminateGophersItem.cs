namespace EliminateModule;

/// <summary>A gopher that pops out of its hole without a sound; the animation's last pose stays as its picture.</summary>
public sealed class EliminateGophersItem : ShyItem
{
    private GophersState curItemState;

    public enum GophersState
    {
        Close,
        Open,
    }

    public override bool IsOpen => curItemState == GophersState.Open;

    protected override void SetOpen(bool isOpen) => curItemState = isOpen ? GophersState.Open : GophersState.Close;

    protected override void PlayEffect() => StartStateAnim();
}
