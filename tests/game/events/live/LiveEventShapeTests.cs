/*
 * Checks the parts that live events share: the lookup and validation of dated and weekday tables,
 * the row of reward chests, and the listeners through which screens hear an event. The table tests
 * use two small row types declared at the end, so they depend on no shipped data. The chest and
 * listener tests run a game, because animations and event ends need its frames and clock.
 */
namespace Tallowmere.Game.Tests;

public sealed class LiveEventShapeTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 2, 13, 0, 0);
    private static readonly DateTime End = new(2026, 3, 9, 13, 0, 0);

    private TestGame game = null!;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(7 * 24 * 3600, false, false)]
    [InlineData(-1, false, false)]
    public void A_dated_row_is_found_strictly_inside_while_its_start_already_counts_as_open(int secondsIn, bool found, bool open)
    {
        var row = new Period(1, Start, End);
        var now = Start.AddSeconds(secondsIn);

        // At second 0 the row is inside but not yet found, one second later both hold, and at the
        // exact end, 604800 seconds in, neither does.
        Assert.Equal(found, LiveEventTables.Find([row], now) is not null);
        Assert.Equal(open, LiveEventTables.IsInside(row, now));
    }

    [Theory]
    [InlineData("ends before it starts", "row 2: period 2 ends")]
    [InlineData("overlaps", "row 2: period 2 starts before")]
    [InlineData("is all past", "row 2: the last period is over")]
    public void A_table_of_dates_that_cannot_serve_is_logged_by_file_and_row(string fault, string logged)
    {
        game = TestGame.WithServices();
        var week = TimeSpan.FromDays(7);
        // Each fault breaks one rule: the second row ends a week before it starts, or starts one
        // day before the first has ended, or the last row ended a week before the moment passed as
        // now.
        Period[] rows = fault switch
        {
            "ends before it starts" => [new(1, Start, End), new(2, End + week, End)],
            "overlaps" => [new(1, Start, End), new(2, End - week / 7, End + week)],
            _ => [new(1, Start - 3 * week, Start - 2 * week), new(2, Start - 2 * week, Start - week)],
        };

        Assert.False(LiveEventTables.CanServe(rows, "TimeData.json", Start));
        Assert.Contains(game.Log.Errors, line => line.Contains($"TimeData.json, {logged}"));
    }

    [Fact]
    public void A_weekly_table_serves_when_each_weekday_is_in_one_row_and_a_period_runs_from_its_first_day()
    {
        game = TestGame.WithServices();
        Week[] week = [new(1, [1, 2, 3]), new(2, [4, 5, 6, 7])];
        // Half past nine on a Thursday, so that a period counted from the current time would
        // differ from one counted from midnight.
        var thursday = new DateTime(2026, 3, 12, 9, 30, 0);

        Assert.True(LiveEventTables.CanServeWeek(week, "WeekData.json"));
        // Row 2 holds days 4 to 7, so the period runs from Thursday at midnight to Sunday's last
        // second.
        Assert.Equal(
            (new DateTime(2026, 3, 12), new DateTime(2026, 3, 15, 23, 59, 59)),
            LiveEventTables.PeriodOf(LiveEventTables.FindDay(week, 4)!, thursday));
        // Without day 7 the week has a gap, which the log names by weekday.
        Assert.False(LiveEventTables.CanServeWeek([week[0], new Week(2, [4, 5, 6])], "WeekData.json"));
        Assert.Contains(game.Log.Errors, line => line.Contains("WeekData.json: weekday 7 is in 0 rows"));
    }

    [Fact]
    public void The_tapped_chest_shows_the_first_reward_and_the_others_follow_round_the_row()
    {
        game = TestGame.WithServices();
        var row = LuckyDiveBoxTemplate.Row(Stage.Root, 4, 640);
        row.InitialUI();
        var coin = new RewardInfo(game.Root.ItemTypeData.GetItem(KnapsackItemType.Coin)!, 100);
        var bomb = new RewardInfo(game.Root.ItemTypeData.GetItem(KnapsackItemType.PreBomb)!, 2);
        var rocket = new RewardInfo(game.Root.ItemTypeData.GetItem(KnapsackItemType.PreHor)!, 1);

        // The tap has to come before the animation, since it decides which chest gets the first
        // reward.
        row.boxButtons[2].openButton.OnClick();
        var opening = Routines.Start(row.PlayOpenBoxAnim([coin, null, bomb, rocket]));
        game.RunUntil(() => opening.IsDone);

        // Read from the tapped chest onwards: 2 takes the coins, 3 the null and so shows no
        // reward, then the row wraps to 0 and 1.
        Assert.Equal(["x100", "", "x2", "x1"], new[] { 2, 3, 0, 1 }.Select(i => Shown(row.boxButtons[i])));
        var closing = Routines.Start(row.PlayCloseBoxAnim());
        game.RunUntil(() => closing.IsDone);
        Assert.All(row.boxButtons, box => Assert.False(box.isSelectBox || box.failGo.Active || box.rewardGo.Active));
    }

    [Fact]
    public void A_screen_hears_an_event_until_it_disposes_its_listener_and_a_second_dispose_takes_off_no_other_screens()
    {
        game = TestGame.As(new TestPlayer(60)
        {
            Edit = data =>
                (data.userAdventureIslandData.LastCollectTime, data.userAdventureIslandData.CollectTaskId) = (Clock.Now, 1),
        });
        var island = game.Root.AdventureIslandService;
        var (states, ticks) = (0, 0);
        void Heard(AdventureIslandService _) => states++;

        // Both listeners pass the same handler, so a second removal by handler would silence this
        // one; it must go on hearing.
        using var other = island.Listen(onState: Heard);
        var listener = island.Listen(onState: Heard, onCountdown: _ => ticks++);
        game.RunAcross(island.ActivityEndDateTime);
        // Read while both are listening; the ticks come from the second listener alone.
        Assert.True(states >= 2 && ticks > 0, $"{states} state notices and {ticks} ticks");

        listener.Dispose();
        listener.Dispose();
        (states, ticks) = (0, 0);
        // Runs to the end of the following period: the state notices now come from the remaining
        // listener, and the disposed one's ticks must stay at zero.
        game.RunAcross(island.ActivityEndDateTime);
        Assert.True(states >= 1 && ticks == 0, $"{states} state notices and {ticks} ticks");
    }

    private static string Shown(LuckyDiveBoxButton box) => box.failGo.Active ? "" : box.rewardNumText.Text;

    private sealed record Period(int ID, DateTime ActivityStartTime, DateTime ActivityEndTime) : IDatedRow;

    private sealed record Week(int ID, IReadOnlyList<int> Days) : IWeekdayRow;
}
