/*
 * Checks the key collecting event, which is open on the weekdays named by a table row and closes
 * at that row's goal of keys. A win leaves a key pending in WinCollectNum, TargetCollection moves
 * it to CollectNum and tells whether the goal is reached, and ReceiveTaskFinish closes the run.
 * Start gives a player past the start level, on the shipped table or on rows of the test's own;
 * with own rows a separate service is built and Keys points to it. The other tests begin below the
 * start level, on a clock set back, or with the window and the home screen flow.
 */
namespace Tallowmere.Game.Tests;

public sealed class CollectKeyTests : IDisposable
{
    private const int PastStart = MatchGameConst.CollectKeyStartLevel + 1;
    /// <summary>
    /// Weekdays are numbered from Monday as 1 to Sunday as 7, so adding n days to this date gives
    /// weekday n + 1.
    /// </summary>
    private static readonly DateTime Monday = new(2027, 3, 1, 10, 0, 0);

    private TestGame game = null!;
    private CollectKeyService? ownRows;

    /// <summary>
    /// A service on own rows goes first. It is not rebuilt by a restart, so tests that restart the
    /// game use the shipped table.
    /// </summary>
    private CollectKeyService Keys => ownRows ?? game.Root.CollectKeyTaskService;

    private PlayerCollectKeyData Record => game.Player.PlayerData.userCollectKey;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Below_the_start_level_start_up_refresh_and_wins_only_reset_the_count()
    {
        game = TestGame.As(new TestPlayer(40) { Edit = data => data.userCollectKey.CollectNum = 2 }, now: Monday);
        Assert.Equal(0, Record.CollectNum);
        Assert.Equal(Monday, Record.LastCollectDateTime, TimeSpan.FromSeconds(1));

        Record.CollectNum = 2;
        game.RunAcross(Monday.AddMinutes(5));
        // Below the start level a win adds no key; it clears the count and dates the record to
        // now, just as start-up does.
        Keys.GameWinCalculate(new EliminateStatisticsData());
        Assert.Equal((0, 0, false), (Record.CollectNum, Record.WinCollectNum, Keys.IsOpenActivity));
        Assert.Equal(Clock.Now, Record.LastCollectDateTime, TimeSpan.FromSeconds(1));

        Record.CollectNum = 2;
        Keys.RefreshData();
        Assert.Equal(0, Record.CollectNum);
    }

    [Fact]
    public void Keys_of_a_run_finished_on_a_clock_a_day_ahead_are_taken_today_and_on_the_day_of_that_run()
    {
        var wednesday = Monday.AddDays(2);
        // The clock stands on Wednesday while the record is dated Thursday and already holds the
        // three keys of the goal.
        game = TestGame.As(new TestPlayer(PastStart)
        {
            Edit = data => (data.userCollectKey.CollectNum, data.userCollectKey.LastCollectDateTime) = (3, wednesday.AddDays(1)),
        }, now: wednesday);

        // First the same Wednesday, then Thursday itself: on neither day may the finished run open
        // again or lose its count.
        foreach (var moment in new[] { wednesday.AddHours(1), wednesday.AddDays(1).AddHours(2) })
        {
            game.RestartAt(moment);
            Assert.Equal((3, false), (Keys.CurrentCollectionTargetNum, Keys.IsOpenActivity));
        }
    }

