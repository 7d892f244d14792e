namespace Q.Framework.MatchGame;

/// <summary>
/// Where each feature's button sits on the home screen: the left column from the top, then the right one. A hidden
/// button leaves no gap. No two buttons share a slot.
/// </summary>
public enum HomeSlot
{
    CandyPass,
    StarRank,
    AdventureIsland,
    LuckyDive,
    DailyCollection,
    TimeBundle,
    MiniGame,

    /// <summary>The top of the right column.</summary>
    DailyBonus,
    Lottery,
    FreeCoins,
    CrownRush,
    RemoveAds,
}
