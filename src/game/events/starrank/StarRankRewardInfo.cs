namespace Q.Framework.MatchGame;

/// <summary>What a place or a milestone of the competition pays.</summary>
public sealed record StarRankRewardInfo(KnapsackItemType itemType, int itemNum)
{
    public RewardInfo? ToReward() =>
        GameStart.Instance.ItemTypeData.GetItem(itemType) is { } item ? new RewardInfo(item, itemNum) : null;
}
