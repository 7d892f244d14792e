namespace Q.Framework.MatchGame;

// What each place and each new-player milestone pays.
public sealed partial class StarRankService
{
    /// <summary>By count of places paid below: the tenth place first, the first place last.</summary>
    private static readonly StarRankRewardInfo[] Rewards =
    [
        new(KnapsackItemType.InHammer, 1), new(KnapsackItemType.InHammer, 1), new(KnapsackItemType.InHammer, 1),
        new(KnapsackItemType.InHammer, 1), new(KnapsackItemType.InHammer, 1), new(KnapsackItemType.InHammer, 2),
        new(KnapsackItemType.InHammer, 3), new(KnapsackItemType.Coin, 1000), new(KnapsackItemType.Coin, 3000),
        new(KnapsackItemType.Coin, 5000),
    ];

    private static readonly StarRankRewardInfo[] FestivalRewards =
    [
        new(KnapsackItemType.InHammer, 1), new(KnapsackItemType.InHammer, 1), new(KnapsackItemType.InHammer, 1),
        new(KnapsackItemType.InHammer, 2), new(KnapsackItemType.InHammer, 3), new(KnapsackItemType.Coin, 2000),
        new(KnapsackItemType.Coin, 2000), new(KnapsackItemType.Coin, 3000), new(KnapsackItemType.Coin, 5000),
        new(KnapsackItemType.Coin, 10000),
    ];

    /// <summary>The milestones' rewards, in the order of the point thresholds; timed kinds count minutes.</summary>
    private static readonly StarRankRewardInfo[][] NewPlayerRewards =
    [
        [new(KnapsackItemType.InfiniteLife, 30), new(KnapsackItemType.InHammer, 1)],
        [
            new(KnapsackItemType.InfiniteLife, 30), new(KnapsackItemType.InfinitePreHor, 30),
            new(KnapsackItemType.InfinitePreBomb, 30), new(KnapsackItemType.InfinitePreSame, 30),
        ],
        [
            new(KnapsackItemType.InfiniteLife, 30), new(KnapsackItemType.Coin, 1000), new(KnapsackItemType.InHammer, 1),
            new(KnapsackItemType.InCross, 1),
        ],
    ];

    private static int[] Milestones => MatchGameConst.StarRankNewPlayerRewardLevel;

    /// <summary>A new-player competition has a reached milestone whose reward is not taken.</summary>
    public bool isExistNewPlayerReward()
    {
        var points = GetCollectStarNum();
        return isNewPlayer && points > 0 && newPlayerRewardIndex < Milestones.Length
            && Milestones.Skip(newPlayerRewardIndex).Any(threshold => points >= threshold);
    }

    public bool NewPlayerRewardReceived() => !isNewPlayer || newPlayerRewardIndex >= Milestones.Length;

    /// <summary>The rewards of every reached milestone not yet taken, and the index of the last of them.</summary>
    public List<StarRankRewardInfo>? GetNewPlayerRewardInfos(out int rewardIndex)
    {
        rewardIndex = -1;
        var points = GetCollectStarNum();
        if (!isNewPlayer || points <= 0)
        {
            return null;
        }

        List<StarRankRewardInfo> rewards = [];
        for (var index = Math.Max(newPlayerRewardIndex, 0); index < Milestones.Length && points >= Milestones[index]; index++)
        {
            rewards.AddRange(NewPlayerRewards[index]);
            rewardIndex = index;
        }

        return rewardIndex < 0 ? null : rewards;
    }

    public void SetNewPlayerRewardState(int rewardIndex)
    {
        newPlayerRewardIndex = rewardIndex + 1;
        playerManager.SetRewardIndexNewPlayerStarRank(newPlayerRewardIndex);
    }

    /// <summary>The bar of the new-player window: the milestones sit at 31 %, 64.5 % and the end.</summary>
    public float NewPlayerProgress()
    {
        if (NewPlayerRewardReceived())
        {
            return 1;
        }

        var points = GetCollectStarNum();
        var next = Array.FindIndex(Milestones, threshold => threshold >= points);
        next = next < 0 ? Milestones.Length - 1 : next;
        float share = Math.Min(points, Milestones[next]) / (float)Milestones[next];
        return next switch
        {
            0 => share * MilestoneShares[0],
            1 => share * MilestoneShares[1],
            _ => share,
        };
    }

    private static readonly float[] MilestoneShares = [0.31f, 0.645f];
}
