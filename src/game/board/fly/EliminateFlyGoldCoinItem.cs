namespace EliminateModule;

/// <summary>A gold coin, which arrives with a clink.</summary>
public class EliminateFlyGoldCoinItem : EliminateFlyItem
{
    public EliminateFlyGoldCoinItem() => collectTargetSize = targetSize;

    protected override bool ShowsFlySprite => false;

    protected override EliminateSoundType ArrivalSound => EliminateSoundType.CollectCoins;
}
