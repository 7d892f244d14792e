namespace Tallowmere.Game.Tests;

/// <summary>
/// A level that the game dies in is booked at the next start as one left by closing: a life, the streak and, on the
/// player's own level, a loss for the difficulty strategy, once. A result already booked is left as it is.
/// </summary>
public class LevelUnderWayTests
{
    private const int PlayerLevel = 8;
    private const int Streak = 1;
    private const int SpendLevel = 20;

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
        using var game = TestGame.AtHome(
            new TestPlayer(PlayerLevel) { Edit = data => data.userLevelData.rushWinLevels = Streak });
        PlayUntil(game, moment, level);

        var restarted = isKilled ? game.CrashAndRestart() : game.Restart();
        Assert.Equal((lives, streak, strategy), Figures(restarted.UntilHome()));
        Assert.Equal($"{lives}", game.Home.topView.LifeMenu_Count.Text);

        // A second start, however it comes, takes nothing more.
        Assert.Equal((lives, streak, strategy), Figures(game.CrashAndRestart().UntilHome()));
        Assert.Equal((lives, streak, strategy), Figures(game.Restart().UntilHome()));
    }

    public static TheoryData<int, int, int, int, int, int, int> LateStarts() => new()
    {
        // Lives before the level and the next one's wait, minutes of infinite lives left, minutes in the level after its
        // first tap, minutes away; then the lives and the next one's wait that closing leaves.
        { 3, 4, 0, 0, 20, 4, 8 },
        { 2, 10, 0, 0, 40, 4, 6 },
        { 4, 4, 0, 0, 5, 4, 11 },
        { 5, 0, 0, 0, 120, 5, 0 },
        { 5, 0, 0, 0, 5, 4, 7 },
        { 5, 0, 30, 0, 120, 5, 0 },

        // Infinite lives that run out during the level, a long level, and a life refilled during it.
        { 5, 0, 1, 3, 5, 4, 7 },
        { 5, 0, 0, 10, 5, 4, 7 },
        { 4, 4, 0, 6, 5, 4, 7 },
    };

    [Theory]
    [MemberData(nameof(LateStarts))]
    public void A_late_start_after_a_kill_finds_the_lives_that_closing_would_have_left(
        int livesBefore,
        int nextLifeMinutes,
        int infiniteMinutes,
        int minutesInLevel,
        int minutesAway,
        int lives,
        int waitMinutes)
    {
        foreach (var isKilled in new[] { false, true })
        {
            using var game = TestGame.AtHome(new TestPlayer(PlayerLevel)
            {
                Lives = livesBefore,
                Edit = data =>
                {
                    data.userLevelData.rushWinLevels = Streak;
                    data.userLife.NextLife_Deadline = Clock.Now.AddMinutes(nextLifeMinutes);
                },
            });
            if (infiniteMinutes > 0)
            {
                game.Lives.ChangeLifeToInifiteState(infiniteMinutes * 60, PlayerLevel, "test");
            }

            PlayUntil(game, Moment.AfterATap, PlayerLevel);
            StayInLevel(game, minutesInLevel);
            var away = TimeSpan.FromMinutes(minutesAway);
            var restarted = (isKilled ? game.CrashAndRestart(away) : game.Restart(away)).UntilHome();
            Assert.Equal(
                (isKilled, lives, 0, waitMinutes),
                (isKilled, restarted.Lives.Life, restarted.Player.GetPlayerRushWinLevels(), WaitMinutes(restarted)));
        }
    }

    public enum Spend
    {
        MovesForCoins,
        PropBoughtInLevel,
        PropUsed,
        BoosterUsedAtStart,
        GiftPackBought,
    }

    [Theory]
    [InlineData(Spend.MovesForCoins)]
    [InlineData(Spend.PropBoughtInLevel)]
    [InlineData(Spend.PropUsed)]
    [InlineData(Spend.BoosterUsedAtStart)]
    [InlineData(Spend.GiftPackBought)]
    public void What_a_level_spends_or_grants_lands_with_its_frame_and_a_kill_then_leaves_what_closing_leaves(Spend spend)
    {
        var figures = new[] { false, true }.Select(isKilled =>
        {
            using var game = TestGame.AtHome(new TestPlayer(SpendLevel)
            {
                Coins = 3000,
                Lives = 3,
                Items = spend == Spend.PropBoughtInLevel
                    ? []
                    : new() { [KnapsackItemType.InHammer] = 2, [KnapsackItemType.PreBomb] = 1 },
                Edit = data => data.userLevelData.enableHammer = true,
            });
            var before = Goods(game);
            SpendIn(game, spend);

            // Killed in the very frame after the one that spent.
            Assert.NotEqual(before, Goods(game));
            var restarted = (isKilled ? game.CrashAndRestart() : game.Restart()).UntilHome();
            return (restarted.Lives.Life, WaitMinutes(restarted), Goods(restarted));
        }).ToList();

        Assert.Equal(figures[0], figures[1]);
    }

    private static void SpendIn(TestGame game, Spend spend)
    {
        var goods = Goods(game);
        var level = new[] { "moves 2", "colours g y", "targets r:50", "stars 10 20 30", "rrbbrrgg" };
        switch (spend)
        {
            case Spend.MovesForCoins:
                game.WatchOutcome().EnterCurrentLevel(level);
                var offer = TapAGroup(TapAGroup(game).Settle()).UntilReady<NotStepWindow>();
                game.Click(offer.addStepButton);
                break;
            case Spend.PropBoughtInLevel:
                game.WatchOutcome().EnterCurrentLevel(level);
                game.Click(game.Hud.uiHammer.clickButton);
                game.Click(game.UntilReady<BuyPropWindow>().buyButton);
                break;
            case Spend.PropUsed:
                game.WatchOutcome().EnterCurrentLevel(level);
                game.UseProp(KnapsackItemType.InHammer, row: 0, column: 2);
                break;
            case Spend.BoosterUsedAtStart:
                var start = game.WatchOutcome().OpenCurrentLevel(level);
                game.Click(start.toolBtns[0]);
                game.Click(start.playBtn);
                break;
            case Spend.GiftPackBought:
                game.WatchOutcome().EnterCurrentLevel(TestGame.OneMoveLevel).Tap(row: 0, column: 2);
                game.Click(game.UntilReady<NotStepWindow>().CloseBtn);
                game.Click(game.UntilReady<NotGiveUpGiftWindow>().ContinueBtn);
                game.ConfirmPurchase();
                break;
        }

        game.RunUntil(() => Goods(game) != goods);
    }

    private static (int Coins, int Hammers, int Bombs) Goods(TestGame game) => (
        game.Coins,
        game.Inventory.GetPropCountByItemType(KnapsackItemType.InHammer),
        game.Inventory.GetPropCountByItemType(KnapsackItemType.PreBomb));

    /// <summary>Skips that long with the level on the screen, then plays on long enough for every timer to see it.</summary>
    private static void StayInLevel(TestGame game, int minutes)
    {
        if (minutes > 0)
        {
            game.Skip(TimeSpan.FromMinutes(minutes));
            game.Run(3);
        }
    }

    /// <summary>The next life's wait, to the minute; 0 when none is due.</summary>
    private static int WaitMinutes(TestGame game) =>
        game.Lives.HasLifeRecovery ? (int)Math.Round((game.Lives.LifeRecoveryNextDate - Clock.Now).TotalMinutes) : 0;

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
        var column = Enumerable.Range(0, row.Length - 1)
            .First(column => char.IsLower(row[column]) && row[column] == row[column + 1]);
        game.Tap(row: 0, column).RunUntil(() => game.MovesLeft < moves);
        return game;
    }

    private static (int Lives, int Streak, int Strategy) Figures(TestGame game) =>
        (game.Lives.Life, game.Player.GetPlayerRushWinLevels(), game.Player.GetPlayerContinueWinLevel());
}
