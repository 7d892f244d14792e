/*
 * These tests cover how a level ends: pausing, losing, winning, and the offers that come between
 * the result and the next step. InLevel starts a game directly in a one-move level, and WinLevel
 * or LoseLevel then brings up the result window. Several tests check conditions inside the
 * RunUntil callback, because what matters is how things look from frame to frame and not only at
 * the end. One test raises the success event itself, without playing a level.
 */
namespace Tallowmere.Game.Tests;

public class ResultWindowTests
{
    [Theory]
    [InlineData(22, 0, UIWindowNameType.PauseWindow, UIWindowNameType.FailureWindow)]
    [InlineData(23, 5, UIWindowNameType.HardPauseWindow, UIWindowNameType.HardFailureWindow)]
    public void A_pause_shows_the_stake_and_costs_it_only_when_the_player_gives_up(
        int level, int streak, UIWindowNameType pauseKind, UIWindowNameType failureKind)
    {
        using var game = TestGame.As(new TestPlayer(level) { Edit = data => data.userLevelData.rushWinLevels = streak });
        game.EnterLevel(level, "targets r:50", "rgbrgbrg", "rrbgrbgb", "gbrbgrbr").UntilPlayable();
        var pause = game.Pause();
        Assert.Equal(pauseKind, pause.UIWindowNameType);
        // The stake is either a life or the streak: the life icon shows when there is no streak,
        // and a streak of 5 shows the third crown.
        Assert.Equal(streak == 0, pause.lifeIconObj.Active);
        Assert.Equal([false, false, streak > 0], pause.crownIconObjs.Select(crown => crown.Active));

        game.Click(pause.closeBtn);
        game.UntilPlayable();
        // Closing the pause gives everything back untouched. Only the loss below takes the life
        // and the streak.
        Assert.Equal((5, streak), (game.Lives.Life, game.Player.GetPlayerRushWinLevels()));

        Assert.Equal(failureKind, game.LoseLevel().UIWindowNameType);
        Assert.Equal((4, 0), (game.Lives.Life, game.Player.GetPlayerRushWinLevels()));
    }

