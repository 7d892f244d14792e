namespace EliminateModule;

/// <summary>An item's table of effects, by the life that a hit leaves.</summary>
public class EliminateCrushEffect : Component
{
    public EliminateCrushAnimationInfo[] crushEffectInfos = [];

    protected override bool Ticks => false;

    public virtual void Initialize()
    {
    }
}
