/*
 * Tests the seven-day sign-in bonus: when a day can be claimed, what a claim gives, and how the
 * cycle of days moves on. A claim needs a high enough level, a level played in this launch and a
 * date later than the last claim, which is why many tests set PlayTimesOnThisLaunch by hand.
 * LastEarnIndexSevenday holds the days claimed in the cycle, so it is also the zero-based index of
 * the next one. Claimed coins do not join the balance at once but are held in the inventory until
 * they fly in, while bombs are added directly. Several tests cut the game after a claim to show
 * that the gift is kept once.
 */
namespace Tallowmere.Game.Tests;

public sealed class SignInTests : IDisposable
{
    private TestGame game = null!;

    private SevenDailyBonusService Bonus => game.Root.SevenDailyBonusService;

    private PlayerDailyBonusData Record => game.Player.PlayerData.userDailyBonus;

    public void Dispose() => game?.Dispose();

    // Days are hours from now (noon), so -12.01 is 23:59 yesterday and 12.5 half past midnight tomorrow.
    [Theory]
    [InlineData(3, -1, true, null, true)]
    [InlineData(3, -1, false, null, false)]
    [InlineData(3, 3, true, null, false)]
    [InlineData(1, -5, true, null, false)]
    [InlineData(3, -1, true, -1.0, false)]
    [InlineData(3, -1, true, -12.02, true)]
    [InlineData(3, -1, true, 13.0, false)]
    [InlineData(3, -1, true, 37.0, false)]
    public void Today_is_claimable_after_a_level_above_the_gate_once_a_date_and_never_before_a_claim_from_a_later_clock(
        int level, int levelLimit, bool played, double? lastClaimHours, bool claimable)
    {
        // A null hour count stands for a player who has never claimed, stored as
        // DateTime.MinValue. From noon, -1 is 11:00 today and blocks the claim, -12.02 falls just
        // before midnight yesterday and allows it, and 13.0 is 01:00 tomorrow, which blocks it as
        // a claim from a later clock.
        game = TestGame.As(new TestPlayer(level)
        {
            Edit = data => data.userDailyBonus.LastEarnTimeSevenday =
                lastClaimHours is { } hours ? Clock.Now.AddHours(hours) : DateTime.MinValue,
        });
        // The level must be above the limit and not merely reach it: level 3 fails against a limit
        // of 3.
        game.Root.ADsData.GetItem(AdPlacement.DailyBonus)!.LevelLimit = levelLimit;
        game.Root.PlayTimesOnThisLaunch = played ? 1 : 0;

        Assert.Equal(claimable, Bonus.HasDailyBonus());
    }

    [Fact]
    public void A_claim_at_23_59_opens_the_next_at_midnight_and_missed_days_do_not_break_the_cycle()
    {
        game = TestGame.As(new TestPlayer(12));
        game.Root.PlayTimesOnThisLaunch = 1;
        // Moves the clock to 23:59 today, so that the next date is one minute away and a rule of
        // 24 hours between claims would fail below.
        game.Skip(Clock.Now.Date.AddDays(1).AddMinutes(-1) - Clock.Now);
        Bonus.HasDailyBonus();
        // Records a claim of day 1 at this moment without going through the window.
        Bonus.SetActivityTime(Clock.Now, 1);
        Assert.False(Bonus.HasDailyBonus());

        game.RunAcross(game.NextMidnight);
        Assert.True(Bonus.HasDailyBonus());

        // Three dates later the next claim still gives day 2.
        game.Skip(TimeSpan.FromDays(3));
        Bonus.DailyBonusDisplayAuto(out var currentDay, out var totalDay);
        // The first number counts the days already claimed, so 1 means that day 2 is next. Had the
        // gap reset the cycle, it would be 0.
        Assert.Equal((1, 7), (currentDay, totalDay));
    }

