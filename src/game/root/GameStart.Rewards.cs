namespace Q.Framework.MatchGame;

// Every reward of the game is granted here. The level and the reason are recorded with the change.
public sealed partial class GameStart
{
    public void GetReward(RewardInfo info, int level, string changeReason, bool isInAppPay = false) =>
        GetReward(info.item.KnapsackItemType, info.num, level, changeReason, isInAppPay);

    /// <summary>Timed kinds count minutes. A negative count takes coins or props away.</summary>
    public void GetReward(KnapsackItemType itemType, int num, int level, string changeReason, bool isInAppPay = false)
    {
        var seconds = num * TimeSpan.SecondsPerMinute;
        switch (itemType)
        {
            case var kept when GameFeatures.GrantOf(kept) is { } feature:
                feature.Grant(num, level, changeReason);
                break;
            case KnapsackItemType.None or KnapsackItemType.DoubleCollection:
                break;
            case KnapsackItemType.Coin:
                KnapsackItemMgr.ComputePlayerCoins(num, level, changeReason, isInAppPay);
                break;
            case KnapsackItemType.LifeNum:
                PlayerLifeService.ChangeLifeNum(num, level, changeReason);
                break;
            case KnapsackItemType.InfiniteLife:
                PlayerLifeService.ChangeLifeToInifiteState(seconds, level, changeReason);
                break;
            case KnapsackItemType.UnlimitedInfiniteLife:
                PlayerLifeService.ChangeLifeToUnlimitInifiteState(level, changeReason);
                break;
            case KnapsackItemType.InfinitePreBomb or KnapsackItemType.InfinitePreHor or KnapsackItemType.InfinitePreSame:
                KnapsackItemMgr.AddInfiniteBufTime(itemType, seconds);
                break;
            case KnapsackItemType.EightLifeUpperLimit:
                PlayerLifeService.ImproveLifeUpperLimit(MatchGameConst.Max_EIGHT_LIFE_NUM, level);
                break;
            default:
                KnapsackItemMgr.ComputePlayerPropNum(itemType, num, level, changeReason);
                break;
        }
    }

    /// <summary>
    /// Grants the rewards and stores them as this frame ends, together with whatever paid for them in this frame, so
    /// that a game cut before they are shown has both or neither.
    /// </summary>
    public void GrantAndSave(IEnumerable<RewardInfo> rewards, int level, string changeReason, bool isInAppPay = false)
    {
        foreach (var reward in rewards)
        {
            GetReward(reward, level, changeReason, isInAppPay);
        }

        PlayerManager.StoreWithThisFrame();
    }

    /// <summary>Books a grant that the main menu hands out later.</summary>
    public void AddPreKnapsackItem(KnapsackItemType itemType, int num, int level, string changeReason) =>
        KnapsackItemMgr.AddPreKnapsackItem(itemType, num, level, changeReason);
}
