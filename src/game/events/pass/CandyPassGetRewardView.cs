namespace Q.Framework.MatchGame;

/// <summary>The pass window's fly-out of claimed rewards.</summary>
public sealed class CandyPassGetRewardView : RewardFlyOut;
