namespace Q.Framework.MatchGame;

/// <summary>How a spin was paid for.</summary>
public enum LotteryType
{
    /// <summary>A free spin, for a rewarded video.</summary>
    Ad = 0,
    CostCoins = 1,
}
