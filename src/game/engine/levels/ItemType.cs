namespace Q.Framework.MatchGame;

/// <summary>The family that a reward or a collection task counts in.</summary>
public enum ItemType
{
    None,
    KnapsackItemType,
    EliminateItemType,
    RemainingSteps,
    WinStars,
    AddStepNum,
}
