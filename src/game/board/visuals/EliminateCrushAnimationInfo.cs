namespace EliminateModule;

/// <summary>The asset path of a hit's effect, and the clip that the item plays with it (or the empty string).</summary>
public sealed record EliminateCrushAnimationInfo(string particleName, string curshAnimationName = "", Sprite? sprite = null)
    : EliminateCrushEffectInfo;
