namespace EliminateModule;

/// <summary>Loses its saucer, then its helmet, and then leaves without a trace.</summary>
public sealed class EliminateAlienItem : EliminateMultiLevelItem
{
    public override string GetCrushEffectName(int lifeIndex) => "";
}
