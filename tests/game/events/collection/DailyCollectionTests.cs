/*
 * Checks the rules of the daily collection at the service, mostly without windows: which row runs
 * on which day, from which level, how pieces turn into rewards, and how bad tables are refused.
 * Pieces take a fixed path: GameWinCalculate leaves a win's pieces pending in the record,
 * TargetCollection moves them into the run and returns the sub-tasks they complete, and PayOut
 * grants the rewards. The tests call these in that order and move the clock with RunAcross or
 * RestartAt. Two tests read the shipped tables and levels themselves, so a change of data can fail
 * them too.
 */
namespace Tallowmere.Game.Tests;

public sealed class DailyCollectionTests : IDisposable
{
    // A Monday, mid-morning; rows: Monday and Tuesday, Wednesday and Thursday, Friday and Saturday, Sunday alone.
    private static readonly DateTime Monday = new(2027, 3, 1, 10, 0, 0);

    private TestGame game = null!;

    private DailyCollectionActivitiesService Collection => game.Root.DailyCollectionActivitiesService;

    /// <summary>
    /// The part of the player's data that survives a restart: the run's row, its sub-task index,
    /// the collected pieces and the pending ones.
    /// </summary>
    private PlayerDailyCollectData Record => game.Player.PlayerData.userDailyCollect;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_run_taken_on_a_clock_a_day_ahead_stays_taken_today_and_on_its_own_day()
    {
        var thursday = Monday.AddDays(3);
        const int FridayRow = 3;
        game = TestGame.As(new TestPlayer(40)
        {
            Edit = data =>
            {
                // The record says Friday's row, with its first sub-task done, while the clock says
                // Thursday.
                var run = data.userDailyCollect;
                (run.GetTaskID, run.GetSubTaskIndex, run.LastCollectionDate) = (FridayRow, 1, thursday.AddDays(1));
            },
        }, now: thursday);

        // Thursday 11:00 comes before the recorded date and Friday 12:00 on the recorded day
        // itself. Going by weekday alone, Thursday would open row 2 and the progress in row 3
        // would be lost.
        foreach (var moment in new[] { thursday.AddHours(1), thursday.AddDays(1).AddHours(2) })
        {
            game.RestartAt(moment);
            Assert.Equal(FridayRow, Collection.CurrentOpenActivities?.ID);
            // Sub-task index 1 means that the first sub-task, at position 0, is finished and must
            // not be earned again.
            Assert.Equal(DailyCollectionActivitiesService.EarnType.Received, Collection.CurrentSubTasks[0].ActiveType);
        }
    }

