namespace Q.Framework.MatchGame;

/// <summary>One prize on the wheel: its slot position, weight, rewards with their counts, and picture.</summary>
public sealed record LotteryItemInfo(int position, int weights, int[] rewardID, int[] rewardNum, int iconId);
