namespace Tallowmere.Game.Tests;

/// <summary>The whole game, from an empty profile, by clicks alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_reaches_the_map_wins_loses_pays_retries_quits_and_finds_everything_as_it_was()
    {
        using var game = TestGame.Empty().Start(new GameSettings()).WatchOutcome();
        for (var level = 1; level <= 5; level++)
        {
            WinAndGoOn(game.UntilPlayable());
        }

        // The first time home, the sign-in bonus pops up; this player leaves it for later.
        var signIn = game.UntilShown<DailyBonusWindow>();
        game.RunUntil(() => signIn.viewModel.Interaction);
        game.Click(signIn.closeBtn);

        // At level 6 the crown rush introduces itself, once; its play button then only closes it.
        game.Click(game.UntilShown<CrownRushWindow>().playButton);
        game.EnterCurrentLevel();
        Assert.Equal((6, 1000, 5), (game.Root.PlayingLevel, game.Coins, game.Lives.Life));
        WinAndGoOn(game);

        // The win streak's gift lands on a random tile, so the one move goes where a tap does something.
        TestGame.MountLevel(7, TestGame.HopelessLevel);
        var move = new Bot(game.EnterCurrentLevel()).Choose()!;
        game.Tap(move.HIndex, move.WIndex);
        game.Click(game.UntilReady<NotStepWindow>().addStepButton);
        game.UntilPlayable();
        Assert.Equal((5, 0), (game.MovesLeft, game.Coins));

        new Bot(game).PlayOut();
        game.Click(game.UntilReady<AddStepCountWindow>().CloseBtn);
        game.Click(game.UntilReady<AddStepCountWindow>().CloseBtn);
        game.Click(game.UntilReady<FailureWindow>().tryAgainBtn);
        game.UntilPlayable();
        Assert.Equal((1, 4), (game.MovesLeft, game.Lives.Life));

        game.Restart();
        game.UntilHome();
        Assert.Equal((7, 0, 3), (game.Player.GetPlayerLevel(), game.Coins, game.Lives.Life));
        Assert.All(Enumerable.Range(1, 6), level => Assert.InRange(game.Player.GetPlayerStarNum(level), 1, 3));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Random_clicks_neither_break_the_game_nor_get_it_stuck() => new Soak(seed: 7).Run(minutes: 26, visitMinutes: 4);

    /// <summary>
    /// These seeds once waited in a lesson whose hand points at the rocket (level 2) or the ball (level 4) just made.
    /// </summary>
    [Theory]
    [InlineData(6161)]
    [InlineData(121)]
    public void Random_clicks_that_heed_a_lesson_follow_its_hand_onto_the_prop_it_made(int seed) =>
        new Soak(seed).Run(minutes: 8);

    private static void WinAndGoOn(TestGame game)
    {
        game.FollowTutorial();
        new Bot(game).PlayOut();
        Assert.Equal(LevelOutcome.Won, game.Outcome);
        var success = game.UntilShown<SuccessWindow>();
        while (success.Visible)
        {
            game.Run(0.5f);
            game.DeclineOffers();
            if (success.viewModel.Interaction)
            {
                game.Click(success.continueButton);
            }
        }
    }
}