    [Fact]
    public void The_table_serves_every_weekday_with_sunday_in_a_row_of_its_own()
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);
        var rows = game.Root.ConfigDataService.LoadData<DailyCollectionActivitiesData>()!;
        // Days count from 1 for Monday to 7 for Sunday. Each must be held by exactly one row: none
        // would leave a day without a collection, and two would make the choice unclear.
        var weekdays = Enumerable.Range(1, 7).Select(day => rows.Items.Count(row => row.IsActivityDayByDate(day)));
        Assert.All(weekdays, holders => Assert.Equal(1, holders));
        Assert.Equal([7], rows.Items.Single(row => row.IsActivityDayByDate(7)).GetActivityDays());
        Assert.True(Collection.IsOpenActivity);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Every_candidate_target_is_one_that_every_level_from_16_can_yield()
    {
        game = TestGame.WithServices(now: Monday);
        var items = game.Root.ItemTypeData;
        var targets = game.Root.ConfigDataService.LoadData<DailyCollectionActivitiesData>()!.Items
            .SelectMany(row => row.GetCollectItemIds()).Distinct().Select(id => items.GetItem(id)!).ToList();
        // Gold-coin levels are left out of the check, as are levels up to the start level.
        foreach (var level in Campaign.Load()
            .Where(level => level.Number > MatchGameConst.DailyCollectActivityStartLevel && !level.IsGoldCoin))
        {
            var data = level.Draw();
            foreach (var target in targets)
            {
                // A target kind without an arm here counts as impossible and fails the test, so a
                // new kind in the table needs its own condition. The pattern covers rocket and
                // bomb together, and both need isSynthetizeItem.
                var yields = target.ItemType switch
                {
                    // Props come from large groups, so a level that makes props can make either.
                    ItemType.EliminateItemType =>
                        data.isSynthetizeItem && target.EliminateItemType is EliminateItemType.Rocket or EliminateItemType.Bomb,
                    ItemType.RemainingSteps => data.countDown > 1 && level.Number > MatchGameConst.InfiniteStepMaxLevel,
                    ItemType.WinStars => data.scores.Length == EliminateLevelData.StarCount,
                    _ => false,
                };
                Assert.True(yields, $"level {level.Number} cannot yield item {target.ID}");
            }
        }
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void It_opens_from_level_16_and_a_win_that_reaches_16_opens_it(int level, bool open)
    {
        game = TestGame.As(new TestPlayer(level), now: Monday);
        Assert.Equal(open, Collection.IsOpenActivity);
        // The level is raised first and the win of level 15 reported after it, as the service
        // looks at the player's level when a win comes in.
        game.Player.PlayerData.playerLevel = 16;
        // A count of 0 shows that the win opens the collection without leaving pieces pending from
        // a level played before it was open.
        Collection.GameWinCalculate(15, new EliminateStatisticsData { dailyCollectActivityCount = 0 });
        Assert.True(Collection.IsOpenActivity);
        Assert.Equal(0, Record.WinCollectNum);
    }

    [Fact]
    public void A_win_that_completes_two_sub_tasks_pays_both_and_carries_the_rest_and_a_restart_keeps_it()
    {
        // The Monday chain asks 3, then 5, then 6 pieces; the first pays 50 coins, the second a rocket.
        game = TestGame.As(new TestPlayer(40), now: Monday);
        var coins = game.Coins;
        var rockets = game.Inventory.GetPropCountByItemType(KnapsackItemType.PreHor);
        // Nine pieces cover 3 and 5 and leave 1 for the third sub-task, which asks 6.
        var stats = new EliminateStatisticsData { dailyCollectActivityCount = 9 };
        Collection.GameWinCalculate(40, stats);

        // Returns the completed sub-tasks but pays nothing itself; PayOut must follow with the
        // same list.
        var done = Collection.TargetCollection()!;
        Collection.PayOut(done, 40);
        Assert.Equal([101, 102], done.Select(task => task.ID));
        Assert.Equal((1, 103), (Collection.CurrentCollectionTargetNum, Collection.CurrentRunningTask!.ID));
        // The pending pieces were used up by the first call, so a repeated call finds nothing and
        // cannot pay twice.
        Assert.Null(Collection.TargetCollection());

        game.Restart();
        Assert.Equal((coins + 50, rockets + 1), (game.Coins, game.Inventory.GetPropCountByItemType(KnapsackItemType.PreHor)));
        // Index 2 stands for two finished sub-tasks, with the 1 piece left over and none pending.
        Assert.Equal((2, 1, 0), (Record.GetSubTaskIndex, Collection.CurrentCollectionTargetNum, Record.WinCollectNum));
    }

    [Fact]
    public void The_double_buff_bought_as_a_reward_doubles_the_count_and_is_extended_from_its_end()
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);
        // For this item the amount is a duration in minutes, not a count.
        game.Root.GetReward(KnapsackItemType.DoubleCollection, 15, 40, "test");
        Assert.True(Collection.IsHasDoubleBUF);
        Assert.Equal(Monday.AddMinutes(15), Collection.DoubleEndDateTime, TimeSpan.FromSeconds(1));

        var stats = new EliminateStatisticsData { dailyCollectActivityCount = 3 };
        Collection.GameWinCalculate(40, stats);
        // The doubled 6 is also written back into the statistics, so whatever reads them after the
        // call sees the same number as the record.
        Assert.Equal((6, 6), (stats.dailyCollectActivityCount, Record.WinCollectNum));

        game.Root.GetReward(KnapsackItemType.DoubleCollection, 30, 40, "test");
        game.RestartAt(Clock.Now.AddMinutes(10));
        Assert.True(Collection.IsHasDoubleBUF);
        // The second buff is added to the first one's end: 10:00 + 15 + 30 gives 10:45. Counted
        // from the restart or from the purchase, it would end sooner.
        Assert.Equal(Monday.AddMinutes(45), Collection.DoubleEndDateTime, TimeSpan.FromSeconds(2));
        game.RunAcross(Collection.DoubleEndDateTime.AddSeconds(1));
        // One second past the end the multiplier is 1 again, so counts stay as they are.
        Assert.Equal(1, Collection.CollectMultiple());
    }

    [Fact]
    public void A_run_holds_over_its_days_and_a_new_row_or_a_new_week_starts_afresh()
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);
        // Monday and Tuesday share a row, so its run ends at Wednesday's midnight, two days after
        // Monday's date.
        Assert.Equal(Monday.Date.AddDays(2), Collection.ActivityEndDateTime, TimeSpan.FromSeconds(1));
        // Two of the three pieces: enough to see the run carry over, too few to finish a sub-task.
        Collection.GameWinCalculate(40, new EliminateStatisticsData { dailyCollectActivityCount = 2 });
        Collection.TargetCollection();

        // Across Monday's midnight: Tuesday is the same row, and the run goes on.
        game.RunAcross(game.NextMidnight);
        Assert.Equal((1, 2), (Collection.CurrentOpenActivities!.ID, Collection.CurrentCollectionTargetNum));

        // Across Tuesday's midnight, while the game runs: Wednesday's row starts its own run.
        game.RunAcross(game.NextMidnight.AddSeconds(2));
        Assert.True(Collection.IsOpenActivity);
        Assert.Equal(
            (2, 0, 0), (Collection.CurrentOpenActivities!.ID, Collection.CurrentCollectionTargetNum, Record.GetSubTaskIndex));

        // Sunday is a row of its own, and the next Monday is a new week.
        game.RestartAt(Monday.AddDays(6));
        Assert.Equal(4, Collection.CurrentOpenActivities!.ID);
        Assert.Equal(Monday.Date.AddDays(7), Collection.ActivityEndDateTime, TimeSpan.FromSeconds(1));
        // One piece on Sunday makes a leftover visible: the new Monday must show 0, not this 1 nor
        // last week's 2.
        Collection.GameWinCalculate(40, new EliminateStatisticsData { dailyCollectActivityCount = 1 });
        Collection.TargetCollection();
        game.RunAcross(Monday.AddDays(7).AddSeconds(2));
        Assert.Equal((1, 0), (Collection.CurrentOpenActivities!.ID, Collection.CurrentCollectionTargetNum));
    }

    /// <summary>
    /// Each case spoils one value: a day beyond 7, a sub-task id without a row, no candidate
    /// targets, a sub-task that needs 0 pieces, and a reward item without a row. The last two bring
    /// a sub-task table of their own.
    /// </summary>
    [Theory]
    [InlineData("""{"ID":1,"ActivityTimeStr":"1|8","CollectionItemIDStr":"2744","SubtasksIDStr":"101"}""", "row 1: days 1|8")]
    [InlineData(
        """{"ID":1,"ActivityTimeStr":"1","CollectionItemIDStr":"2744","SubtasksIDStr":"101|999"}""",
        "row 1: sub-tasks \"101|999\"")]
    [InlineData("""{"ID":1,"ActivityTimeStr":"1","CollectionItemIDStr":"","SubtasksIDStr":"101"}""", "row 1: candidates")]
    [InlineData(
        """{"ID":1,"ActivityTimeStr":"1","CollectionItemIDStr":"2744","SubtasksIDStr":"101|102"}""",
        "DailyCollectionSubTasksData.json, row 2: sub-task 102 needs 0 pieces",
        """
        [{"ID":101,"TargetNum":3,"RewardIdStr":"1","RewardNumStr":"50","IconID":101},
         {"ID":102,"TargetNum":0,"RewardIdStr":"1","RewardNumStr":"50","IconID":101}]
        """)]
    [InlineData(
        """{"ID":1,"ActivityTimeStr":"1","CollectionItemIDStr":"2744","SubtasksIDStr":"101"}""",
        "DailyCollectionSubTasksData.json, row 1: sub-task 101 pays nothing, or an item that has no row",
        """[{"ID":101,"TargetNum":3,"RewardIdStr":"999","RewardNumStr":"50","IconID":101}]""")]
    public void A_row_that_cannot_serve_is_logged_by_file_and_row_and_the_collection_stays_closed(
        string row, string logged, string? subTaskRows = null)
    {
        game = TestGame.As(new TestPlayer(40), now: Monday);
        var rows = new DailyCollectionActivitiesData();
        rows.ReadRows("DailyCollectionActivitiesData.json", $"[{row}]");
        var subTasks = game.Root.ConfigDataService.LoadData<DailyCollectionSubTasksData>()!;
        if (subTaskRows is not null)
        {
            subTasks = new DailyCollectionSubTasksData();
            subTasks.ReadRows("DailyCollectionSubTasksData.json", subTaskRows);
        }

        // Built by hand beside the game's own service, so that the broken tables reach this
        // instance alone.
        var collection = new DailyCollectionActivitiesService(
            game.Player, game.Root.CountdownService, rows, subTasks, game.Root.ItemTypeData);

        Assert.False(collection.IsOpenActivity);
        // Faults in the activities table are given without the file name, which is added here; the
        // sub-task cases name their file themselves.
        Assert.Contains(game.Log.Errors,
            line => line.Contains(subTaskRows is null ? $"DailyCollectionActivitiesData.json, {logged}" : logged));
    }
}
