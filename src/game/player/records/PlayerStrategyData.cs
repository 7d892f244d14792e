namespace Q.Framework.MatchGame;

/// <summary>What the difficulty strategy measures about the player.</summary>
public sealed class PlayerStrategyData : IArrayRecord
{
    public int paymentNum;
    public DateTime lastPaymentTime;

    /// <summary>The sum of the coin changes that were no purchases, never below 0.</summary>
    public int goldCoinBeforPayment;

    public int loginNum;

    /// <summary>Positive: wins in a row. Negative: losses in a row.</summary>
    public int continueWinLevel;

    public long corridorLevelTotalScore;
    public long corridorLevelTotalTime;

    public static string ToStrategyString(PlayerStrategyData data) => ArrayText.Write(data);

    public static PlayerStrategyData ToStrategyData(string? text) => ArrayText.Read<PlayerStrategyData>(text);

    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref paymentNum);
        text.Next(ref lastPaymentTime);
        text.SkipRetired();
        text.Next(ref loginNum);
        text.Next(ref continueWinLevel);
        text.Next(ref goldCoinBeforPayment);
        text.Next(ref corridorLevelTotalScore);
        text.Next(ref corridorLevelTotalTime);
    }
}
