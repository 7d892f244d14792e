namespace EliminateModule;

/// <summary>A gem in a casket that opens and shuts by turns. Nothing hurts it while it is shut.</summary>
public sealed class EliminateGemstoneItem : OpeningItem
{
    public GemstoneState _initialState;

    private GemstoneState curState;

    public enum GemstoneState
    {
        Close,
        Open,
    }

    public override bool IsOpen => curState == GemstoneState.Open;

    public override void InitialItem()
    {
        base.InitialItem();
        curState = _initialState;
    }

    public override EliminateHitItemBackInfo? HitItem(EliminateHitItemInfo hitInfo) => IsOpen ? base.HitItem(hitInfo) : null;

    protected override void ChangeAfterMove()
    {
        curState = IsOpen ? GemstoneState.Close : GemstoneState.Open;
        ShowChange();
    }
}
