namespace Tallowmere.Game.Tests;

/// <summary>
/// A win is booked in the frame its banner shows, each star that the bonus lights as it lights, and the result window
/// books nothing more: a game killed at any moment between the winning tap and the result keeps the win, counted once.
/// </summary>
public class WinBookingTests
{
    // One star at the winning tap; the bonus of the moves left lights the other two.
    private static readonly string[] BonusLevel = ["colours g y", "targets r:2", "moves 6", "stars 25 60 90", "gygy", "rrbb"];

    // Two stars by the end of the bonus; the third lights with the last tile that the bonus's last rocket clears.
    private static readonly string[] LateStarLevel =
        ["colours g y", "targets r:2", "moves 10", "stars 25 60 740", "gygyg", "ygygy", "gygyg", "rrbbb"];

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 1)]
    [InlineData(0f, 2)]
    [InlineData(0f, 3)]
    public void A_game_killed_after_the_winning_tap_keeps_the_level_with_the_stars_the_bar_showed(float intoBanner, int litStars)
    {
        using var game = TestGame.AtHome(new TestPlayer(40));
        game.EnterCurrentLevel(BonusLevel).Tap(row: 0, column: 0);
        game.RunUntil(() => game.Hud.winLogoSkeleton.Node.IsLive, seconds: 30);
        game.Run(intoBanner);
        game.RunUntil(() => game.Hud.LitStars >= litStars, seconds: 30);
        Assert.Null(game.OpenWindow<SuccessWindow>());
        Assert.Equal(litStars, game.Hud.LitStars);

        game.CrashAndRestart();
        Assert.Equal((41, litStars), (game.Player.GetPlayerLevel(), game.Player.GetPlayerStarNum(40)));
        Assert.Equal(litStars, PassStarsPending(game));
        Assert.Equal(litStars, game.Player.GetStarRankCollectNum());

        // The player goes on: the next win adds its own stars and nothing of the one before a second time.
        GoHome(game);
        game.WatchOutcome().EnterCurrentLevel(TestGame.OneMoveLevel);
        game.WinLevel();
        var stars = game.Result!.GetStarNum();
        Assert.Equal((42, stars), (game.Player.GetPlayerLevel(), game.Player.GetPlayerStarNum(41)));
        Assert.Equal((stars, litStars + stars), (PassStarsPending(game), game.Player.GetStarRankCollectNum()));
    }

    // A game closed on the way out of a level counts the level as lost, but not one whose win is already booked.
    [Theory]
    [InlineData(false, 5, 3)]
    [InlineData(true, 4, 0)]
    public void A_game_closed_after_the_winning_tap_keeps_its_lives_and_its_streak(bool beforeTheWin, int lives, int streak)
    {
        using var game = TestGame.AtHome(new TestPlayer(40) { Edit = data => data.userLevelData.rushWinLevels = 2 });
        game.EnterCurrentLevel(BonusLevel);
        if (!beforeTheWin)
        {
            game.Tap(row: 0, column: 0);
            game.RunUntil(() => game.Hud.winLogoSkeleton.Node.IsLive, seconds: 30);
        }

        game.Restart();
        Assert.Equal((lives, streak), (game.Lives.Life, game.Player.GetPlayerRushWinLevels()));
        Assert.Equal(beforeTheWin ? 40 : 41, game.Player.GetPlayerLevel());
    }

    [Fact]
    public void A_win_played_out_is_counted_once_with_the_stars_of_its_result()
    {
        using var game = TestGame.AtHome(new TestPlayer(40)).WatchOutcome();
        game.EnterCurrentLevel(BonusLevel).Tap(row: 0, column: 0);
        var window = game.UntilShown<SuccessWindow>(seconds: 60);
        game.Run(2);

        Assert.Equal(3, game.Result!.GetStarNum());
        Assert.Equal([3], window.stars.Index().Where(display => display.Item.Node.Active).Select(display => display.Index + 1));
        Assert.Equal((41, 3), (game.Player.GetPlayerLevel(), game.Player.GetPlayerStarNum(40)));
        Assert.Equal((3, 3), (PassStarsPending(game), game.Player.GetStarRankCollectNum()));
        Assert.True(game.Result.isUpgraded);
    }

    // A replayed level's stars only rise, and the pass counts only what rises over the best.
    [Theory]
    [InlineData(3, 0, 3, 0)]
    [InlineData(1, 0, 3, 2)]
    [InlineData(1, 2, 2, 1)]
    public void A_replayed_level_keeps_its_best_stars_and_the_pass_counts_only_the_gain(
        int storedStars, int killedAtLit, int starsAfter, int passStars)
    {
        using var game = TestGame.As(new TestPlayer(45) { Edit = data => data.userLevelData.tutoralLevels = 45 });
        game.Player.SetPlayerStarNum(40, storedStars);
        game.EnterLevel(40, BonusLevel).Tap(row: 0, column: 0);
        if (killedAtLit > 0)
        {
            game.RunUntil(() => game.Hud.winLogoSkeleton.Node.IsLive, seconds: 30);
            game.RunUntil(() => game.Hud.LitStars >= killedAtLit, seconds: 30);
            game.CrashAndRestart();
        }
        else
        {
            game.UntilShown<SuccessWindow>(seconds: 60);
        }

        Assert.Equal((45, starsAfter), (game.Player.GetPlayerLevel(), game.Player.GetPlayerStarNum(40)));
        Assert.Equal(passStars, PassStarsPending(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pieces_that_the_bonus_collects_after_its_last_star_are_counted_once_and_kept_by_a_kill(bool killed)
    {
        // Monday's run of the daily collection counts rockets: every rocket of the bonus that fires is a piece.
        var monday = new DateTime(2027, 3, 1, 10, 0, 0);
        var player = new TestPlayer(40)
        {
            Edit = data =>
                (data.userDailyCollect.GetTaskID, data.userDailyCollect.TargetIdIndex, data.userDailyCollect.LastCollectionDate) =
                    (1, 0, Clock.Now),
        };
        using var game = TestGame.As(player, new GameSettings(), now: monday).UntilHome().WatchOutcome();
        game.EnterCurrentLevel(BonusLevel).Tap(row: 0, column: 0);
        game.RunUntil(() => game.Hud.LitStars == 3, seconds: 30);
        var atLastStar = game.RunState.Statistics.dailyCollectActivityCount;
        game.RunUntil(() => game.RunState.Statistics.dailyCollectActivityCount > atLastStar, seconds: 30);
        if (killed)
        {
            var pieces = game.RunState.Statistics.dailyCollectActivityCount;
            Assert.Null(game.OpenWindow<SuccessWindow>());
            game.CrashAndRestart();
            Assert.Equal(pieces, game.Player.PlayerData.userDailyCollect.WinCollectNum);
        }
        else
        {
            // The engine's count as it stood in the last frame before the result, which the booking then writes over.
            var pieces = 0;
            game.RunUntil(
                () =>
                {
                    pieces = game.Outcome == LevelOutcome.None ? game.RunState.Statistics.dailyCollectActivityCount : pieces;
                    return game.Outcome == LevelOutcome.Won;
                },
                seconds: 60);
            Assert.Equal(pieces, game.Result!.dailyCollectActivityCount);
        }
    }

    // The bonus has ended, and the last rocket's line clears the tile that lights the third star while the board settles.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_star_lit_as_the_board_settles_after_the_bonus_is_kept_by_a_kill_and_counted_once(bool killed)
    {
        // Wednesday's run of the daily collection counts the stars of a win.
        var player = new TestPlayer(40)
        {
            Edit = data =>
                (data.userDailyCollect.GetTaskID, data.userDailyCollect.TargetIdIndex, data.userDailyCollect.LastCollectionDate) =
                    (2, 1, Clock.Now),
        };
        using var game = TestGame.AtHome(player).WatchOutcome();
        game.EnterCurrentLevel(LateStarLevel).Tap(row: 0, column: 0);
        game.RunUntil(() => game.RunState.GameState == EliminateGameState.WINFINISH, seconds: 30);
        Assert.Equal(2, game.Hud.LitStars);
        game.RunUntil(() => game.Hud.LitStars == 3 || game.Outcome != LevelOutcome.None, seconds: 30);
        Assert.Equal(LevelOutcome.None, game.Outcome);
        if (killed)
        {
            Assert.Null(game.OpenWindow<SuccessWindow>());
            game.CrashAndRestart();
        }
        else
        {
            game.RunUntil(() => game.Outcome == LevelOutcome.Won, seconds: 30);
            Assert.Equal(3, game.Result!.GetStarNum());
        }

        Assert.Equal((41, 3), (game.Player.GetPlayerLevel(), game.Player.GetPlayerStarNum(40)));
        Assert.Equal((3, 3), (PassStarsPending(game), game.Player.GetStarRankCollectNum()));
        Assert.Equal(3, game.Player.PlayerData.userDailyCollect.WinCollectNum);
    }

    [Fact]
    public void A_gold_coin_level_killed_as_its_win_shows_keeps_its_coins_and_is_used_up()
    {
        using var game = TestGame.As(new TestPlayer(10) { Coins = 0 });
        var level = MatchGameUtil.FirstGoldCoinLevel;
        game.EnterLevel(level, ["moves 1", "targets GoldCoin:0", "colours p", "C = GoldCoin", "CCC", "rrC"])
            .Tap(row: 0, column: 0);
        game.RunUntil(() => game.Hud.winLogoSkeleton.Node.IsLive, seconds: 30);
        Assert.Null(game.OpenWindow<SuccessWindow>());

        game.CrashAndRestart();
        Assert.Equal((3, level + 1), (game.Coins, game.Player.GetPlayerGoldCoinLevel()));
    }

    [Fact]
    public void A_mini_game_killed_as_its_win_shows_keeps_the_game_and_its_reward()
    {
        using var game = TestGame.As(new TestPlayer()).EnterMiniGame(1).TapSteadily();
        game.RunUntil(() => game.Player.GetMiniGameLevel() == 1, seconds: 30);
        Assert.Null(game.OpenWindow<MiniGameSuccessWindow>());
        Assert.True(game.Lives.Inifite);

        game.CrashAndRestart();
        Assert.Equal(1, game.Player.GetMiniGameLevel());
        Assert.True(game.Lives.Inifite);
    }

    /// <summary>Stars enough for a task of the pass open its window on the way home, which the player closes.</summary>
    private static void GoHome(TestGame game)
    {
        game.RunUntil(
            () => game.IsAtHome || game.OpenWindow<CandyPassWindow>() is not null || game.OpenWindow<LevelWindow>() is not null,
            seconds: 30);
        if (game.OpenWindow<CandyPassWindow>() is { } pass)
        {
            game.RunUntil(() => pass.viewModel.Interaction, seconds: 10);
            game.Click(pass.closeButton);
        }

        game.UntilHome();
    }

    private static int PassStarsPending(TestGame game) => game.Player.PlayerData.userCandyPass.WinCollectNum;
}
