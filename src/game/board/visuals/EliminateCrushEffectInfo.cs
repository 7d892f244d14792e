namespace EliminateModule;

/// <summary>A row of an item's table of effects.</summary>
public abstract record EliminateCrushEffectInfo;
