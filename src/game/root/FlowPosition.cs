namespace Q.Framework.MatchGame;

/// <summary>
/// The places of the main menu's automatic steps, in the order in which a pass runs them. A feature's step takes the
/// place named for it; no two steps share one.
/// </summary>
public enum FlowPosition
{
    CollectAnimations,
    PropTutorial,
    CandyPass,
    StarRank,
    AdventureIsland,
    DailyVideo,
    DailyBonus,
    TimeBundle,
    FreeCoins,
    Lottery,
    DailyCollection,
    CrownRush,

    /// <summary>The next level's start window, always offered last.</summary>
    LevelWindow,
}
