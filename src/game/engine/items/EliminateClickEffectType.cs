namespace EliminateModule;

/// <summary>What answers a tap that made no move: nothing, a shake of the cell, or the item itself.</summary>
public enum EliminateClickEffectType
{
    None,
    Grid,
    Self,
}
