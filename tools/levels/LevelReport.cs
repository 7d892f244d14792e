namespace Tallowmere.Tools;

/// <summary>What the bot found out about a level.</summary>
/// <param name="Settings">Lines that tuning wants in the drawing.</param>
internal sealed record LevelReport(int Number, string Line, bool IsInBand, bool HasFailed, string[] Settings)
{
    public static LevelReport Of(CampaignLevel level, BotRun run, params string[] settings)
    {
        var data = level.Draw();
        var (least, _, most) = level.WinRate;
        var isInBand = run.WinRate >= least && run.WinRate <= most;
        var threeStars = run.Wins.Count(win => win.Score >= data.scores[2]);
        List<string> failures = [.. run.Troubles];
        if (failures.Count == 0 && threeStars == 0)
        {
            failures.Add(run.Wins.Count == 0 ? "never won" : "third star never reached");
        }

        var line = $"{level.Number,6} {level.Grade,-8} moves {data.countDown,2}  won {run.WinRate * 100,3:0}%"
            + $"  three stars {threeStars,2}/{run.Plays}"
            + (isInBand ? "" : "  out of band")
            + string.Concat(failures.Select(failure => $"  FAILED {failure}"));
        return new LevelReport(level.Number, line, isInBand, failures.Count > 0, settings);
    }
}
