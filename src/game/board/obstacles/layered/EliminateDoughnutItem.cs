namespace EliminateModule;

/// <summary>Stays in place until its first hit knocks it loose.</summary>
public class EliminateDoughnutItem : EliminateMultiLevelItem
{
    private bool canFall;

    public override void InitialItem()
    {
        base.InitialItem();
        canFall = _canFall;
    }

    public override bool IsCanFall() => canFall && !IsItemBusy();

    public override void ReduceOneLifeValue()
    {
        base.ReduceOneLifeValue();
        canFall = true;
    }
}
