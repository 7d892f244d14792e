namespace Tallowmere.Game.Tests;

/// <summary>A device's clock set ahead, as players set it to refill lives, and then back to the real time.</summary>
public sealed class ClockAheadTests
{
    private static readonly DateTime RealTime = new(2026, 3, 31, 10, 0, 0);
    private static readonly DateTime DayAhead = RealTime.AddDays(1);

    [Fact]
    public void Timed_grants_taken_with_the_clock_ahead_keep_only_the_time_they_had_left_at_the_real_time()
    {
        using var game = TestGame.As(new TestPlayer(), now: RealTime);
        game.RestartWithClockAt(DayAhead);
        game.Lives.ChangeLifeToInifiteState(seconds: 15 * 60, 30, "gift");
        game.Inventory.AddInfiniteBufTime(KnapsackItemType.InfinitePreBomb, seconds: 30 * 60);

        game.RestartWithClockAt(RealTime);
        Assert.Equal(15, MinutesLeft(game.Lives.LifeInifiteCountdown!.EndTime));
        Assert.Equal(30, MinutesLeft(game.Inventory.GetInfiniteBufCountdown(KnapsackItemType.PreBomb)!.ActivityEndDateTime));

        // The next start gives no time again: the record now stands at the real time.
        game.RestartAt(RealTime.AddMinutes(5));
        Assert.Equal(10, MinutesLeft(game.Lives.LifeInifiteCountdown!.EndTime));
        Assert.Equal(25, MinutesLeft(game.Inventory.GetInfiniteBufCountdown(KnapsackItemType.PreBomb)!.ActivityEndDateTime));
        game.Run(seconds: 10 * 60);
        Assert.False(game.Lives.Inifite);

        static int MinutesLeft(DateTime end) => (int)Math.Round((end - Clock.Now).TotalMinutes);
    }

    [Fact]
    public void The_next_life_refills_after_what_was_left_of_its_wait_and_not_a_day_later()
    {
        using var game = TestGame.As(new TestPlayer { Lives = 2 }, now: DayAhead);
        var wait = game.Lives.LifeRecoveryNextDate - Clock.Now;

        game.RestartWithClockAt(RealTime);

        // Less only by the moments between the first look and the last save.
        Assert.InRange((game.Lives.LifeRecoveryNextDate - Clock.Now - wait).TotalSeconds, -5, 0);
        game.Run(seconds: (float)wait.TotalSeconds + 2);
        Assert.Equal(3, game.Lives.Life);
    }

    [Theory]
    [InlineData(-30, -30)] // ended before now: stays
    [InlineData(60 * 12, 0)] // ran out between now and the change: ends now
    [InlineData(60 * 24 + 15, 15)] // 15 minutes left at the change
    public void A_deadline_keeps_the_time_it_had_left_when_the_record_was_changed(int minutesAfterNow, int minutesKept)
    {
        using var game = TestGame.WithServices(now: RealTime);
        var now = Clock.Now;
        var record = new PlayerData();
        record.userLife.InifiteLife_Deadline = now.AddMinutes(minutesAfterNow);
        record.userLottery.FreeNextDateTicks = now.AddMinutes(minutesAfterNow);

        var moved = RecordClock.KeepTimeLeft(record, [UserDataType.UserLife], changedAt: now.AddDays(1));

        Assert.Equal(minutesAfterNow != minutesKept, moved);
        Assert.Equal(now.AddMinutes(minutesKept), record.userLife.InifiteLife_Deadline);
        Assert.Equal(now.AddMinutes(minutesAfterNow), record.userLottery.FreeNextDateTicks);
    }

    [Fact]
    public void A_record_changed_before_now_keeps_every_deadline()
    {
        using var game = TestGame.WithServices(now: RealTime);
        var record = new PlayerData();
        record.userLife.InifiteLife_Deadline = Clock.Now.AddDays(2);

        Assert.False(RecordClock.KeepTimeLeft(record, PlayerData.AllKinds, changedAt: Clock.Now));
        Assert.Equal(Clock.Now.AddDays(2), record.userLife.InifiteLife_Deadline);
    }
}
