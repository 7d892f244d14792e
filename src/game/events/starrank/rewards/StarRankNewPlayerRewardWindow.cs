namespace Q.Framework.MatchGame;

/// <summary>The reward window of a first competition.</summary>
public sealed class StarRankNewPlayerRewardWindow : StarRankRewardWindowBase<StarRankNewPlayerRewardViewModel>;
