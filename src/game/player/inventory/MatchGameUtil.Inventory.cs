namespace Q.Framework.MatchGame;

public static partial class MatchGameUtil
{
    /// <summary>x5 for pieces; x30m, x1.5h or x2d for the kinds that count minutes.</summary>
    public static string KnapsackItemNumToString(KnapsackItemType type, int num) => type switch
    {
        KnapsackItemType.InfiniteLife
            or KnapsackItemType.DoubleCollection
            or KnapsackItemType.InfinitePreBomb
            or KnapsackItemType.InfinitePreHor
            or KnapsackItemType.InfinitePreSame => MinutesToString(num),
        KnapsackItemType.UnlimitedInfiniteLife => "∞",
        _ => $"x{num}",
    };
}
