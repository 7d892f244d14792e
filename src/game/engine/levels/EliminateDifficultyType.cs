namespace EliminateModule;

/// <summary>The curve that bends the colours of new tiles for or against the player.</summary>
public enum EliminateDifficultyType
{
    Normal,
    ReduceDifficulty01,
    ReduceDifficulty02,
    ReduceDifficulty03,
    IncreaseDifficulty01,
    IncreaseDifficulty02,
    IncreaseDifficulty03,
    IncreaseDifficulty04,
    IncreaseDifficulty05,
    IncreaseDifficulty06,
    GlobalReduceDifficulty01,
    GlobalIncreaseDifficulty01,
    Max,
}
