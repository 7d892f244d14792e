/*
 * Takes the campaign from drawings to level files, in two roles. The parent picks levels, checks
 * their drawings, has the sound ones played through LevelWorkers and compiles the files; started
 * again with --worker, the same command plays the numbers it reads from its input. Tuned settings
 * go back into the drawings before Build loads them again, so this order matters. The exit code is
 * 0 when the files were written, no report failed and no drawing was broken.
 */
using System.CommandLine;

namespace Tallowmere.Tools;

/// <summary>./dev levels: checks the drawings, lets the bot play them, and makes the game's level files from them.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var ranges = new Argument<string[]>("FROM-TO")
        {
            Description = "Levels or ranges of them, or \"mini\" for the mini-games; all of them if none is given.",
        };
        var plays = new Option<int>("--plays")
        {
            Description = "Plays a level; 0 only checks and builds.",
            DefaultValueFactory = _ => 40,
        };
        var seed = new Option<int>("--seed") { Description = "The first play's seed.", DefaultValueFactory = _ => 1 };
        var tune = new Option<bool>("--tune") { Description = "Write moves and stars into the drawings." };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Processes.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("levels", "Check, play and build the campaign.") { ranges, plays, seed, tune, jobs, worker };
        command.SetAction(given =>
        {
            var (count, first, tunes) = (given.GetValue(plays), given.GetValue(seed), given.GetValue(tune));
            if (given.GetValue(worker))
            {
                // The tuner brings its own seeds, so --seed does not reach a level that is being
                // tuned. The worker returns before the checks and the build, which leaves writing
                // files to the parent.
                LevelWorkers.Serve(
                    level => tunes
                        ? LevelTuner.Tune(level, count)
                        : LevelReport.Of(level, BotRun.Of(level, count, first, untaught: LevelReport.UntaughtAt(level.Number))),
                    miniGame => LevelReport.Of(
                        MiniGameRun.Of(miniGame, MiniGameRun.Steady, count, first),
                        MiniGameRun.Of(miniGame, MiniGameRun.Careful, count, first)));
                return 0;
            }

            var asked = given.GetValue(ranges) ?? [];
            var levelRanges = asked.Where(range => range != MiniGames).ToArray();
            // "mini" alone picks no level, no argument picks the whole campaign, and "mini 5-10"
            // picks the mini-games as well as levels 5 to 10.
            var chosen = asked.Length > 0 && levelRanges.Length == 0
                ? []
                : Campaign.Load().FindAll(level => IsWithin(level.Number, levelRanges));
            var miniGames = asked.Length == 0 || asked.Contains(MiniGames) ? LevelReport.MiniGameNames.Length : 0;
            var sound = chosen.FindAll(Check);
            // The worker gets the same options but no ranges: its numbers come through its input.
            string[] arguments = ["levels", "--worker", $"--plays={count}", $"--seed={first}", $"--tune={tunes}"];
            var failed = count > 0 ? Play(sound, miniGames, given.GetValue(jobs), arguments) : 0;
            // Build stands first so that a failed play or a broken drawing cannot keep it from
            // running.
            return Build() && failed == 0 && sound.Count == chosen.Count ? 0 : 1;
        });
        return command;
    }

    private const string MiniGames = "mini";

    /// <summary>
    /// A single "12" splits into one part, which is both the first and the last, so it means 12 to
    /// 12. A part that is not a number throws a StartFailure.
    /// </summary>
    private static bool IsWithin(int level, string[] ranges) => ranges.Length == 0 || ranges.Any(range =>
        int.TryParse(range.Split('-')[0], out var from) && int.TryParse(range.Split('-')[^1], out var to)
            ? level >= from && level <= to
            : throw new StartFailure($"'{range}' is neither a level nor FROM-TO."));

    private static bool Check(CampaignLevel level)
    {
        List<string> broken;
        try
        {
            // The spread runs the checks here, inside the try, so a FormatException from them or
            // from the drawing counts as one broken rule.
            broken = [.. LevelChecker.Check(level.Draw(), level.IsGoldCoin)];
        }
        catch (FormatException error)
        {
            broken = [error.Message];
        }

        broken.ForEach(rule => Console.WriteLine($"{level.Number,6} BROKEN: {rule}"));
        return broken.Count == 0;
    }

    /// <summary>Gives the number of levels and mini-games that failed. The mini-games, which take longest, go first.</summary>
    private static int Play(List<CampaignLevel> levels, int miniGames, int jobs, string[] arguments)
    {
        List<LevelReport> reports = [];
        // Three mini-games and levels 5 and 6 give -1, -2, -3, 5, 6; Serve tells them apart by the
        // sign.
        var numbers = Enumerable.Range(1, miniGames).Select(miniGame => -miniGame).Concat(levels.Select(level => level.Number));
        LevelWorkers.Run(numbers, jobs, arguments, report =>
        {
            // LevelWorkers.Run calls this under its lock, so a plain list will do.
            reports.Add(report);
            Console.WriteLine(report.Line);
        });
        foreach (var report in reports.Where(report => report.Settings.Length > 0))
        {
            Campaign.Rewrite(levels.Single(level => level.Number == report.Number), report.Settings);
        }

        var campaign = reports.FindAll(report => report.Number > 0);
        var failed = reports.Count(report => report.HasFailed);
        Console.WriteLine($"{campaign.Count} played, {campaign.Count(report => report.IsInBand)} in their band,"
            + $" {reports.Count - campaign.Count} mini-games played, {failed} failed");
        return failed;
    }

    private static bool Build()
    {
        try
        {
            // Loads the drawings anew, to take up the settings that Play may just have written.
            foreach (var (path, text) in Campaign.Compile(Campaign.Load()))
            {
                var file = new FileInfo(Path.Combine(Repository.Root, path));
                file.Directory!.Create();
                File.WriteAllText(file.FullName, text);
            }

            return true;
        }
        catch (FormatException error)
        {
            Console.WriteLine($"The level files were not written: {error.Message}");
            return false;
        }
    }
}
