/*
 * Drives the adventure island event from a won level to a claimed chest and checks what its saved
 * record holds at each stop. A win adds to WinCollectNum, TargetCollection hands that amount out
 * for the flight, CollectTarget books it as landed, and ClaimingCurrentRewards turns landed points
 * into rewards and moves GetRewardIndex on. Tests begin with Start or build their own game, then
 * let the clock run or restart to see what survives. The last two work on the tables: a service
 * built on a task row that does not fit, and the range of the shipped dates and tasks.
 */
namespace Tallowmere.Game.Tests;

public sealed class IslandServiceTests : IDisposable
{
    private TestGame game = null!;

    /// <summary>
    /// Read through the game at each use, so after a restart it gives the service the game holds
    /// then.
    /// </summary>
    private AdventureIslandService Island => game.Root.AdventureIslandService;

    private PlayerAdventureIslandData Record => game.Player.PlayerData.userAdventureIslandData;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(49, 0, false)]
    [InlineData(50, 0, true)]
    [InlineData(49, 50, true)]
    public void The_island_opens_from_level_50_or_with_the_win_of_level_50(int playerLevel, int wonLevel, bool open)
    {
        Start(playerLevel);
        // A won level of 0 means no win takes place. In the third case the win of level 50 opens
        // the island while the player's level is still 49.
        if (wonLevel > 0)
        {
            Island.GameWinCalculate(wonLevel, new EliminateStatisticsData { level = wonLevel, isUpgraded = true });
        }

        Assert.Equal(open, Island.IsOpenActivity);
        // With no streak set the win still counts one point, so just the third case expects 1.
        Assert.Equal(open && wonLevel > 0 ? 1 : 0, Record.WinCollectNum);
    }

    [Theory]
    [InlineData(true, 3, 2, 5)]
    [InlineData(true, -2, 2, 3)]
    [InlineData(false, 3, 2, 2)]
    [InlineData(true, 3, -1, 0)]
    public void A_new_level_won_adds_the_streak_at_least_one_to_what_is_pending_until_every_chest_is_claimed(
        bool newLevel, int streak, int pendingBefore, int pending)
    {
        // A pending count of -1 stands for every chest claimed.
        Start(60, record =>
            (record.WinCollectNum, record.GetRewardIndex) = (Math.Max(pendingBefore, 0), pendingBefore < 0 ? 3 : 0));
        game.Player.PlayerData.userStrategyData.continueWinLevel = streak;

        // Traced: 2 pending and a streak of 3 make 5, a streak of -2 counts as 1 and makes 3, a
        // level won before leaves the 2, and with all three chests claimed the count stays 0.
        Island.GameWinCalculate(60, new EliminateStatisticsData { level = 60, isUpgraded = newLevel });

        Assert.Equal(pending, Record.WinCollectNum);
    }

    [Fact]
    public void Points_stay_pending_until_they_land_so_a_restart_during_the_flight_loses_nothing()
    {
        Start(60, record => record.WinCollectNum = 4);
        Assert.Equal(4, Island.TargetCollection());
        // The four points are already handed out, so a second call gives none although the record
        // still holds them.
        Assert.Equal(0, Island.TargetCollection());

        game.Restart();
        Assert.True(Island.IsHasUnReceiveTask);
        Assert.Equal(4, Island.TargetCollection());
        // Landing is what takes the points out of the pending count and adds them to the collected
        // ones.
        Island.CollectTarget(4);

        Assert.Equal((0, 4, false), (Record.WinCollectNum, Island.CurrentCollectionTargetNum, Island.IsHasUnReceiveTask));
    }

    [Fact]
    public void Chests_are_claimed_in_order_with_the_points_of_each_added_to_those_before()
    {
        // The task of level 60 asks 6, 10 and 16 points.
        Start(60, record => record.CollectTargetNum = 15);
        Assert.Equal([6, 10, 16], Island.CurrentTargetNums);
        // 15 points cover the first chest's 6 but not the 16 needed for two, so exactly one chest
        // can be claimed.
        Assert.True(Island.IsExistUnReceive);

        var first = Island.ClaimingCurrentRewards();
        Assert.Equal(
            [(KnapsackItemType.Coin, 150), (KnapsackItemType.PreBomb, 1)], first.Select(r => (r.item.KnapsackItemType, r.num)));
        Assert.False(Island.IsExistUnReceive);
        // The bar counts from the last claimed chest: 15 less 6 is 9, of the 10 that the second
        // asks.
        Assert.Equal(9f / 10, Island.FillValue);

        // 15 and 17 make 32, which is 6 + 10 + 16, so both remaining chests come due together and
        // are claimed one per call.
        Island.CollectTarget(17);
        Island.ClaimingCurrentRewards();
        Island.ClaimingCurrentRewards();
        Assert.True(Island.IsCollectFullFinish);
        // A claim past the last chest gives an empty list and leaves the index at 3.
        Assert.Empty(Island.ClaimingCurrentRewards());
        Assert.Equal(3, Record.GetRewardIndex);
    }

    [Fact]
    public void Midnight_keeps_the_voyage_a_new_period_in_a_running_game_starts_afresh_and_a_restart_after_it_drops_the_pending()
    {
        Start(60, record => (record.CollectTargetNum, record.GetRewardIndex, record.WinCollectNum) = (20, 2, 3));
        // Taken now because the property moves on to the next period's end once this one is
        // crossed.
        var end = Island.ActivityEndDateTime;

        // Midnight inside the period changes nothing.
        game.RunAcross(game.NextMidnight);
        Assert.Equal((20, 2, 3), (Island.CurrentCollectionTargetNum, Island.CurrentGetRewardIndex, Record.WinCollectNum));

        var states = 0;
        Island.ActivityStateChanged += _ => states++;

        // The player has gone up the levels meanwhile: the new period's task is chosen for the new level.
        game.Player.PlayerData.playerLevel = 95;
        game.RunAcross(end);

        Assert.True(Island.IsOpenActivity);
        Assert.True(states >= 2);
        Assert.Equal(
            (0, 0, 0, 2),
            (Island.CurrentCollectionTargetNum, Island.CurrentGetRewardIndex, Record.WinCollectNum, Record.CollectTaskId));
        Assert.Equal(end.AddDays(7), Island.ActivityEndDateTime);

        // Puts a win on the record, so that the restart an hour past the end has something pending
        // to drop.
        Island.TestGameWinCalculate(5);
        game.RestartAt(Island.ActivityEndDateTime.AddHours(1));
        Assert.Equal((0, 0), (Record.WinCollectNum, Island.CurrentCollectionTargetNum));
    }

    [Theory]
    [InlineData(0, "no task is for level 60")]
    [InlineData(9, "no task has the saved id 9")]
    public void A_task_table_that_cannot_serve_is_logged_and_the_island_stays_closed(int savedId, string logged)
    {
        Start(60);
        // Id 0 makes the service choose a task by level, and the one row stops at level 50; id 9
        // makes it look up a saved task, and the table has just id 1.
        Record.CollectTaskId = savedId;
        var tasks = new AdventureIslandData();
        tasks.ReadRows("AdventureIslandData.json", """
            [{"ID":1,"MinRange":0,"MaxRange":50,"CollectTargetNumStr":"10|20|30","RewardIdStr":"1,1,1","RewardNumStr":"5,10,20"}]
            """);

        // A second service on the same player, so it reads the changed record together with the
        // test's own table.
        var island = new AdventureIslandService(
            game.Player, game.Root.CountdownService, tasks, game.Root.ConfigDataService.LoadData<AdventureIslandTimeData>()!,
            game.Root.ItemTypeData);

        Assert.False(island.IsOpenActivity);
        Assert.Contains(game.Log.Errors, line => line.Contains($"AdventureIslandData.json: {logged}"));
    }

    [Fact]
    public void The_periods_run_twenty_years_ahead_and_the_tasks_cover_every_level_from_50_past_the_last()
    {
        game = TestGame.WithServices();
        var periods = game.Root.ConfigDataService.LoadData<AdventureIslandTimeData>()!;
        var tasks = game.Root.ConfigDataService.LoadData<AdventureIslandData>()!;

        Assert.True(periods.Items[^1].ActivityEndTime > Clock.Now.AddYears(LiveEventTables.FilledYears));
        // The second argument of Range is a count, so the levels run from the start level to well
        // past the maximum. A level without a task gives null, which is not 3 and fails.
        Assert.All(Enumerable.Range(MatchGameConst.AdventureIslandStartLevel, game.Root.MaxLevel + 10), level =>
            Assert.Equal(3, tasks.GetItemForLevel(level)?.GetCollectTargetNums().Length));
    }

    private void Start(int level, Action<PlayerAdventureIslandData>? edit = null) =>
        game = TestGame.As(new TestPlayer(level)
        {
            Edit = data =>
            {
                // Dates the record to now, so that start-up takes it for the current period's and
                // keeps the seeded values.
                data.userAdventureIslandData.LastCollectTime = Clock.Now;
                data.userAdventureIslandData.CollectTaskId = level >= MatchGameConst.AdventureIslandStartLevel ? 1 : 0;
                // Runs last, so a test can override the values set above.
                edit?.Invoke(data.userAdventureIslandData);
            },
        });
}