    [Fact]
    public void The_video_retry_gives_the_bonus_that_was_on_show_at_the_tap_even_after_a_closed_video()
    {
        using var game = InLevel(30);
        var window = game.LoseLevel();
        // Stops while the first bonus is on show, so the tap that follows fixes that one.
        game.RunUntil(() => window.videoRewardGos[0].Active);
        game.Click(window.videoButton);
        // The extra time lets the display move on, so the second tap comes at another moment and
        // must still pay the bonus of the first.
        game.CloseVideo().Run(0.7f);
        game.Click(window.videoButton);
        game.FinishVideo().UntilPlayable();

        // One move from the level and three from the bonus.
        Assert.Equal(1 + 3, game.MovesLeft);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_sixth_loss_in_a_row_is_spared_the_interstitial(int earlierLosses, bool isOffered)
    {
        using var game = InLevel(30);
        // The loss below counts too: four before it make this the fifth, which is followed by the
        // offer, and five make it the sixth, which is not.
        game.Player.SetPlayerContinueWinLevel(-earlierLosses);
        game.Click(game.LoseLevel().closeBtn);
        game.SettleWindows();

        Assert.Equal(isOffered, game.OpenWindow<RemoveAdsWindow>() is not null);
    }

    /// <summary>
    /// The distance from the last request is not the whole rule: level 34 is refused although
    /// nothing was asked before, while 33 asks. After a request at 33, level 42 is too early and 44
    /// asks again.
    /// </summary>
    [Theory]
    [InlineData(33, 0, true)]
    [InlineData(34, 0, false)]
    [InlineData(42, 33, false)]
    [InlineData(44, 33, true)]
    public void A_first_win_asks_for_a_rating_every_ten_levels(int level, int lastAsked, bool asks)
    {
        using var game = InLevel(level);
        game.Player.SetUserOpenRateLevel(lastAsked);
        var window = game.WinLevel();
        Assert.False(window.continueButton.IsRunning);

        game.RunUntil(() => window.continueButton.IsRunning);
        game.SettleWindows();
        Assert.Equal(asks, game.OpenWindow<RateWindow>() is not null);
        if (asks)
        {
            game.Click(game.UntilReady<RateWindow>().closeBtn);
        }

        // The result must be usable again, whether or not a rating window came in between.
        game.UntilReady<SuccessWindow>();
    }

    // Whole means with its button too, though the button takes no tap before the offer has had its turn.
    [Fact]
    public void Taps_on_continue_while_the_rating_pops_up_over_it_do_not_answer_the_rating()
    {
        using var game = InLevel(63);
        var result = game.WinLevel();
        game.RunUntil(() => result.continueButton.IsRunning);
        // The point is taken before the rating covers the button, so later clicks go to whatever
        // lies on top at that place.
        var continuePoint = HeadlessHost.ScreenPointOf(result.continueButton.Node);
        game.RunUntil(() =>
        {
            // A player who sees Continue, before the rating's art has come up, taps it again and again.
            game.ClickAt(continuePoint);
            return game.OpenWindow<RateWindow>()?.State == WindowState.Shown;
        });

        Assert.NotNull(game.OpenWindow<RateWindow>());
        // An answer to the rating could open a mail address or set the player's rate state, so
        // both must be unchanged.
        Assert.DoesNotContain(game.Shell.Opened, address => address.Scheme == "mailto");
        Assert.False(game.Player.GetUserRateState());
    }

    [Fact]
    public void A_win_is_on_the_disk_with_the_frame_that_books_it()
    {
        using var game = TestGame.AtHome(new TestPlayer(40));
        game.EnterCurrentLevel(TestGame.OneMoveLevel).Tap(row: 0, column: 0);
        game.RunUntil(() => game.Player.GetPlayerLevel() == 41, seconds: 90);

        // The crash comes right after the frame in which the level changed, so the win survives
        // only if that frame also saved it.
        game.CrashAndRestart().UntilHome();
        Assert.Equal(41, game.Player.GetPlayerLevel());
        Assert.True(game.Player.GetPlayerStarNum(40) > 0);
    }

    [Fact]
    public void The_first_win_stands_whole_for_a_while_before_the_mini_game_offer_takes_its_place()
    {
        using var game = InLevel(1);
        var result = game.WinLevel();
        var wholeSeconds = 0f;
        game.RunUntil(() =>
        {
            var isWhole = result.viewModel.ActivityAlpha >= 1 && result.Node.Alpha >= 1 && result.continueButton.Node.IsLive;
            // Adds up the frames in which the result is fully opaque and its button is live, which
            // leaves out the fade in and the fade out.
            wholeSeconds += isWhole ? GameTime.Delta : 0;
            // Checked in every frame of the wait: the window looks finished but takes no input
            // until the offer has had its turn.
            Assert.False(result.viewModel.Interaction);
            return game.OpenWindow<MiniGameLevelWindow>() is not null;
        });
        Assert.InRange(wholeSeconds, 1.5f, 2.5f);

        var offer = game.UntilReady<MiniGameLevelWindow>();
        Assert.Equal(0f, result.Node.Alpha);
        game.Click(offer.closeButton);
        game.RunUntil(() => result.continueButton.IsRunning);
        // Leaves the result time to fade back in after the offer has closed.
        game.Run(0.5f);
        Assert.Equal(1f, result.Node.Alpha);
    }

    [Fact]
    public void A_video_doubles_the_coins_of_a_gold_coin_level_and_stands_in_for_the_interstitial()
    {
        using var game = TestGame.As(new TestPlayer { Coins = 0 });
        var setup = new EliminateLevelSetupInfo { LevelType = EliminateLevelType.GoldCoinLevel };
        // The event alone brings up the result window, with 70 collected coins as the only amount
        // to be paid.
        EventManager.TriggerEvent(
            EliminateEventConst.GameSuccessEvent,
            new EliminateStatisticsData { level = 100_002, levelSetupInfo = setup, collectCoinNum = 70 });
        var window = game.UntilReady<SuccessWindow>();
        game.Run(0.5f);
        game.Click(window.doubleButton);
        game.CloseVideo();
        // The level's own coins are already paid, and the closed video neither adds to them nor
        // takes the double button away.
        Assert.Equal(70, game.Coins);

        game.Click(window.doubleButton);
        game.FinishVideo();
        // The video adds the same 70 once more, and the button goes so that the coins cannot be
        // doubled again.
        Assert.Equal((140, "140", false), (game.Coins, window.gameGoldCoinText.Text, window.doubleButton.IsRunning));

        game.Click(window.continueButton);
        // Loading follows the click at once, with no interstitial in between.
        Assert.Equal(GameState.Loading, game.Root.GameState);
    }

    // The bar may light stars as the bonus earns them, but never shows fewer than one once the level is won, nor
    // another count than the result's once the result is up; the banner counts no stars at all.
    [Theory]
    [InlineData(2, "moves 9", "stars 10 20 100", false)]
    [InlineData(2, "moves 9", "stars 500 600 700", false)]
    [InlineData(30, "moves 1", "stars 30 60 90", false)]
    [InlineData(30, "moves 6", "stars 25 60 90", true)]
    public void The_bar_the_banner_and_the_result_count_the_same_stars(
        int level, string moves, string stars, bool bonusLightsMore)
    {
        using var game = TestGame.As(new TestPlayer(level) { Edit = data => data.userLevelData.tutoralLevels = level })
            .EnterLevel(level, "colours g y", "targets r:2", moves, stars, "gygy", "rrbb");
        var starArt = new[] { "ui/star#yellow", "ui/star#grey" }.Select(Art.Get).ToHashSet();
        // Minus one means not seen yet, which tells a missing reading from a count of no stars.
        var (litAtWin, litAtResult) = (-1, -1);
        var lit = new List<int>();
        EventManager.AddEvent<EliminateStatisticsData>(
            EliminateEventConst.GameSuccessEvent, _ => litAtResult = game.Hud.LitStars);
        game.Tap(row: 0, column: 0).RunUntil(() =>
        {
            if (game.Hud.winLogoSkeleton.Node.IsLive)
            {
                // Keeps the count of the first frame with the banner; later frames must not
                // overwrite it, or the comparison with the result would lose its starting point.
                litAtWin = litAtWin < 0 ? game.Hud.LitStars : litAtWin;
                Assert.DoesNotContain(
                    game.Hud.winEndObj.FindAll<Image>(), image => image.Node.IsLive && starArt.Contains(image.Sprite));
            }

            if (litAtWin >= 0)
            {
                // The bar lights each star as soon as the score has reached its mark, never before.
                var run = game.RunState;
                var reached = new[] { run.OneStarScore, run.TwoStarScore, run.ThreeStarScore }
                    .Count(mark => run.TotalScoreOnThisGame >= mark);
                // With a score below the first mark reached is 0, yet one star must be lit because
                // the level is won. With two marks passed it must be exactly two.
                Assert.Equal(Math.Max(1, reached), game.Hud.LitStars);
                lit.Add(game.Hud.LitStars);
            }

            return game.OpenWindow<SuccessWindow>() is not null;
        });
        var window = game.UntilShown<SuccessWindow>();
        game.Run(0.2f);

        var result = game.Result!.GetStarNum();
        // One star display is active and its position, counted from one, is the result. For two
        // stars that is the display at index 1.
        Assert.Equal(
            [result], window.stars.Index().Where(display => display.Item.Node.Active).Select(display => display.Index + 1));
        Assert.Equal((result, result), (litAtResult, game.Hud.LitStars));
        Assert.InRange(litAtWin, 1, result);
        // The counts of successive frames equal their sorted copy only if no star went out again.
        Assert.Equal(lit.Order(), lit);
        // True only where the bonus after the win earned a further star, as in the last row.
        Assert.Equal(bonusLightsMore, litAtWin < result);
    }

    /// <summary>
    /// EnterLevel hands back the game itself, so the using declaration of the caller disposes it.
    /// </summary>
    private static TestGame InLevel(int level) =>
        TestGame.As(new TestPlayer(level) { Edit = data => data.userLevelData.tutoralLevels = level })
            .EnterLevel(level, TestGame.OneMoveLevel);
}
