namespace Tallowmere.Harness;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on the whole game, with restarts, jumps of the date and a server that comes and goes.
/// </summary>
public sealed class Soak(int seed)
{
    private const int FramesPerMinute = 60 * GameTime.FramesPerSecond;

    /// <summary>One player's turn, before another with a different past takes over.</summary>
    private const int VisitMinutes = 20;

    /// <summary>A screen that all clicks leave unchanged for this long cannot be left.</summary>
    private const int StuckMinutes = 3;

    /// <summary>Level 0 is a first run; the others lie just before something unlocks, or at the campaign's end.</summary>
    private static readonly int[] StartLevels = [0, 9, 30, 13, 80, 5, 17, 150, 46, 228, 21, 110, 190];

    private readonly Random random = new(seed);

    public HashSet<string> WindowsSeen { get; } = [];

    public int LevelsWon { get; private set; }

    public int Restarts { get; private set; }

    /// <exception cref="InvalidOperationException">
    /// The game threw, logged an error or got stuck; the message has the last deeds.
    /// </exception>
    public void Run(int minutes, int visitMinutes = VisitMinutes)
    {
        for (var visit = 0; visit * visitMinutes < minutes; visit++)
        {
            Visit(StartLevels[visit % StartLevels.Length], Math.Min(visitMinutes, minutes - visit * visitMinutes));
        }
    }

    /// <summary>Changes whenever a click has had an effect that leads somewhere.</summary>
    private static string Situation(TestGame game) =>
        $"{game.Root.GameState} {string.Join('+', game.OpenWindows.Select(window => window.Node.Name))}"
        + (game.Find<EliminateManagerBase>()?.GameData is { } run
            ? $" {run.GameState} move {run.InteractionUsedCount} score {run.TotalScoreOnThisGame}"
            : "");

    private void Visit(int level, int minutes)
    {
        using var server = new RealServer().With("neighbour", level: 40, nick: "Wren");
        using var game = Start(level, server);
        var monkey = new Monkey(game, random);
        var (situation, unchanged) = ("", 0);
        try
        {
            for (var left = minutes * FramesPerMinute; left > 0;)
            {
                var (frameBefore, levelBefore) = (GameTime.Frame, game.Player.GetPlayerLevel());
                monkey.Act();
                var frames = GameTime.Frame - frameBefore;
                left -= frames;
                LevelsWon += game.Player.GetPlayerLevel() == levelBefore + 1 ? 1 : 0;
                WindowsSeen.UnionWith(game.OpenWindows.Select(window => window.Node.Name));
                (situation, unchanged) = (Situation(game), Situation(game) == situation ? unchanged + frames : 0);
                Verify(game, unchanged < StuckMinutes * FramesPerMinute);
                Disturb(game, server, monkey);
            }
        }
        catch (Exception trouble)
        {
            throw new InvalidOperationException(
                $"Seed {seed}, the visit from level {level}, now at level {game.Root.PlayingLevel} in {Situation(game)}, after:\n"
                + $"{string.Join('\n', monkey.Diary)}\n{trouble.Message}",
                trouble);
        }
    }

    private static void Verify(TestGame game, bool isMoving)
    {
        var complaint = game.Log.Errors.TryPeek(out var error) ? $"Logged: {error}"
            : !isMoving ? "No click leaves this screen."
            : game.Coins < 0 || game.Lives.Life < 0 ? "Coins or lives are below zero."
            : null;
        if (complaint is not null)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    private TestGame Start(int level, RealServer server)
    {
        var gameSeed = random.Next();
        if (level > 0)
        {
            var player = new TestPlayer(level)
            {
                Coins = random.Next(3) * 900,
                Lives = random.Next(6),
                TimeBundleSeen = random.Next(2) == 0,
            };
            return TestGame.As(player, new GameSettings(), server, gameSeed);
        }

        var game = TestGame.Empty(gameSeed);
        Http.Transport = server;
        return game.Start(new GameSettings { UseHttp = true });
    }

    /// <summary>Rarely, so that a stuck screen is noticed before a restart hides it.</summary>
    private void Disturb(TestGame game, RealServer server, Monkey monkey)
    {
        switch (random.Next(1000))
        {
            case 0:
                monkey.Note("restart");
                Restarts++;
                game.Restart(away: TimeSpan.FromHours(random.Next(48)));
                break;
            case 1 or 2:
                var jump = TimeSpan.FromMinutes(random.Next(-600, 6000));
                monkey.Note($"the date jumps by {jump}");
                game.Skip(jump);
                break;
            case 3:
                server.IsDown = !server.IsDown;
                break;
            case 4:
                game.Device.HasVideos = !game.Device.HasVideos;
                break;
            case >= 5 and < 15 when game.IsAtHome:
                // What only the console opens, as a tester would open it.
                monkey.Note("the console opens the piggy bank or the keys");
                if (random.Next(2) == 0)
                {
                    game.Root.PiggyBankService.TestSetCollectCoinNum(random.Next(MatchGameConst.PiggyBankMaxGetCoinNum + 1));
                    game.Root.UIManager.OpenPiggyBankWindow();
                }
                else
                {
                    game.Root.CollectKeyTaskService.TestSetCollectKeyNum(random.Next(4));
                    game.Root.UIManager.OpenCollectKeyWindow();
                }

                break;
        }
    }
}
