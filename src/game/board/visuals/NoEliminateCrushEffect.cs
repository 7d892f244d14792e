namespace EliminateModule;

/// <summary>The table of an item that breaks without any effect.</summary>
public class NoEliminateCrushEffect : EliminateCrushEffect
{
    public override void Initialize() => crushEffectInfos = [];
}
