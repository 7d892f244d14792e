namespace Q.Framework.MatchGame;

/// <summary>
/// A booked win that the bonus has raised since: the result as it stands now, the result that was booked last, and that
/// result as the features left it for the windows. A feature books only what lies between the two.
/// </summary>
public sealed record WinRise(EliminateStatisticsData Result, EliminateStatisticsData Booked, EliminateStatisticsData Shown);
