namespace Q.Framework.MatchGame;

/// <summary>
/// How a feature grants an inventory kind that it keeps itself: the count (minutes for timed kinds), level and reason.
/// </summary>
public sealed record FeatureGrant(KnapsackItemType Kind, Action<int, int, string> Grant);
