/*
 * Checks the rules of the candy pass service by calling it directly, with a started game behind it
 * for the player record, the clock and the save. Start makes a player whose pass record the test
 * shapes beforehand; the test then feeds in wins, stars, claims or a purchase and reads back the
 * service and the record. Stars pass through three stages: a win leaves them pending in
 * WinCollectNum, CollectStar moves them to the current count, and UnlockToNextTask spends that
 * count on tasks and, after the last one, on the coin bank. Tests that restart the game also check
 * what the saved record carries over.
 */
namespace Tallowmere.Game.Tests;

public sealed class PassServiceTests : IDisposable
{
    private TestGame game = null!;

    /// <summary>
    /// Looked up through game on each use, like Record below, so that after a restart or a swapped
    /// record the test reads what the game holds then.
    /// </summary>
    private CandyPassService Pass => game.Root.CandyPassService;

    private PlayerCandyPassData Record => game.Player.PlayerData.userCandyPass;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// Level 37 alone is not enough, but winning level 37 opens the pass at once. At level 38 no
    /// win is needed, which a wonLevel of 0 expresses.
    /// </summary>
    [Theory]
    [InlineData(37, 0, false)]
    [InlineData(37, 37, true)]
    [InlineData(38, 0, true)]
    public void The_pass_opens_above_level_37_or_with_the_win_of_level_37(int playerLevel, int wonLevel, bool open)
    {
        Start(playerLevel);
        if (wonLevel > 0)
        {
            Pass.GameWinCalculate(wonLevel, 3);
        }

        Assert.Equal(open, Pass.IsOpenActivity);
    }

    /// <summary>
    /// From index 1 the next three tasks cost 3 stars each: 3 stars reach index 2 with 0 left, 11
    /// reach index 4 with 2 left, and 1 star unlocks nothing and stays.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(3 + 3 + 3 + 2, 4, 2)]
    [InlineData(1, 1, 1)]
    public void Stars_unlock_every_task_they_pay_for_and_the_rest_stays(int stars, int unlocked, int left)
    {
        Start(40, record => record.UnlockTaskIndex = 1);
        // The event must be raised once over both calls, whether three tasks are unlocked or none.
        var changes = 0;
        Pass.TaskStateChange += _ => changes++;

        Pass.CollectStar(stars);
        Pass.UnlockToNextTask();

        Assert.Equal((unlocked, left, 1), (Pass.CurrentUnlockTaskIndex, Pass.CurrentCollectionTargetNum, changes));
    }

    /// <summary>
    /// The bank turns 10 stars into 1000 coins. So 25 stars make 2000 coins and leave 5, while with
    /// 99,000 coins banked just 10 of the 30 stars fit under the limit and 20 stay stars.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 25, 2000, 5)]
    [InlineData(31, 99_000, 30, 100_000, 20)]
    public void After_the_last_task_stars_fill_the_bank_up_to_its_limit(
        int unlockedBefore, int coinsBefore, int stars, int coins, int left)
    {
        Start(40, record => (record.UnlockTaskIndex, record.CollectCoinNum) = (unlockedBefore, coinsBefore));
        // The price of a task still running is added on top, so that the stars of the row go to
        // the bank; with no task running it is 0.
        var lastTask = Pass.CurrentRunningTask?.StarNum ?? 0;

        Pass.CollectStar(stars + lastTask);
        Pass.UnlockToNextTask();

        Assert.True(Pass.IsOpenCollectCoin);
        Assert.Equal((coins, left), (Pass.CurrentCollectCoinNum, Pass.CurrentCollectionTargetNum));
        Assert.Equal(coins == MatchGameConst.CandyPassMaxCollectCoinNum, Pass.IsCollectCoinFull);
    }

    [Fact]
    public void Premium_rewards_are_claimable_only_once_the_premium_pass_is_bought_even_for_earlier_tasks()
    {
        Start(40, record => record.UnlockTaskIndex = 3);
        Assert.Null(Pass.GetTaskReward(CandyPassRewardType.Token, 2));

        Pass.OpenTokenReward();

        Assert.All(Pass.PassTasks.Take(3), task => Assert.Equal(CandyPassService.EarnType.Active, task.TokenActiveType));
        // The first claim returns the items and the second null, the same answer as before the
        // purchase, so null alone does not tell "not yet" from "already taken".
        Assert.NotEmpty(Pass.GetTaskReward(CandyPassRewardType.Token, 2)!);
        Assert.Null(Pass.GetTaskReward(CandyPassRewardType.Token, 2));
        Assert.Equal((1, true), (Record.BuyTokenNum, Record.UnlockTokenReward.Contains(2)));
    }

