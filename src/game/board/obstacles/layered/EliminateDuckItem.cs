namespace EliminateModule;

/// <summary>Its first hit knocks it loose like a doughnut, and also lays it open to groups of any colour.</summary>
public sealed class EliminateDuckItem : EliminateDoughnutItem
{
    private bool canBeNearDestroy;

    public override void InitialItem()
    {
        base.InitialItem();
        canBeNearDestroy = _canBeNearDestroy;
    }

    public override bool IsCanBeNearDestroy(EliminateItemType destroyItemType) =>
        canBeNearDestroy && !IsAbnormalState() && !IsItemLocked();

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        canBeNearDestroy = true;
    }
}
