namespace Q.Framework.MatchGame;

/// <summary>
/// Every feature that hooks into the root, in the order of their services at start-up. Hooks that have no order of
/// their own (the reset of class-wide state, the refresh after a data switch, the counting of a win) run in this one.
/// </summary>
public enum GameFeatureKey
{
    PropTutorial,
    LevelWindow,
    SeafaringFestival,
    DailyBonus,
    Lottery,
    FreeCoins,
    DailyCollection,
    CollectKeys,
    PiggyBank,

    /// <summary>The parts that the live events share, such as the fly-in of points won in levels.</summary>
    LiveEvents,
    CandyPass,
    TimeBundle,
    StarRank,
    ShopVideo,
    Teams,
    LuckyDive,
    AdventureIsland,
    CrownRush,
    RemoveAds,
    MiniGame,
}
