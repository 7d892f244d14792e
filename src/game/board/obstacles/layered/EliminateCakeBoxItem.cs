namespace EliminateModule;

/// <summary>A boxed cake, which starts to fall once it is unpacked.</summary>
public sealed class EliminateCakeBoxItem : EliminateLooseningItem
{
    public const string HitAnimName = ItemClips.HitName;

    protected override bool IsKnockedLoose() => lifeValue <= 1;
}
