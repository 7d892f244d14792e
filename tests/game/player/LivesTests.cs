/*
 * Checks how lives are lost, refilled with time, made infinite for a while and carried over a
 * restart or a replaced save. A test sets up a player, moves the game's clock, mostly through
 * Pass, and then reads game.Lives. The refill time is stored as a deadline, so time spent away
 * counts like time spent playing.
 */
namespace Tallowmere.Game.Tests;

public sealed class LivesTests
{
    [Fact]
    public void Lives_come_back_one_every_twelve_minutes_counted_from_the_first_loss()
    {
        using var game = TestGame.As(new TestPlayer());
        game.Lives.LifeComputeOnGameFail(30);
        Pass(game, minutes: 11);
        game.Lives.LifeComputeOnGameFail(30);
        // The loss at minute 11 doesn't restart the wait begun by the first, so the next life is
        // due at minute 12 and not 23.
        Assert.Equal(3, game.Lives.Life);

        Pass(game, minutes: 1);
        Assert.Equal(4, game.Lives.Life);
        Pass(game, minutes: 12);
        Assert.Equal((5, null), (game.Lives.Life, game.Lives.LifeRecoveryCountdown));
    }

    [Theory]
    [InlineData(30, 4, 6)]
    [InlineData(0, 2, 12)]
    [InlineData(180, 5, null)]
    [InlineData(null, 5, null)]
    [InlineData(-600, 1, 600)]
    public void An_absence_is_caught_up_at_the_start(int? minutesOverdue, int lives, int? minutesToNext)
    {
        // A negative number puts the deadline in the future, and null leaves it unset. With 30
        // minutes overdue, lives fall due at 0, 12 and 24 minutes, making 1 into 4, and the next
        // is 36 - 30 = 6 minutes away.
        var deadline = minutesOverdue is { } minutes ? HeadlessHost.DefaultDate.AddMinutes(-minutes) : default;
        using var game = TestGame.As(new TestPlayer { Lives = 1, Edit = data => data.userLife.NextLife_Deadline = deadline });

        Assert.Equal(lives, game.Lives.Life);
        // The cast cuts decimals off, so adding 0.5 rounds to the nearest minute; a missing
        // countdown stays null.
        Assert.Equal(minutesToNext, (int?)(game.Lives.LifeRecoveryCountdown?.RemainTimeSpan.TotalMinutes + 0.5));
    }

    [Fact]
    public void Infinite_lives_add_up_cost_nothing_survive_a_restart_and_end()
    {
        using var game = TestGame.As(new TestPlayer { Lives = 0 });
        List<KnapsackItemChangeData> changes = [];
        EventManager.AddEvent<KnapsackItemChangeData>(MatchEventConst.LifeChangeTrackEvent, changes.Add);
        Assert.False(game.Lives.CheckLifeAvailableOnEnterGame());

        game.Lives.ChangeLifeToInifiteState(630, 30, "gift");
        game.Lives.ChangeLifeToInifiteState(1800, 30, "gift");
        game.Lives.LifeComputeOnGameFail(30);
        // Reported are the whole minutes now left: 630 seconds give 10, and with 1800 more 40. The
        // loss adds no entry, as it costs nothing.
        Assert.Equal([10, 40], changes.Select(change => change.change_num));

        Assert.True(game.Restart().Lives.CheckLifeAvailableOnEnterGame());
        Pass(game, minutes: 41);
        // Refills go on under infinite lives: 41 minutes hold three waits of 12.
        Assert.Equal((false, 3), (game.Lives.Inifite, game.Lives.Life));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void A_raised_maximum_is_filled_exactly_and_only_once(int lives)
    {
        using var game = TestGame.As(new TestPlayer { Lives = lives });
        game.Lives.ImproveLifeUpperLimit(8, 30);
        game.Lives.LifeComputeOnGameFail(30);
        game.Restart().Lives.ImproveLifeUpperLimit(8, 30);

        // Filled to 8 from below and from above, less the one lost; the repeated call after the
        // restart doesn't fill it again.
        Assert.Equal((7, 8), (game.Lives.Life, PlayerLifeService.CurMaxLifeNum));
    }

    [Fact]
    public void A_replaced_save_keeps_its_own_refill_time()
    {
        using var game = TestGame.As(new TestPlayer());
        var deadline = Clock.Now.AddMinutes(2);
        game.Player.PlayerData.userLife = new PlayerLifeData { LifeFirstAdd = true, LifeNum = 1, NextLife_Deadline = deadline };

        // The record was swapped beneath the running service, which must take over its 2 minutes
        // and not begin a new wait of 12.
        game.Root.RefreshService();

        Assert.Equal((1, deadline), (game.Lives.Life, game.Lives.LifeRecoveryCountdown!.EndTime));
    }

    [Fact]
    public void No_countdown_reads_below_zero_however_the_clock_jumps()
    {
        using var game = TestGame.As(new TestPlayer { Lives = 1 });
        List<string> shown = [];
        EventManager.AddEvent<CountdownInfo>(
            MatchEventConst.LifeTimeChangeEvent, tick => shown.Add(MatchGameUtil.TimeSpanToCountdownStr(tick.RemainTimeSpan)));

        Pass(game, minutes: -500_000);
        Pass(game, minutes: 500_100);

        // The clock ends 100 minutes ahead of the start, yet only one life is added.
        Assert.Equal(2, game.Lives.Life);
        Assert.Contains("00:00", shown);
        Assert.DoesNotContain(shown, text => text.Contains('-'));
    }

    /// <summary>
    /// Skip moves the clock in one jump and Run then lets the countdowns notice it. Those 2 seconds
    /// come on top of the minutes, so a deadline exactly that far off has passed.
    /// </summary>
    private static void Pass(TestGame game, int minutes)
    {
        game.Skip(TimeSpan.FromMinutes(minutes));
        game.Run(2);
    }
}
