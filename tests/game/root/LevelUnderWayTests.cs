namespace Tallowmere.Game.Tests;

/// <summary>
/// A level that the game dies in is booked at the next start as one left by closing: a life, the streak and, on the
/// player's own level, a loss for the difficulty strategy, once. A result already booked is left as it is.
/// </summary>
public class LevelUnderWayTests
{
    private const int PlayerLevel = 8;
    private const int Streak = 1;

    // Two moves far from the target: the first tap leaves the level under way, the second runs it out of moves.
    private static readonly string[] TwoMoves = ["moves 2", "colours g y", "targets r:50", "stars 10 20 30", "rrbbrr"];

    public enum Moment
    {
        Entering,
        BeforeAnyTap,
        AfterATap,
        OutOfMoves,
        LossBooked,
        FailureShown,
        WinShown,
    }

    public static TheoryData<Moment, int, int, int, int, bool> Cases()
    {
        // The moment, the level played, then lives, streak and the strategy's count of wins (negative: losses) after.
        (Moment, int, int, int, int)[] cases =
        [
            (Moment.Entering, PlayerLevel, 4, 0, -1),
            (Moment.BeforeAnyTap, PlayerLevel, 4, 0, -1),
            (Moment.AfterATap, PlayerLevel, 4, 0, -1),
            (Moment.OutOfMoves, PlayerLevel, 4, 0, -1),
            (Moment.LossBooked, PlayerLevel, 4, 0, -1),
            (Moment.FailureShown, PlayerLevel, 4, 0, -1),
            (Moment.WinShown, PlayerLevel, 5, Streak + 1, 1),
            (Moment.AfterATap, PlayerLevel - 3, 4, 0, 0),
            (Moment.AfterATap, MatchGameUtil.FirstGoldCoinLevel, 5, Streak, 0),
        ];
        var data = new TheoryData<Moment, int, int, int, int, bool>();
        foreach (var (moment, level, lives, streak, strategy) in cases)
        {
            data.Add(moment, level, lives, streak, strategy, false);
            data.Add(moment, level, lives, streak, strategy, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kill_costs_what_closing_costs_once_and_every_screen_shows_it(
        Moment moment, int level, int lives, int streak, int strategy, bool isKilled)
    {
        using var game = TestGame.AtHome(new TestPlayer(PlayerLevel) { Edit = data => data.userLevelData.rushWinLevels = Streak });
        PlayUntil(game, moment, level);

        var restarted = isKilled ? game.CrashAndRestart() : game.Restart();
        Assert.Equal((lives, streak, strategy), Figures(restarted.UntilHome()));
        Assert.Equal($"{lives}", game.Home.topView.LifeMenu_Count.Text);

        // A second start, however it comes, takes nothing more.
        Assert.Equal((lives, streak, strategy), Figures(game.CrashAndRestart().UntilHome()));
        Assert.Equal((lives, streak, strategy), Figures(game.Restart().UntilHome()));
    }

    [Theory]
    [InlineData(0, 120, 5, 0)]
    [InlineData(0, 5, 4, 7)]
    [InlineData(30, 120, 5, 0)]
    public void A_late_start_after_a_kill_finds_the_lives_that_closing_would_have_left(
        int infiniteMinutes, int minutesAway, int lives, int refillMinutes)
    {
        foreach (var isKilled in new[] { false, true })
        {
            using var game = TestGame.AtHome(new TestPlayer(PlayerLevel) { Edit = data => data.userLevelData.rushWinLevels = Streak });
            if (infiniteMinutes > 0)
            {
                game.Lives.ChangeLifeToInifiteState(infiniteMinutes * 60, PlayerLevel, "test");
            }

            PlayUntil(game, Moment.AfterATap, PlayerLevel);
            var away = TimeSpan.FromMinutes(minutesAway);
            var restarted = (isKilled ? game.CrashAndRestart(away) : game.Restart(away)).UntilHome();

            // The next life's wait, to the minute: the kill counts from the level's start, a few seconds before the close.
            var refill = restarted.Lives.HasLifeRecovery ? restarted.Lives.LifeRecoveryNextDate - Clock.Now : TimeSpan.Zero;
            Assert.Equal((lives, 0, refillMinutes), (restarted.Lives.Life, restarted.Player.GetPlayerRushWinLevels(), (int)Math.Round(refill.TotalMinutes)));
        }
    }

    private static void PlayUntil(TestGame game, Moment moment, int level)
    {
        var drawing = moment == Moment.WinShown ? TestGame.OneMoveLevel : TwoMoves;
        if (moment == Moment.Entering)
        {
            TestGame.MountLevel(level, drawing);
            game.Root.StartGame(new EliminateLevelSetupInfo { Level = level });
            game.RunUntil(() => game.Root.GameState == GameState.Game);
            return;
        }

        // The player's own level through its start window, which may offer a prop for a video first.
        _ = level == PlayerLevel ? game.WatchOutcome().EnterCurrentLevel(drawing) : game.EnterLevel(level, drawing);
        switch (moment)
        {
            case Moment.AfterATap:
                TapAGroup(game).Settle();
                break;
            case Moment.OutOfMoves:
                TapAGroup(TapAGroup(game).Settle()).UntilReady<NotStepWindow>();
                break;
            case Moment.LossBooked or Moment.FailureShown:
                // With a streak, the first press warns that it will be lost.
                var offer = TapAGroup(TapAGroup(game).Settle()).UntilReady<NotStepWindow>();
                game.Click(offer.CloseBtn);
                game.Run(1);
                game.Click(offer.CloseBtn);
                game.RunUntil(() => game.Outcome == LevelOutcome.Lost);
                if (moment == Moment.FailureShown)
                {
                    game.UntilReady<FailureWindow>();
                }

                break;
            case Moment.WinShown:
                game.Tap(row: 0, column: 0).RunUntil(() => game.Hud.winLogoSkeleton.Node.IsLive, seconds: 30);
                Assert.Null(game.OpenWindow<SuccessWindow>());
                break;
        }
    }

    /// <summary>
    /// Taps the first two tiles alike in the row, wherever a booster has landed, and waits until the move is used.
    /// </summary>
    private static TestGame TapAGroup(TestGame game)
    {
        var (row, moves) = (game.Rows.Single(), game.MovesLeft);
        var column = Enumerable.Range(0, row.Length - 1).First(column => char.IsLower(row[column]) && row[column] == row[column + 1]);
        game.Tap(row: 0, column).RunUntil(() => game.MovesLeft < moves);
        return game;
    }

    private static (int Lives, int Streak, int Strategy) Figures(TestGame game) =>
        (game.Lives.Life, game.Player.GetPlayerRushWinLevels(), game.Player.GetPlayerContinueWinLevel());
}
