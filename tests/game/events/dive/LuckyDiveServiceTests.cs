/*
 * Tests the dive, an event that opens by level and weekday and in which a run moves through
 * stages, can fail at a chest and is carried on by revives. Tests of opening, prices and rollover
 * read Dive, the service of a running TestGame. Tests of rates, draws and faulty tables use
 * DiveOn, which builds another service over the same player and countdowns from the small tables
 * that Week and Stages write as JSON. Each test has to assign game first, because Dive, DiveOn and
 * the cleanup all go through that field.
 */
namespace Tallowmere.Game.Tests;

public sealed class LuckyDiveServiceTests : IDisposable
{
    /// <summary>The harness's day is a Wednesday, the last day of the first period of the week.</summary>
    private static readonly DateTime Wednesday = HeadlessHost.DefaultDate;

    private TestGame game = null!;

    /// <summary>
    /// Looked up through game on every use, so a test keeps no service instance of its own across
    /// RestartAt.
    /// </summary>
    private LuckyDiveService Dive => game.Root.LuckyDiveService;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The level gate is exclusive: 60 stays shut, 61 opens. From Wednesday 11 March, one day later
    /// is Thursday, where the second period starts, and four days later is Sunday 15 March, its
    /// last day, so both give the same end. The end is left empty for the closed case because it is
    /// parsed only when the dive is open.
    /// </summary>
    [Theory]
    [InlineData(60, 0, false, "")]
    [InlineData(61, 0, true, "2026-03-11 23:59:59")]
    [InlineData(61, 1, true, "2026-03-15 23:59:59")]
    [InlineData(61, 4, true, "2026-03-15 23:59:59")]
    public void The_dive_opens_above_level_60_for_the_period_of_today_from_its_first_weekday(
        int level, int daysLater, bool open, string end)
    {
        game = TestGame.As(new TestPlayer(level), now: Wednesday.AddDays(daysLater));

        Assert.Equal(open, Dive.IsOpenActivity);
        if (open)
        {
            Assert.Equal(DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture), Dive.ActivityEndDateTime);
            Assert.Equal(Dive.ActivityEndDateTime, game.Player.PlayerData.userLuckyDiveData.activityEndTime);
            Assert.Equal(1, Dive.ActivityRewardItem!.ID);
        }
    }

    [Fact]
    public void A_level_raised_past_60_from_the_console_opens_the_dive_as_the_services_refresh()
    {
        game = TestGame.As(new TestPlayer(40));
        Assert.False(Dive.IsOpenActivity);

        game.Player.SetPlayerLevel(70);
        // The new level is set while the game runs, so the opening checked below comes without a
        // restart, from this refresh.
        game.Root.RefreshService();

        Assert.True(Dive.IsOpenActivity);
        Assert.Equal(new DateTime(2026, 3, 11, 23, 59, 59), Dive.ActivityEndDateTime);
    }

    [Fact]
    public void A_saved_period_that_lies_ahead_runs_to_its_end_whatever_the_table_says_today()
    {
        // Friday 13 March lies beyond the Wednesday on which the table would end today's period,
        // so the two sources disagree and the assertion shows which one wins.
        var saved = Wednesday.AddDays(2);
        game = TestGame.As(new TestPlayer(61) { Edit = data => data.userLuckyDiveData.activityEndTime = saved });

        Assert.True(Dive.IsOpenActivity);
        Assert.Equal(saved, Dive.ActivityEndDateTime);
    }

    /// <summary>
    /// The number of revives picks the entry of the rate list. With "10|20", no revive reads 10,
    /// one reads 20, and four would point past the end, so the last entry 20 is used again.
    /// </summary>
    [Theory]
    [InlineData("10|20", 0, 10)]
    [InlineData("10|20", 1, 20)]
    [InlineData("10|20", 4, 20)]
    [InlineData("0", 0, 0)]
    public void The_failure_rate_follows_the_revives_bought_and_the_last_rate_serves_beyond_the_list(
        string rates, int revives, int rate)
    {
        game = TestGame.As(new TestPlayer(61));
        var dive = DiveOn(Week(), Stages($"1|4|5|7;50|1|1|1;{rates}"));
        for (var i = 0; i < revives; i++)
        {
            dive.ResurrectActivity();
        }

        Assert.Equal(rate, dive.GetFailedRate());
    }

    /// <summary>
    /// A rate of 10 fails on 11 of a hundred equally likely rolls, as when rolls 0 to 99 are
    /// compared with the rate inclusively. The two ends are exceptions to "one more": 0 has to give
    /// no failure at all, and 100 cannot rise above 100.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("10", 11)]
    [InlineData("100", 100)]
    public void A_chest_fails_on_one_more_roll_of_a_hundred_than_its_rate_and_never_at_0(string rate, int percent)
    {
        game = TestGame.As(new TestPlayer(61));
        var dive = DiveOn(Week(), Stages($"1|4|5;50|1|1;{rate}"));
        const int Rolls = 20000;

        var failed = Enumerable.Range(0, Rolls).Count(_ => dive.IsOpenRewardBoxFailed());

        // With 20000 rolls the share at 11 percent has a standard deviation of about 0.22 points,
        // so a band of one point each way leaves room for chance.
        Assert.InRange(100.0 * failed / Rolls, percent - 1, percent + 1);
    }

    [Fact]
    public void A_turn_draws_three_different_rewards_of_the_stage_pool()
    {
        game = TestGame.As(new TestPlayer(61));
        var dive = DiveOn(Week(), Stages("1|4|5|7;50|1|2|3;10"));

        // The draw is random, so one turn proves little; fifty make a repeated reward or a wrong
        // pair likely to show. Each id must come with the count at its own position in the row: 5
        // is third, so it brings 2.
        for (var turn = 0; turn < 50; turn++)
        {
            var drawn = dive.GetRewardInfo();
            Assert.Equal(3, drawn.Distinct().Count());
            Assert.All(drawn, pair => Assert.Contains(pair, new[] { (1, 50), (4, 1), (5, 2), (7, 3) }));
        }
    }

    [Fact]
    public void Runs_are_free_until_one_passes_a_stage_revives_climb_to_5000_and_the_bottom_keeps_the_last_row()
    {
        game = TestGame.As(new TestPlayer(61));
        Assert.Equal(0, Dive.GetOpenActivityConsumeCoinNum());

        // A run that fails at once and gives up has not joined.
        Dive.ResurrectActivity();
        Dive.OnActivityFinish();
        Assert.Equal((0, 0), (Dive.GetOpenActivityConsumeCoinNum(), game.Player.PlayerData.userLuckyDiveData.joinActivityNum));

        // The first price must be 500 again although a revive was bought above, which holds only
        // if OnActivityFinish cleared the revive count. The list then stops climbing at the sixth
        // revive.
        var prices = new List<int>();
        for (var revive = 0; revive < 8; revive++)
        {
            prices.Add(Dive.GetResurrectConsumeCoinNum());
            Dive.ResurrectActivity();
        }

        Assert.Equal([500, 1000, 2000, 3000, 4000, 5000, 5000, 5000], prices);
        // The run starts on the first stage, so ItemCount jumps go one step past the last row.
        // ActivityRewardItem must then still give the last row rather than null.
        for (var stage = 0; stage < Dive.ItemCount; stage++)
        {
            Dive.JumpNextStage();
        }

        Assert.True(Dive.IsActivityStageEnd);
        Assert.Equal(Dive.ItemCount, Dive.ActivityRewardItem!.ID);
        // The next run already costs 500 before this one is finished, so the price depends on
        // stages passed and not on the call to OnActivityFinish.
        Assert.Equal(500, Dive.GetOpenActivityConsumeCoinNum());
        Dive.OnActivityFinish();
        Assert.Equal((0, 0, 1), (Dive.ActivityIndex, Dive.ResurrectActivityNum, Dive.ActivityRewardItem!.ID));
    }

    [Theory]
    [InlineData("pool", "LuckyDiveRewardData.json, row 2: stage 2 has 2 rewards")]
    [InlineData("counts", "LuckyDiveRewardData.json, row 1: stage 1 has fewer counts")]
    [InlineData("gap", "LuckyDiveRewardData.json, row 2: stage 3 stands where stage 2")]
    [InlineData("weekday", "LuckyDiveTimeData.json: weekday 7 is in 0 rows")]
    public void A_table_that_cannot_serve_is_logged_by_file_and_row_and_the_dive_stays_closed(string fault, string logged)
    {
        game = TestGame.As(new TestPlayer(61));
        // Each case breaks one rule and keeps the rest valid, so the logged text can be tied to
        // it. "pool" gives stage 2 two rewards where a turn draws three, "counts" has two counts
        // for three ids, "gap" numbers the second row 3, and the last leaves weekday 7 out of both
        // periods.
        var (week, stages) = fault switch
        {
            "pool" => (Week(), Stages("1|4|5;50|1|1;10", "1|4;50|1;10")),
            "counts" => (Week(), Stages("1|4|5;50|1;10")),
            "gap" => (Week(), Stages("1|4|5;50|1|1;10", "1|4|5;50|1|1;10", skip: 1)),
            _ => (Week("1|2|3", "4|5|6"), Stages("1|4|5;50|1|1;10")),
        };

        var dive = DiveOn(week, stages);

        Assert.False(dive.IsOpenActivity);
        Assert.Contains(game.Log.Errors, line => line.Contains(logged));
    }

    [Fact]
    public void The_dive_rolls_over_at_midnight_while_the_game_runs_and_a_restart_abandons_a_run()
    {
        game = TestGame.As(new TestPlayer(61));
        var states = 0;
        // Subscribed before midnight, since only changes raised during the crossing are to be
        // counted.
        Dive.ActivityStateChanged += _ => states++;

        game.RunAcross(game.NextMidnight);
        Assert.True(states > 0);
        Assert.True(Dive.IsOpenActivity);
        Assert.Equal(new DateTime(2026, 3, 15, 23, 59, 59), Dive.ActivityEndDateTime);

        Dive.JumpNextStage();
        Dive.JumpNextStage();
        // The run was two stages deep, yet it counts as one joined run, and the restart puts the
        // index back to 0.
        game.RestartAt(Clock.Now.AddHours(1));
        Assert.Equal((0, 1), (Dive.ActivityIndex, game.Player.PlayerData.userLuckyDiveData.joinActivityNum));
    }

    [Fact]
    public void The_period_ending_during_a_run_does_not_stop_it_and_the_next_opens_when_it_ends()
    {
        game = TestGame.As(new TestPlayer(61));
        // Passing a stage puts the run under way, which is what separates this test from the plain
        // rollover at midnight.
        Dive.JumpNextStage();

        game.RunAcross(game.NextMidnight);
        Assert.False(Dive.IsOpenActivity);
        Assert.Equal(1, Dive.ActivityIndex);
        Dive.JumpNextStage();
        // Two jumps from the first stage lead to index 2, whose row has ID 3: stages still advance
        // while IsOpenActivity is false.
        Assert.Equal(3, Dive.ActivityRewardItem!.ID);

        Dive.OnActivityFinish();
        Assert.True(Dive.IsOpenActivity);
        Assert.Equal((0, 1), (Dive.ActivityIndex, Dive.ActivityRewardItem!.ID));
        Assert.Equal(new DateTime(2026, 3, 15, 23, 59, 59), Dive.ActivityEndDateTime);
    }

    private static LuckyDiveTimeData Week(params string[] days)
    {
        var table = new LuckyDiveTimeData();
        // With no argument the week splits into days 1 to 3 and 4 to 7, so tests about stages get
        // a table that can serve.
        var rows = (days.Length == 0 ? ["1|2|3", "4|5|6|7"] : days)
            .Select((text, i) => $$"""{"ID":{{i + 1}},"ActivityTimeStr":"{{text}}"}""");
        table.ReadRows("LuckyDiveTimeData.json", $"[{string.Join(',', rows)}]");
        return table;
    }

    /// <summary>Stages as "ids;counts;rates", numbered from 1; a skipped number leaves a gap.</summary>
    private static LuckyDiveRewardData Stages(string first, string? second = null, int skip = 0)
    {
        var table = new LuckyDiveRewardData();
        // OfType drops the null of an omitted second stage. The skip is added from the second row
        // on, so skip 1 numbers the rows 1 and 3.
        var rows = new[] { first, second }.OfType<string>().Select((stage, i) =>
        {
            var parts = stage.Split(';');
            return $$"""
                {"ID":{{i + 1 + (i > 0 ? skip : 0)}},"RewardIdStr":"{{parts[0]}}","RewardNumStr":"{{parts[1]}}",
                "FailedRateStr":"{{parts[2]}}"}
                """;
        });
        table.ReadRows("LuckyDiveRewardData.json", $"[{string.Join(',', rows)}]");
        return table;
    }

    private LuckyDiveService DiveOn(LuckyDiveTimeData week, LuckyDiveRewardData stages) =>
        new(game.Player, game.Root.CountdownService, week, stages);
}
