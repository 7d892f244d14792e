namespace Q.Framework.MatchGame;

/// <summary>How a feature counts a won ordinary level.</summary>
public sealed record FeatureWinHook(WinMoment Moment, Action<EliminateStatisticsData> Count);
