namespace Q.Framework.MatchGame;

/// <summary>One reward: a row of the item table and a count, which is minutes for the timed kinds.</summary>
public sealed record RewardInfo(ItemTypeData.Item item, int num)
{
    /// <summary>Pairs a table row's item ids with its counts. An id without a row or a count is logged and left out.</summary>
    public static List<RewardInfo> FromLists(IReadOnlyList<int> itemIds, IReadOnlyList<int> nums)
    {
        var rewards = new List<RewardInfo>();
        for (var i = 0; i < itemIds.Count; i++)
        {
            if (i < nums.Count && GameStart.Instance.ItemTypeData.GetItem(itemIds[i]) is { } row)
            {
                rewards.Add(new RewardInfo(row, nums[i]));
            }
            else
            {
                Log.Error($"Reward item {itemIds[i]} has no row or no count.");
            }
        }

        return rewards;
    }
}
