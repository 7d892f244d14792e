namespace Q.Framework.MatchGame;

/// <summary>One entry of the inventory.</summary>
public sealed class KnapsackItemData
{
    public KnapsackItemType itemType;

    /// <summary>A count; for a timed booster the ticks of its end, 0 when it never ran.</summary>
    public long itemCount;
}
