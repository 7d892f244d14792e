namespace Tallowmere.Tools;

/// <summary>What the bot found out about a level.</summary>
/// <param name="Settings">Lines that tuning wants in the drawing.</param>
internal sealed record LevelReport(int Number, string Line, bool IsInBand, bool HasFailed, string[] Settings)
{
    /// <summary>The mini-games by their number.</summary>
    public static readonly string[] MiniGameNames = ["paper", "water", "trap", "monster", "christmas", "umbrella"];

    /// <summary>A board that refills can always bring a large group about: one play in this many may show a prop early.</summary>
    private const int RarelyEnough = 20;

    /// <summary>The level that teaches each prop: no board before it shows that prop.</summary>
    private static readonly Lazy<Dictionary<TutoralType, int>> Lessons = new(() => PropLessons.Of(Campaign.Load()));

    /// <summary>What a player has not been taught on reaching the level.</summary>
    public static HashSet<TutoralType> UntaughtAt(int level) =>
        [.. Lessons.Value.Where(lesson => lesson.Value > level).Select(lesson => lesson.Key)];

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

        var early = run.PropsShown
            .Where(entry => Lessons.Value.GetValueOrDefault(entry.Key) > level.Number)
            .Select(entry => (Text: $"shows a {PropLessons.NameOf(entry.Key)} in {entry.Value}/{run.Plays} plays before level"
                + $" {Lessons.Value[entry.Key]} teaches it", IsTooOften: entry.Value * RarelyEnough > run.Plays))
            .ToList();
        failures.AddRange(early.Where(entry => entry.IsTooOften).Select(entry => entry.Text));

        var line = $"{level.Number,6} {level.Grade,-8} moves {data.countDown,2}  won {run.WinRate * 100,3:0}%"
            + $"  three stars {threeStars,2}/{run.Plays}"
            + (isInBand ? "" : "  out of band")
            + string.Concat(failures.Select(failure => $"  FAILED {failure}"))
            + string.Concat(early.Where(entry => !entry.IsTooOften).Select(entry => $"  {entry.Text}"));
        return new LevelReport(level.Number, line, isInBand, failures.Count > 0, settings);
    }

    /// <summary>A mini-game's line, under its own number made negative so that it sorts apart from the campaign's.</summary>
    public static LevelReport Of(params MiniGameRun[] runs)
    {
        var level = runs[0].Level;
        var failures = runs.SelectMany(run => run.Troubles).ToList();
        if (failures.Count == 0 && runs[0].Wins == 0)
        {
            failures.Add("never won");
        }

        var line = $"  mini {level} {MiniGameNames[level - 1],-9}" + string.Concat(runs.Select(run =>
            $"  won {run.WinRate * 100,3:0}% at a tap every {run.Pause.Least:0.0}-{run.Pause.Most:0.0} s"))
            + $"  ({runs[0].Plays} plays each)" + string.Concat(failures.Select(failure => $"  FAILED {failure}"));
        return new LevelReport(-level, line, IsInBand: true, failures.Count > 0, []);
    }
}
