namespace EliminateModule;

/// <summary>A layered item that stays in place, unless its template lets it fall, until a hit knocks it loose.</summary>
public abstract class EliminateLooseningItem : EliminateMultiLevelItem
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
        canFall |= IsKnockedLoose();
    }

    /// <summary>Asked after each hit, once the life it took is gone.</summary>
    protected abstract bool IsKnockedLoose();
}
