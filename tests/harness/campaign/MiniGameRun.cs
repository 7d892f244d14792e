namespace Tallowmere.Harness;

/// <summary>The bot's plays of one mini-game, each at a pace of its own within a range of seconds from tap to tap.</summary>
public sealed record MiniGameRun(int Level, (float Least, float Most) Pause, int Plays, int Wins, List<string> Troubles)
{
    /// <summary>About a tap a second, never quite even.</summary>
    public static readonly (float Least, float Most) Steady = (0.7f, 1.3f);

    /// <summary>A newcomer, who looks twice before each tap.</summary>
    public static readonly (float Least, float Most) Careful = (1.6f, 2.4f);

    /// <summary>Longer than any mini-game's clock.</summary>
    private const float MostSeconds = 150;

    public float WinRate => (float)Wins / Math.Max(Plays, 1);

    /// <summary>Plays mini-game <paramref name="level"/> on the seeds from <paramref name="firstSeed"/> on.</summary>
    public static MiniGameRun Of(int level, (float Least, float Most) pauses, int plays, int firstSeed)
    {
        var run = new MiniGameRun(level, pauses, plays, 0, []);
        var wins = 0;
        for (var seed = firstSeed; seed < firstSeed + plays; seed++)
        {
            try
            {
                using var game = TestGame.WithEngine(seed)
                    .Play(TestGame.LevelSetup(level, setup => setup.LevelType = EliminateLevelType.MiniGameLevel));
                var pace = new Random(seed);
                Func<float> pause = () => float.Lerp(pauses.Least, pauses.Most, pace.NextSingle());
                if (game.Controller is EliminateEscapeTrapManager or EliminateWaterDungeonManager)
                {
                    game.StartEscape().DigSteadily(pause, taps: int.MaxValue);
                }
                else
                {
                    game.TapSteadily(pause, taps: int.MaxValue);
                }

                game.RunUntil(() => game.Outcome != LevelOutcome.None, MostSeconds, "the mini-game is decided");
                wins += game.Outcome == LevelOutcome.Won ? 1 : 0;
                run.Troubles.AddRange(game.Log.Errors.Distinct().Select(error => $"seed {seed}: logged {error}"));
            }
            catch (Exception trouble)
            {
                run.Troubles.Add($"seed {seed}: {(trouble is TimeoutException ? trouble.Message : trouble)}");
            }
        }

        return run with { Wins = wins };
    }
}
