namespace Q.Framework.MatchGame;

/// <summary>
/// How a feature counts a won ordinary level, once, as its banner shows; and what it adds when the bonus then raises the
/// result, before the level's raised stars are stored.
/// </summary>
public sealed record FeatureWinHook(WinMoment Moment, Action<EliminateStatisticsData> Count, Action<WinRise>? Rise = null);