    [Fact]
    public void Claimed_from_the_pop_up_after_a_level_the_coins_fly_in_and_a_week_of_claims_starts_the_cycle_again()
    {
        game = TestGame.AtHome(new TestPlayer(12) { DailyBonusSeen = false, Coins = 0 });
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var result = game.WinLevel();
        game.RunUntil(() => result.continueButton.IsRunning);
        // Read after the level's own coins have been added, so that the later difference of 100 is
        // the bonus alone.
        var coinsAfterWin = game.Coins;
        game.Click(result.continueButton);
        // The condition also acts: on every check it turns down whatever offer is in the way,
        // because other pop-ups may come before the calendar.
        game.RunUntil(() =>
        {
            game.DeclineOffers();
            return game.OpenWindow<DailyBonusWindow>() is not null;
        });

        var window = game.UntilShown<DailyBonusWindow>();
        Assert.True(window.dailyBonusItemViews[0].IsActivity);
        Claim(window);
        // The claim leaves the balance alone; the coins sit in the inventory as a held item until
        // the windows are closed and they fly in.
        Assert.Equal(coinsAfterWin, game.Coins);
        Assert.NotNull(game.Inventory.GetPreKnapsackItem(KnapsackItemType.Coin));
        game.RunUntil(() => window.rewardView.CloseBtnVisible);
        game.Click(window.rewardView.closeBtn);
        game.UntilHidden<DailyBonusWindow>();

        game.RunUntil(() => game.Coins == coinsAfterWin + 100, seconds: 10);
        Assert.Null(game.Inventory.GetPreKnapsackItem(KnapsackItemType.Coin));
        // One day is claimed, and its attribution event has been sent exactly once.
        Assert.Equal((1, 1), (Record.LastEarnIndexSevenday, Signs("1_1ts_sign_ret")));

        // Six more dates, each claimed from the home screen's button, then a seventh that is day 1 again.
        for (var day = 2; day <= 8; day++)
        {
            game.RunAcross(game.NextMidnight);
            game.Root.UIManager.OpenDailyBonusWindow(null);
            window = game.UntilShown<DailyBonusWindow>();
            // Cells count from 0 and wrap after seven: day 2 gives 1, day 7 gives 6 and day 8
            // gives 7 % 7 = 0. The same number is how many cells are marked as received, so day 8
            // opens on a cleared calendar.
            var expected = (day - 1) % 7;
            Assert.True(window.dailyBonusItemViews[expected].IsActivity, $"day {day}");
            Assert.Equal(expected, window.dailyBonusItemViews.Count(cell => cell.viewModel!.IsReceived));
            Claim(window);
            game.Click(window.closeBtn);
            game.UntilHidden<DailyBonusWindow>();
        }

        // Day 8 was claimed as day 1 of a new cycle, so the index is 1 again and not 8.
        Assert.Equal(1, Record.LastEarnIndexSevenday);
        Assert.Equal(1, Signs("1_7ts_sign_ret"));
    }

    [Fact]
    public void Coins_claimed_but_not_yet_flown_in_wait_through_a_restart_and_fly_in_with_the_next_flow()
    {
        game = TestGame.AtHome(new TestPlayer(12) { Coins = 0 });
        game.Root.PlayTimesOnThisLaunch = 1;
        game.Root.UIManager.OpenDailyBonusWindow(null);
        Claim(game.UntilShown<DailyBonusWindow>());
        Assert.Equal(100, game.Inventory.GetPreKnapsackItem(KnapsackItemType.Coin)!.num);

        // The restart comes before the coins have flown in, so they can reach the balance later
        // only if the held item was saved with the claim.
        game.RestartAt(Clock.Now.AddMinutes(5));
        game.UntilHome();
        game.RunUntil(() => game.Coins == 100, seconds: 10);
        Assert.Null(game.Inventory.GetPreKnapsackItem(KnapsackItemType.Coin));
    }

    [Fact]
    public void A_claim_while_the_days_still_appear_keeps_the_window_locked_and_the_glow_in_flight_until_the_reward_shows()
    {
        // Day 6 is claimable, so its cell is still to appear when the first click is taken.
        game = TestGame.AtHome(new TestPlayer(12)
        {
            Edit = data => (data.userDailyBonus.LastEarnIndexSevenday, data.userDailyBonus.LastEarnTimeSevenday) =
                (5, Clock.Now.AddDays(-1)),
        });
        game.Root.PlayTimesOnThisLaunch = 1;
        game.Root.UIManager.OpenDailyBonusWindow(null);
        var window = game.UntilShown<DailyBonusWindow>();
        game.RunUntil(() => window.viewModel.Interaction);

        game.Click(window.continueBtn);
        // Runs for the time six cells take to appear, during which the claim already taken must
        // keep the window locked.
        game.Run(DailyBonusWindow.CellStep * 6);
        Assert.False(window.viewModel.Interaction);
        // The glow has left the panel's branch of the node tree, so it does not share the panel's
        // fading.
        Assert.False(IsWithin(window.rewardEffectGo, window.panelCanvasGroup));
        game.ClickExpectingNothing(window.closeBtn);
        Assert.True(window.Node.Active);

        game.RunUntil(() => window.rewardView.Visible && window.viewModel.Interaction, seconds: 5);
        Assert.True(window.rewardEffectGo.Active);
        // All the day cells have faded out by the time the reward is up, the late sixth one
        // included.
        Assert.All(window.dailyBonusItemViews, cell => Assert.Equal(0, cell.CanvasGroup.Alpha));
        Assert.Equal(6, Record.LastEarnIndexSevenday);
    }

