/*
 * Follows the daily collection through the windows a player sees: the home button, the level
 * window, the success window and the collection's own window. Most tests start on a Monday through
 * Home, with a record made by Player, win a one-move level and stop at a chosen moment of the
 * success animation. A win first leaves its stars pending in WinCollectNum; they then move into
 * TargetNum, and a completed sub-task pays its reward. The restarts and the midnight placed
 * between those steps check that nothing is lost or counted twice.
 */
namespace Tallowmere.Game.Tests;

public sealed class DailyCollectionJourneyTests : IDisposable
{
    private static readonly DateTime Monday = new(2027, 3, 1, 10, 0, 0);

    private TestGame game = null!;

    private DailyCollectionActivitiesService Collection => game.Root.DailyCollectionActivitiesService;

    /// <summary>
    /// Searched for on the stage at each use, as a restart builds new views. Single throws unless
    /// exactly one such button exists, so the home screen must be up.
    /// </summary>
    private CollectionActivityItemView Button => Stage.Root.FindAll<CollectionActivityItemView>().Single();

    public void Dispose() => game?.Dispose();

    [Fact]
    public void The_level_window_shows_the_run_and_buff_stars_fly_to_the_success_entry_and_a_restart_mid_flight_loses_no_reward()
    {
        // With 2 of 3 pieces held, one more star completes the first sub-task.
        game = Home(Player(collected: 2));
        Assert.True(Button.Node.Active);
        Assert.Equal("2/3", Button.progressRateText.Text);

        var start = game.OpenCurrentLevel(TestGame.OneMoveLevel);
        var entry = start.Node.FindAll<LevelCollectionEntry>().Single();
        Assert.Equal(("2/3", false), (entry.progressRateText.Text, entry.doubleCountdownObj.Active));
        // The buff arrives while the level window is open, so the entry has to react without being
        // reopened.
        game.Root.GetReward(KnapsackItemType.DoubleCollection, 10, 40, "test");
        Assert.True(entry.doubleCountdownObj.Active);
        game.EnterCurrentLevel();
        var coins = game.Coins;
        var success = game.WinLevel();
        game.RunUntil(() => success.dailyCollectReward.Visible);
        Assert.True(success.dailyCollect.Visible);

        // The worst moment: the pieces are in the air and the first sub-task is complete.
        game.Restart();
        Assert.Equal((coins + 50, 1), (game.Coins, game.Player.PlayerData.userDailyCollect.GetSubTaskIndex));
        // Nothing may stay pending here, or the same stars would be counted again with the next
        // win.
        Assert.Equal(0, game.Player.PlayerData.userDailyCollect.WinCollectNum);
    }

    [Fact]
    public void The_flight_ends_with_the_next_sub_tasks_bar_and_its_reward()
    {
        game = Home(Player(collected: 2));
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var success = game.WinLevel();
        game.RunUntil(() => success.viewModel.ContinueVisible, seconds: 30);

        // The run held 2 and the sub-task took 3, so TargetNum is now 2 + stars - 3, which makes
        // stars TargetNum + 1. Three stars, for instance, leave 2 and the bar reads 2/5.
        var stars = game.Player.PlayerData.userDailyCollect.TargetNum + 1;
        Assert.Equal($"{stars - 1}/5", success.dailyCollect.NumTextStr);
        Assert.Equal("x1", success.dailyCollect.RewardNumStr);
        Assert.False(success.dailyCollectReward.Visible);
    }

    [Fact]
    public void A_run_that_ends_while_the_pieces_fly_leaves_the_success_entry_on_the_new_run_that_the_button_and_window_show()
    {
        // Tuesday's last seconds: Wednesday's row starts its own run at midnight, while the success window plays.
        var tuesday = new DateTime(2027, 3, 2, 23, 59, 40);
        // Twenty seconds before midnight leaves time to enter and win the level while Tuesday's
        // run still counts.
        game = TestGame.As(Player(collected: 2), new GameSettings(), now: tuesday).UntilHome();
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var coins = game.Coins;
        var success = game.WinLevel();
        game.RunAcross(game.NextMidnight);
        game.RunUntil(() => success.viewModel.ContinueVisible, seconds: 30);

        // Monday and Tuesday's run took the stars and paid its first sub-task; what it had left over is not in the new run.
        Assert.Equal(
            (coins + 50, 2, 0), (game.Coins, Collection.CurrentOpenActivities!.ID, Collection.CurrentCollectionTargetNum));
        // The success entry must change both count and picture, since the new run may collect
        // another target.
        Assert.Equal(
            ("0/3", TreasureViewModel.TargetIcon()), (success.dailyCollect.NumTextStr, success.dailyCollect.TargetSprite));
        Assert.Equal("0/3", TreasureViewModel.Progress().Text);
        game.Restart().UntilHome();
        Assert.Equal("0/3", Button.progressRateText.Text);
    }

