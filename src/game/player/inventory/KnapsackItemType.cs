namespace Q.Framework.MatchGame;

/// <summary>The kinds of thing a player can own. Saved records and tables store these numbers.</summary>
public enum KnapsackItemType
{
    None = 0,
    Coin = 1,
    LifeNum = 2,
    InfiniteLife = 3,
    PreBomb = 4,
    PreHor = 5,
    PreSame = 6,
    InHammer = 7,
    InCross = 8,
    InWindmill = 9,
    DoubleCollection = 10,
    UnlimitedInfiniteLife = 11,
    InfinitePreBomb = 12,
    InfinitePreHor = 13,
    InfinitePreSame = 14,
    EightLifeUpperLimit = 15,
    MaxCount = 16,
}