    [Theory]
    [InlineData("1|2|3", 0, 3)]
    [InlineData("5|6|7", 4, 2)]
    [InlineData("7|1", 6, 1)]
    [InlineData("2|4", 1, 1)]
    public void A_run_ends_with_the_row_s_days_that_follow_today_up_to_saturday(string days, int fromMonday, int daysToEnd)
    {
        // An offset of 0 is Monday, 4 is Friday and 6 is Sunday.
        var today = Monday.AddDays(fromMonday);
        Start(today, $$"""[{"ID":1,"ActivityTimeStr":"{{days}}","CollectKeyNum":3,"RewardIdStr":"1","RewardNumStr":"100"}]""");

        Assert.True(Keys.IsOpenActivity);
        // The second of tolerance lets the end be the last second of a day. Monday with 1|2|3 ends
        // as Wednesday closes; Friday with 5|6|7 stops at Saturday's close; Sunday with 7|1 ends
        // the same night; Tuesday with 2|4 ends that day because 3 is missing.
        Assert.Equal(today.Date.AddDays(daysToEnd), Keys.ActivityEndDateTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Keys_won_on_the_row_s_days_add_up_across_midnight_and_a_restart_until_the_goal_closes_the_run()
    {
        Start(Monday);
        Keys.GameWinCalculate(new EliminateStatisticsData());
        Keys.GameWinCalculate(new EliminateStatisticsData());
        // Two wins before a collection leave one key, not two: after this call the count is 1 and
        // nothing is pending.
        Assert.False(Keys.TargetCollection());
        Assert.Equal((1, 0), (Keys.CurrentCollectionTargetNum, Record.WinCollectNum));

        // Tuesday at nine, still inside the same run, so the next key brings the count to 2.
        game.RunAcross(game.NextMidnight.AddHours(9));
        Keys.GameWinCalculate(new EliminateStatisticsData());
        Assert.False(Keys.TargetCollection());

        // Wednesday. The two keys come back from the saved record.
        game.RestartAt(Monday.AddDays(2));
        Assert.True(Keys.IsOpenActivity);
        Assert.Equal(2, Keys.CurrentCollectionTargetNum);
        Keys.GameWinCalculate(new EliminateStatisticsData());
        // The third key meets the goal, which is the one case where the call returns true. The
        // count stays at 3 after the run has closed.
        Assert.True(Keys.TargetCollection());
        Keys.ReceiveTaskFinish();
        Assert.False(Keys.IsOpenActivity);
        Assert.Equal(3, Record.CollectNum);
    }

    [Fact]
    public void A_new_week_begins_on_sunday_and_drops_saturday_s_keys_even_within_one_row()
    {
        var saturday = Monday.AddDays(5);
        Start(saturday, """[{"ID":1,"ActivityTimeStr":"6|7","CollectKeyNum":3,"RewardIdStr":"1","RewardNumStr":"100"}]""");
        Assert.Equal(saturday.Date.AddDays(1), Keys.ActivityEndDateTime, TimeSpan.FromSeconds(1));
        Keys.GameWinCalculate(new EliminateStatisticsData());
        Keys.TargetCollection();
        // The first key has been collected; this second one is left pending on purpose, to cross
        // midnight uncollected.
        Keys.GameWinCalculate(new EliminateStatisticsData());
        var changes = 0;
        Keys.ActivityStateChanged += _ => changes++;

        // The countdown's end tells the screens and leaves the run as it was; Saturday's key waiting is refused on Sunday.
        game.RunAcross(game.NextMidnight.AddSeconds(2));
        Assert.True(changes > 0);
        Assert.True(Keys.IsOpenActivity);
        Assert.False(Keys.TargetCollection());
        Assert.Equal(1, Keys.CurrentCollectionTargetNum);

        // The refresh is what starts Sunday's run: it clears both counts and moves the end to the
        // close of Sunday.
        Keys.RefreshData();
        Assert.Equal((0, 0), (Keys.CurrentCollectionTargetNum, Record.CollectNum));
        Assert.Equal(saturday.Date.AddDays(2), Keys.ActivityEndDateTime, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData("1|8", 3, "1", "100", "row 1: days 1|8")]
    [InlineData("1|1", 3, "1", "100", "row 1: days 1|1")]
    [InlineData("1", 0, "1", "100", "row 1: 0 keys")]
    [InlineData("1", 3, "1|999", "100|1", "row 1: rewards \"1|999\"")]
    [InlineData("1", 3, "1|7", "100", "row 1: rewards \"1|7\"")]
    [InlineData("1", 3, "1", "x", "row 1: rewards \"1\" \"x\"")]
    public void A_row_that_cannot_serve_is_logged_by_file_and_row_and_the_keys_stay_closed(
        string days, int keys, string ids, string nums, string logged)
    {
        // The faults in order: a day outside 1 to 7, a day named twice, a goal of no keys, a
        // reward list with id 999, two ids against one count, and a count that is not a number.
        Start(Monday, $$"""
            [{"ID":1,"ActivityTimeStr":"{{days}}","CollectKeyNum":{{keys}},"RewardIdStr":"{{ids}}","RewardNumStr":"{{nums}}"}]
            """);

        Assert.False(Keys.IsOpenActivity);
        // A win while the event is closed must leave nothing pending.
        Keys.GameWinCalculate(new EliminateStatisticsData());
        Assert.Equal(0, Record.WinCollectNum);
        Assert.Contains(game.Log.Errors, line => line.Contains($"CollectKeyTaskData.json, {logged}"));
    }

    [Fact]
    public void The_window_shows_the_keys_against_the_goal_and_a_full_bar_on_a_day_without_a_row()
    {
        // Level 40 is below the start level, so the window opens without a run and shows its
        // finished state.
        game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Monday);
        game.UntilHome();
        game.Root.UIManager.OpenCollectKeyWindow();
        game.Run(1);
        var window = game.OpenWindow<CollectKeyWindow>()!;
        Assert.Equal(
            ("1/1", 1f, "Finish"), (window.progressText.Text, window.progressImage.FillAmount, window.countdownText.Text));

        // Sets the keys while the window is open; the run after it gives the window time to
        // follow.
        Keys.TestSetCollectKeyNum(2);
        game.Run(1.5f);
        Assert.Equal(("2/3", 2 / 3f), (window.progressText.Text, window.progressImage.FillAmount));
        // Inactive slots are left out, so the list has one entry for each key of the goal.
        Assert.Equal([true, true, false], window.keySlots.Where(slot => slot.Slot.Active).Select(slot => slot.Lit.Active));
        Assert.Equal("2day", window.countdownText.Text);

        game.Click(window.closeButton);
        game.Run(1);
        Assert.Null(game.OpenWindow<CollectKeyWindow>());
    }

    [Fact]
    public void The_keys_step_never_asks_to_run_and_run_by_hand_ends_at_once_with_or_without_the_home_screen()
    {
        game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Monday);
        Keys.TestSetCollectKeyNum(1);
        // Leaves a key pending, so that the step's refusal to run is not just for want of
        // something to show.
        Keys.GameWinCalculate(new EliminateStatisticsData());
        var step = new CollectKeyFlowProcessor();
        step.Initialize();
        Assert.False(step.NeedToProcess());
        // Makes sure the first run really happens without a home screen.
        Assert.Null(game.Root.UIManager.MainMenu);
        step.Process();
        Assert.True(step.IsDone);

        game.UntilHome();
        step.Initialize();
        step.Process();
        Assert.True(step.IsDone);
        // The step has collected nothing: the pending key and the count are as they were before
        // both runs.
        Assert.Equal((1, 1), (Record.WinCollectNum, Keys.CurrentCollectionTargetNum));
    }

    /// <summary>A player past the start level, on the shipped table or on rows of the test's own.</summary>
    private void Start(DateTime now, string? rows = null)
    {
        game = TestGame.As(new TestPlayer(40), now: now);
        // The level is raised after start-up, so start-up itself sees a player below the gate and
        // the run begins with the refresh or the new service below.
        game.Player.SetPlayerLevel(PastStart);
        if (rows is null)
        {
            Keys.RefreshData();
            return;
        }

        var table = new CollectKeyTaskData();
        table.ReadRows("CollectKeyTaskData.json", rows);
        // Shares the game's player and countdown, so running the game's clock also drives this
        // service.
        ownRows = new CollectKeyService(game.Player, game.Root.CountdownService, table, game.Root.ItemTypeData);
    }
}