    [Fact]
    public void Pieces_left_pending_by_a_restart_before_the_flight_join_the_next_win_and_stay()
    {
        game = Home(Player());
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var coins = game.Coins;
        var first = game.WinLevel();
        var stars = first.viewModel.statisticsData.GetStarNum();
        // The entry is visible but the stars have not yet been moved, so the restart finds them
        // still pending.
        game.RunUntil(() => first.dailyCollect.Visible);
        game.Restart().UntilHome();
        // The button shows collected pieces alone; the pending ones wait in the record until
        // another win.
        Assert.Equal(("0/3", stars), (Button.progressRateText.Text, game.Player.PlayerData.userDailyCollect.WinCollectNum));

        // No win-streak gift on the board: the one move stays the winning one.
        game.Player.ClearPlayerRushWinLevels();
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var success = game.WinLevel();
        game.RunUntil(() => success.viewModel.ContinueVisible, seconds: 30);
        var shown = success.dailyCollect.NumTextStr;
        // Both wins give the same stars and the first sub-task takes 3 of the sum: with three
        // stars each, 6 - 3 leaves 3/5. The 50 coins are paid once.
        Assert.Equal(($"{(2 * stars) - 3}/5", coins + 50), (shown, game.Coins));

        // The two wins' stars have unlocked a step of the pass, whose window opens over the home screen.
        game.Restart().UntilShown<CandyPassWindow>();
        Assert.Equal((shown, coins + 50), (Button.progressRateText.Text, game.Coins));
        Assert.Equal(0, game.Player.PlayerData.userDailyCollect.WinCollectNum);
    }

    [Fact]
    public void The_window_pops_up_once_and_opens_from_the_button_with_the_running_row_lit()
    {
        game = TestGame.As(Player() with { DailyCollectionSeen = false }, new GameSettings(), now: Monday);
        var window = game.UntilShown<TreasureView>();
        // The rows are built over several frames, so the list is full only after a short run.
        game.Run(0.5f);
        Assert.Equal(9, window.viewModel.Items.Count);
        Assert.Equal(
            [true, false, false],
            window.listView.content.Children.Take(3).Select(row => row.Get<TreasureItemView>()!.ActivityObjs[0].Active));

        game.Click(window.closeBtn);
        game.UntilHidden<TreasureView>();
        game.UntilHome().Click(Button.getButton);
        window = game.UntilShown<TreasureView>();
        game.Run(0.5f);
        Assert.Equal(9, window.viewModel.Items.Count);
        Assert.Equal("0/3", window.viewModel.CollectionTargetProgressText);
        // The opening by itself and the one from the button both count.
        Assert.Equal(2, game.Root.WindowPopupCounter.GetPopupCount<TreasureView>());
    }

    [Fact]
    public void A_hide_or_a_rebuild_while_the_first_rows_come_in_stops_their_building_so_no_row_is_doubled()
    {
        game = Home(Player());
        // The view model is driven without a window, so that Show, Hide and Show follow one
        // another with no frame between them.
        var window = new TreasureViewModel();
        window.Show();
        window.Hide();
        window.Show();
        Collection.ReceiveTaskFinish();
        game.Run(0.5f);
        // Comparing the whole sequence 1 to 9 catches a doubled, missing or misplaced row, which a
        // count alone could miss.
        Assert.Equal(Enumerable.Range(1, 9), window.Items.Select(row => row.TaskIndex));
        window.Hide();
    }

    [Theory]
    [InlineData(25)] // nothing above the entry in its column
    [InlineData(40)] // the pass and the star rank above it
    public void The_reward_bubble_opens_inside_the_screen_and_below_the_top_bar_wherever_the_entry_stands(int level)
    {
        game = Home(Player() with { Level = level });
        game.Click(Button.openRewardButton);
        game.Run(0.5f);

        // The bubble has several possible places, of which one may be active; its index also picks
        // the matching reward text below.
        var places = Button.rewardGo.Children.Where(place => place.Active).ToList();
        var bubble = Assert.Single(places).Children[0].WorldBounds;
        var column = Button.Node.Parent!.WorldBounds;
        var screen = Stage.Root.FindAll<MainMenuWindow>().Single().Node.WorldBounds;
        // World Y grows upward, so Max.Y is the top edge, and the column's top stands for the
        // lower edge of the top bar.
        Assert.True(bubble.Max.Y <= column.Max.Y, $"{bubble} rises above the column {column}");
        Assert.True(bubble.Min.X >= screen.Min.X, $"{bubble} leaves the screen {screen}");
        Assert.Equal("x50", Button.rewardNum[Button.rewardGo.Children.ToList().IndexOf(places[0])].Text);
    }

    private static TestGame Home(TestPlayer player) => TestGame.As(player, new GameSettings(), now: Monday).UntilHome();

    /// <summary>Monday's run, collecting the stars won, toward the first sub-task of 3.</summary>
    private static TestPlayer Player(int collected = 0) => new(40)
    {
        Edit = data =>
        {
            // The record is dated now, so the service takes it as the run in progress and does not
            // start a fresh one.
            var record = data.userDailyCollect;
            (record.GetTaskID, record.TargetIdIndex, record.LastCollectionDate) = (1, 1, Clock.Now);
            (record.GetSubTaskIndex, record.TargetNum) = (0, collected);
        },
    };
}