    [Fact]
    public void A_win_counts_its_improvement_and_the_home_screen_books_it_only_once_flown_in()
    {
        Start(40, record => record.UnlockTaskIndex = 1);
        // The list counts from 0, so entry 9 is level 10. With 1 star already won there, a win
        // with 3 stars adds 2.
        game.Player.PlayerData.userLevelScore.levelWinStarNum[9] = 1;

        Pass.GameWinCalculate(10, 3);
        Assert.True(Pass.IsHasUnReceiveTask);
        Assert.Equal(2, Pass.TargetCollection());

        // The game closes while the stars fly: they are still pending at the next start.
        game.Restart();
        Assert.Equal(2, Pass.TargetCollection());
        // CollectStar adds to the count and clears the pending number in one call.
        // TargetCollection just reports the pending stars, so asking twice gave 2 both times.
        Pass.CollectStar(2);

        Assert.Equal((0, 2), (Record.WinCollectNum, Pass.CurrentCollectionTargetNum));
        Assert.Equal(0, Pass.TargetCollection());
    }

    /// <summary>
    /// Last month's stars give 0, and so do this month's when the bank holds its 100,000 coins.
    /// With room left, the 3 stars are kept.
    /// </summary>
    [Theory]
    [InlineData(false, 100_000, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0, 3)]
    public void Stars_of_an_earlier_month_or_for_a_full_bank_are_dropped(bool lastMonth, int bankCoins, int flown)
    {
        Start(40, record =>
        {
            (record.UnlockTaskIndex, record.CollectCoinNum) = (bankCoins > 0 ? CandyPassData.TaskCount : 1, bankCoins);
            (record.WinCollectNum, record.WinCollectDateTime) = (3, lastMonth ? Clock.Now.AddMonths(-1) : Clock.Now);
        });

        Assert.Equal(flown, Pass.TargetCollection());
        // The record is cleared as well, so dropped stars cannot turn up again later.
        Assert.Equal(flown, Record.WinCollectNum);
    }

    [Fact]
    public void The_pass_rolls_over_at_the_month_end_while_the_game_runs()
    {
        // The free reward of the single unlocked task is already claimed, so nothing claimable
        // holds the old month open.
        Start(40, record => (record.UnlockTaskIndex, record.CollectStarNum, record.UnlockFreeReward) = (1, 2, [1]));
        var states = 0;
        Pass.ActivityStateChanged += _ => states++;

        game.RunAcross(game.NextMonth);
        Assert.True(states > 0);
        Assert.Equal((0, 0, true), (Pass.CurrentUnlockTaskIndex, Pass.CurrentCollectionTargetNum, Pass.IsNeedGuide));

        // The new month's guide, a win of a level's third star, and the premium pass.
        Pass.UnlockToNextTask();
        Pass.GameWinCalculate(12, 3);
        Pass.OpenTokenReward();
        // LastCollectTime still lies in the old month after these three calls, so the restart
        // below cannot tell by that date alone which month the record belongs to.
        Assert.Equal(game.NextMonth.AddMonths(-1).Month, Record.LastCollectTime.Month);
        Assert.Equal(TimeUtil.GetEndTimeInThisMonth(), Pass.ActivityEndDateTime);

        // What was bought and won after midnight belongs to the new month, and a restart keeps it.
        game.Restart();
        Assert.Equal((true, 1, 1), (Pass.IsOpenTokenReward, Pass.CurrentUnlockTaskIndex, Record.WinCollectNum));
    }

    [Fact]
    public void A_month_taken_with_the_clock_ahead_is_neither_reset_nor_offered_again_at_the_real_time()
    {
        Start(40, record => (record.UnlockTaskIndex, record.UnlockFreeReward) = (1, [1]));
        // This is 10:00 on the last day of the month; a day later is 10:00 on the first of the
        // next.
        var realTime = game.NextMonth.AddHours(-14);
        game.RestartWithClockAt(realTime);

        // A day ahead, in the next month: its guide, its first reward and a task won.
        game.RestartWithClockAt(realTime.AddDays(1));
        Pass.UnlockToNextTask();
        Assert.NotNull(Pass.GetTaskReward(CandyPassRewardType.Free, Pass.PassTasks[0].ID));
        // Pays exactly the price of the running task, which takes the index from 1 to 2.
        Pass.CollectStar(Pass.CurrentRunningTask!.StarNum);
        Pass.UnlockToNextTask();
        Pass.GameWinCalculate(12, 3);

        // The clock goes back to 11:00 on the last day, then on to 12:00 on the first. Both starts
        // must find the month already begun: index 2, one star pending and the first reward taken.
        foreach (var moment in new[] { realTime.AddHours(1), realTime.AddDays(1).AddHours(2) })
        {
            game.RestartWithClockAt(moment);
            Assert.Equal((2, false, false), (Pass.CurrentUnlockTaskIndex, Pass.IsNeedGuide, Pass.IsExistUnReceiveExpire));
            Assert.Equal(1, Pass.TargetCollection());
            Assert.Null(Pass.GetTaskReward(CandyPassRewardType.Free, Pass.PassTasks[0].ID));
        }
    }

