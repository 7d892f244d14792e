namespace Tallowmere.Harness;

/// <summary>The bot's plays of one level.</summary>
/// <param name="Wins">Of each play that was won.</param>
/// <param name="Troubles">What got stuck, threw or was logged as an error, with the seed that shows it.</param>
/// <param name="PropsShown">In how many plays the board showed a prop of each lesson.</param>
public sealed record BotRun(int Plays, List<BotRun.Win> Wins, List<string> Troubles, Dictionary<TutoralType, int> PropsShown)
{
    public float WinRate => (float)Wins.Count / Math.Max(Plays, 1);

    /// <summary>Plays a drawing on the seeds from <paramref name="firstSeed"/> on.</summary>
    /// <param name="untaught">The lessons of the props that the campaign has not taught before this level.</param>
    public static BotRun Of(
        CampaignLevel level, int plays, int firstSeed, bool waitForBonus = true, IReadOnlySet<TutoralType>? untaught = null)
    {
        var run = new BotRun(plays, [], [], []);
        using var game = TestGame.WithEngine();
        TestGame.MountLevel(level.Number, level.Lines);
        for (var seed = firstSeed; seed < firstSeed + plays && run.Troubles.Count == 0; seed++)
        {
            try
            {
                Chance.Seed(seed);
                var setup = TestGame.LevelSetup(level.Number, setup => setup.HardLevelType = level.HardType);
                var bot = new Bot(game.Play(setup), untaught);
                bot.PlayOut(waitForBonus);
                foreach (var lesson in bot.PropsShown)
                {
                    run.PropsShown[lesson] = run.PropsShown.GetValueOrDefault(lesson) + 1;
                }

                if (game.RunState.IsWin())
                {
                    run.Wins.Add(new Win(game.RunState.InteractionUsedCount, game.RunState.TotalScoreOnThisGame));
                }
            }
            catch (Exception trouble)
            {
                run.Troubles.Add($"seed {seed}: {(trouble is TimeoutException ? trouble.Message : trouble)}");
            }

            run.Troubles.AddRange(game.Log.Errors.Distinct().Select(error => $"seed {seed}: logged {error}"));
        }

        return run;
    }

    public sealed record Win(int Moves, int Score);
}
