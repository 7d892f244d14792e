namespace Q.Framework.MatchGame;

/// <summary>The weekly competition's reward window.</summary>
public sealed class StarRankRewardWindow : StarRankRewardWindowBase<StarRankRewardViewModel>;