    [Fact]
    public void Claimable_rewards_freeze_the_month_until_the_window_grants_them_merged()
    {
        // What remains to be claimed are the free rewards of tasks 1, 3 and 6 and the 3000 coins
        // in the bank.
        Start(40, record =>
        {
            (record.UnlockTaskIndex, record.BuyTokenReward) = (CandyPassData.TaskCount, true);
            record.CollectCoinNum = 3000;
            record.UnlockFreeReward = [.. Enumerable.Range(1, CandyPassData.TaskCount).Where(id => id is not (1 or 3 or 6))];
            record.UnlockTokenReward = [.. Enumerable.Range(1, CandyPassData.TaskCount)];
        });
        var coinsOf = Pass.PassTasks.Where(task => task.ID is 1 or 3 or 6).Sum(task => task.FreeRewardPropNums[0]);

        game.RestartAt(game.NextMonth.AddHours(8));
        Assert.True(Pass.IsExistUnReceiveExpire);
        // While old rewards wait, a win leaves no pending stars, because the record has not
        // entered the new month.
        Pass.GameWinCalculate(12, 3);
        Assert.False(Pass.IsHasUnReceiveTask);

        var granted = Pass.GetTaskRewardExpire()!;
        // The three free rewards are merged into one entry, but the bank follows as its own entry
        // although it is coins too.
        Assert.Equal([(KnapsackItemType.Coin, coinsOf), (KnapsackItemType.Coin, 3000)],
            granted.Select(r => (r.item.KnapsackItemType, r.num)));
        // The grant is what ends the old month: the index returns to 0 and the premium pass has to
        // be bought again.
        Assert.Equal((false, 0, false), (Pass.IsExistUnReceiveExpire, Pass.CurrentUnlockTaskIndex, Pass.IsOpenTokenReward));
    }

    [Fact]
    public void A_player_who_bought_once_gets_the_second_set_from_the_next_month_and_an_account_switch_reads_its_own()
    {
        // The purchase falls in the running month, so the first set of tasks stays until that
        // month is over.
        Start(40, record => (record.BuyTokenNum, record.LastBuyTokenTime, record.LastCollectTime) = (1, Clock.Now, Clock.Now));
        Assert.Equal(1, Pass.PassTasks[0].ID);

        game.RestartAt(game.NextMonth.AddDays(2));
        Assert.Equal(CandyPassData.TaskCount + 1, Pass.PassTasks[0].ID);

        // The new record has no purchase in it. RefreshData makes the service read it, and the
        // tasks return to the first set.
        game.Player.PlayerData.userCandyPass = new PlayerCandyPassData();
        Pass.RefreshData();
        Assert.Equal(1, Pass.PassTasks[0].ID);
    }

    [Fact]
    public void A_table_whose_guide_task_has_no_free_reward_is_logged_and_the_pass_stays_closed()
    {
        var table = new CandyPassData();
        table.ReadRows("CandyPassData.json", """
            [{"ID":1,"TokenNum":0,"FreeRewardIdStr":"","FreeRewardNumStr":"","TokenRewardIdStr":"1","TokenRewardNumStr":"5"}]
            """);
        // Fills in the remaining rows of both sets, leaving the guide task's empty free reward in
        // row 1 as the case under test.
        for (var id = 2; id <= 2 * CandyPassData.TaskCount; id++)
        {
            table.ReadRows("CandyPassData.json", $$"""[{"ID":{{id}},"TokenNum":1}]""");
        }

        game = TestGame.As(new TestPlayer(40));
        // Building the service on this table must not throw. At level 40 the pass would otherwise
        // be open, so the closed state comes from the table.
        var pass = new CandyPassService(game.Player, game.Root.CountdownService, table);

        Assert.False(pass.IsOpenActivity);
        Assert.Contains(game.Log.Errors, line => line.Contains("CandyPassData.json, row 1") && line.Contains("guide task 1"));
    }

    private void Start(int level, Action<PlayerCandyPassData>? edit = null) =>
        game = TestGame.As(new TestPlayer(level)
        {
            PassGuideSeen = false,
            Edit = data =>
            {
                // Set before edit runs, so a test can overwrite it. The current date keeps the
                // record from counting as one of an earlier month.
                data.userCandyPass.LastCollectTime = Clock.Now;
                edit?.Invoke(data.userCandyPass);
            },
        });
}
