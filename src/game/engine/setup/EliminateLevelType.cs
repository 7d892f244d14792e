namespace EliminateModule;

/// <summary>The kinds of level.</summary>
public enum EliminateLevelType
{
    None,
    OrdinaryLevel,
    GoldCoinLevel,
    MiniGameLevel,
}
