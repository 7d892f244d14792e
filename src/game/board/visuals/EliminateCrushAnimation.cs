namespace EliminateModule;

/// <summary>The usual table of effects, as the item table fills it.</summary>
public class EliminateCrushAnimation : EliminateCrushEffect;
