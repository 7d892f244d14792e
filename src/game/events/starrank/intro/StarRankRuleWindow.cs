namespace Q.Framework.MatchGame;

/// <summary>The competition's rules.</summary>
public sealed class StarRankRuleWindow : LiveEventRuleWindow<StarRankRuleViewModel>;