    /// <summary>
    /// The calendar opened by hand on its second day, which gives one bomb; <paramref name="bombs"/> is the count
    /// before.
    /// </summary>
    private DailyBonusWindow OpenOnDayTwo(out int bombs)
    {
        game = TestGame.AtHome(new TestPlayer(12) { Edit = data => data.userDailyBonus.LastEarnIndexSevenday = 1, });
        // Day 1 counts as claimed yesterday, which leaves day 2 free today.
        Record.LastEarnTimeSevenday = Clock.Now.AddDays(-1);
        game.Root.PlayTimesOnThisLaunch = 1;
        // Must be read before any claim, since the bomb is added by the claim itself.
        bombs = game.Inventory.GetPropCountByItemType(KnapsackItemType.PreBomb);
        game.Root.UIManager.OpenDailyBonusWindow(null);
        return game.UntilShown<DailyBonusWindow>();
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        // Starts at the parent, so a node is not within itself, and ends with false once the root
        // has been passed.
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_video_grants_the_day_once_more_and_a_closed_one_nothing(bool watched, int times)
    {
        var window = OpenOnDayTwo(out var bombs);
        Claim(window);
        Assert.True(window.rewardView.DoubleBtnVisible);

        game.Click(window.rewardView.doubleBtn);
        _ = watched ? game.FinishVideo() : game.CloseVideo();
        // The double button goes away in both cases: a video closed early is not offered again
        // here, and the day's single bomb stays.
        game.RunUntil(() => !window.rewardView.DoubleBtnVisible);
        Assert.Equal(bombs + times, game.Inventory.GetPropCountByItemType(KnapsackItemType.PreBomb));
        Assert.Equal(watched ? "x2" : "x1", window.rewardView.rewardText.Text);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    [InlineData(true, 10)]
    public void A_game_cut_after_a_claim_or_its_doubling_video_keeps_the_day_and_its_gift_once(bool doubled, int frames)
    {
        // The video gives a second bomb.
        var window = OpenOnDayTwo(out var bombs);
        // Claim is not used here, because it waits for the reward panel, and with 0 frames the
        // crash must follow the click directly.
        game.RunUntil(() => window.viewModel.Interaction, seconds: 5);
        game.Click(window.continueBtn);
        if (doubled)
        {
            game.RunUntil(() => window.rewardView.Visible && window.viewModel.Interaction, seconds: 5);
            game.Click(window.rewardView.doubleBtn);
            game.FinishVideo();
        }

        game.Step(frames);
        game.CrashAndRestart().UntilHome();

        // The index is 2 with or without the doubling: the second video adds a bomb but no further
        // day.
        Assert.Equal(
            (2, bombs + (doubled ? 2 : 1)),
            (Record.LastEarnIndexSevenday, game.Inventory.GetPropCountByItemType(KnapsackItemType.PreBomb)));
    }

    [Fact]
    public void Coins_of_a_claim_cut_by_a_crash_wait_once_for_the_home_screen()
    {
        game = TestGame.AtHome(new TestPlayer(12) { Coins = 0 });
        game.Root.PlayTimesOnThisLaunch = 1;
        game.Root.UIManager.OpenDailyBonusWindow(null);
        var window = game.UntilShown<DailyBonusWindow>();
        game.RunUntil(() => window.viewModel.Interaction, seconds: 5);
        game.Click(window.continueBtn);
        game.CrashAndRestart().UntilHome();

        game.RunUntil(() => game.Coins == 100, seconds: 10);
        // The count is kept per launch and has to be set again after the restart. Otherwise
        // HasDailyBonus would be false for want of a played level and prove nothing about the
        // claim.
        game.Root.PlayTimesOnThisLaunch = 1;
        Assert.Equal((1, false), (Record.LastEarnIndexSevenday, Bonus.HasDailyBonus()));
    }

    [Theory]
    [InlineData("""{"day":1,"propID":"1","rewardIcon":101,"rewardNum":"100"}""", "DailyBonusData.json: day 2 has no row")]
    [InlineData(
        """{"day":1,"propID":"","rewardIcon":101,"rewardNum":""}""",
        "DailyBonusData.json, row 1: day 1 has no reward")]
    [InlineData(
        """{"day":1,"propID":"99","rewardIcon":101,"rewardNum":"1"}""",
        "DailyBonusData.json, row 1: day 1 names item 99")]
    public void A_day_table_that_cannot_serve_is_logged_and_the_bonus_stays_closed(string firstRow, string logged)
    {
        game = TestGame.As(new TestPlayer(12));
        game.Root.PlayTimesOnThisLaunch = 1;
        var days = new DailyBonusData();
        days.ReadRows("DailyBonusData.json", $"[{firstRow}]");

        // A second service is built for the same player around the faulty table. Level and played
        // level both pass, so only the table can keep the bonus closed.
        var bonus = new SevenDailyBonusService(game.Player, game.Root.ADsData, game.Root.ItemTypeData, days);

        Assert.False(bonus.HasDailyBonus());
        Assert.Contains(game.Log.Errors, line => line.Contains(logged));
    }

    private int Signs(string key) => game.Reported.Count(report => report == ("attribution", key));

    /// <summary>Claims today's day once the window takes clicks, and waits for the reward panel.</summary>
    private void Claim(DailyBonusWindow window)
    {
        // Clicks are ignored until the window is interactive. Waiting on both conditions
        // afterwards lets callers use the reward panel's buttons straight away.
        game.RunUntil(() => window.viewModel.Interaction, seconds: 5);
        game.Click(window.continueBtn);
        game.RunUntil(() => window.rewardView.Visible && window.viewModel.Interaction, seconds: 5);
    }
}
