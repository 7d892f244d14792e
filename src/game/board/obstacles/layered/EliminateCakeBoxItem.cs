namespace EliminateModule;

/// <summary>A boxed cake, which starts to fall once it is unpacked.</summary>
public sealed class EliminateCakeBoxItem : EliminateMultiLevelItem
{
    public const string HitAnimName = ItemClips.HitName;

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
        canFall |= lifeValue <= 1;
    }
}
