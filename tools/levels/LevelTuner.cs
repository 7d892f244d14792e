namespace Tallowmere.Tools;

/// <summary>Sets a level's moves from how many the bot needs, and then its stars from what it scores with them.</summary>
internal static class LevelTuner
{
    /// <summary>Far from the seeds that levels are measured on.</summary>
    private const int FirstSeed = 1_000_000;
    private const int MostMoves = 70;
    private const int LeastMoves = 5;

    /// <summary>Where the bot should never lose, a beginner needs this much more than its worst play.</summary>
    private const float BeginnersRoom = 1.25f;

    /// <summary>The share of the bot's wins that stay below the third star.</summary>
    private const float BelowThirdStar = 0.4f;
    private static readonly float[] StarShares = [0.26f, 0.6f, 1];

    public static LevelReport Tune(CampaignLevel level, int plays)
    {
        List<string> settings = [];
        if (!level.IsGoldCoin)
        {
            // A hard level's band is narrow, so it takes more plays to find it.
            var roomy = level.With($"moves {MostMoves}");
            var untaught = LevelReport.UntaughtAt(level.Number);
            var needed = BotRun.Of(roomy, level.HardType > 0 ? plays * 3 : plays, FirstSeed, waitForBonus: false, untaught);
            if (needed.Troubles.Count > 0 || needed.WinRate < level.WinRate.Aim)
            {
                return LevelReport.Of(roomy, needed with { Troubles = [.. needed.Troubles.DefaultIfEmpty("too hard to tune")] });
            }

            settings.Add($"moves {MovesFor(level.WinRate.Aim, needed)}");
            level = level.With(settings[^1]);
        }

        var run = BotRun.Of(
            level, level.HardType > 0 ? plays : plays / 2, FirstSeed, untaught: LevelReport.UntaughtAt(level.Number));
        if (run.Wins.Select(win => win.Score).Order().ElementAtOrDefault((int)(run.Wins.Count * BelowThirdStar))
            is > 0 and var top)
        {
            settings.Add($"stars {string.Join(' ', StarShares.Select(share => (int)(top * share) / 10 * 10))}");
            level = level.With(settings[^1]);
        }

        return LevelReport.Of(level, run, [.. settings]);
    }

    private static int MovesFor(float aim, BotRun run) => aim >= 1
        ? (int)MathF.Ceiling(run.Wins.Max(win => win.Moves) * BeginnersRoom)
        : Enumerable.Range(LeastMoves, MostMoves - LeastMoves + 1)
            .MinBy(moves => Math.Abs(run.Wins.Count(win => win.Moves <= moves) - aim * run.Plays));
}
