namespace EliminateModule;

/// <summary>The table of effects of a bowl of fruit.</summary>
public class EliminateFruitBowlCrushAnimation : EliminateCrushEffect;
