/*
 * Plays the lucky dive from the home button to its payout, through the opening, chest, failure and
 * cash-out windows. A dive goes chest by chest: a good one banks a reward and moves ActivityIndex
 * on, an empty one asks for a paid revive or ends the run. Entering costs nothing yet; the fee and
 * the run count are booked with the first good chest. The run lives in the service, while the
 * number of runs and the last video live in the player's record. Tests fix the luck with NeverFail
 * or AlwaysFail, then use Tap and WaitTurn for each turn.
 */
namespace Tallowmere.Game.Tests;

public sealed class LuckyDiveJourneyTests : IDisposable
{
    private const int Level = 80;

    private TestGame game = null!;
    /// <summary>
    /// The chance of an empty chest in percent. Changing it does nothing by itself: Tap writes it
    /// into the stage's rates.
    /// </summary>
    private int failedRate = 5;

    private LuckyDiveService Dive => game.Root.LuckyDiveService;

    /// <summary>
    /// Kept with the player and so still there after a crash, unlike the stage and revives that
    /// Dive reports.
    /// </summary>
    private PlayerLuckyDiveData Record => game.Player.PlayerData.userLuckyDiveData;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_first_dive_is_free_a_good_chest_banks_its_reward_and_two_coin_wins_add_up_while_the_jackpot_stands_apart()
    {
        // With no coins at all, the dive can start only because the first one is free.
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 0 });
        var entry = OpenFromHome();
        Assert.Equal(("Free", false), (entry.coinOpenText.Text, entry.videoButton.Node.Active));

        game.Click(entry.coinOpenButton);
        var window = UntilPlayable();
        // Nothing is banked before the first chest, so there is nothing to cash out.
        Assert.False(window.getRewardBtn.Node.Active);
        Assert.Equal("Pick a chest!", window.boxTipText.Text);
        NeverFail();

        // A turn: the tapped chest shows the won reward, the others two more and one empty chest.
        Tap(window, 2);
        // Long enough for the other chests to open too, and short enough that their contents are
        // still on show.
        game.Run(1.2f);
        // An empty chest becomes an empty text, and the position in the list stays that of the
        // chest, so shown[2] is the tapped one.
        var shown = window.boxEntry.boxButtons.Select(box => box.failGo.Active ? "" : box.rewardNumText.Text).ToList();
        Assert.Single(shown, text => text == "");
        WaitTurn(window);
        var won = window.viewModel.RewardInfos.Single();
        Assert.Equal(MatchGameUtil.KnapsackItemNumToString(won.item.KnapsackItemType, won.num), shown[2]);
        // The run is counted now, after the first good chest, and not on entry.
        Assert.Equal((0, 1, 1), (game.Coins, Dive.ActivityIndex, Record.joinActivityNum));
        Assert.Equal("2M", window.progressEntry.curProgressText.Text);

        // On to the bottom: coins banked twice are one entry, and the jackpot is paid beside them.
        for (var stage = 1; stage < Dive.ItemCount; stage++)
        {
            Tap(window, 0);
            WaitTurn(window);
        }

        var banked = window.viewModel.RewardInfos.ToList();
        // Wins of one kind are merged, so entries and kinds would match but for the jackpot, a
        // second coin entry. Coins, rockets and the jackpot, for example, make three entries of
        // two kinds.
        Assert.Equal(banked.Count, banked.Select(info => info.item.KnapsackItemType).Distinct().Count() + 1);
        var reward = game.UntilShown<RewardGetCommonWindow>();
        game.UntilHidden<LuckyDiveWindow>();
        var coins = banked.Where(info => info.item.KnapsackItemType == KnapsackItemType.Coin).Select(info => info.num).ToList();
        Assert.Equal(MatchGameConst.LuckyDiveFinishRewardCoinNum, coins[^1]);
        Assert.Equal(coins.Sum(), game.Coins);
        // The payout ends the run and sets the stage back for the next one.
        Assert.Equal(0, Dive.ActivityIndex);
        Assert.NotNull(reward);
    }

    [Fact]
    public void An_empty_chest_revived_costs_coins_then_the_fee_never_takes_more_than_is_left_and_the_cash_out_pays()
    {
        // Earlier runs on the record make this dive cost its fee of 500.
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 600, Edit = data => data.userLuckyDiveData.joinActivityNum = 3 });
        var entry = OpenFromHome();
        Assert.Equal("500", entry.coinOpenText.Text);
        game.Click(entry.coinOpenButton);
        var window = UntilPlayable();

        AlwaysFail();
        Tap(window, 0);
        var failure = game.UntilShown<LuckyDiveFailureWindow>();
        game.RunUntil(() => failure.viewModel.Interaction);
        Assert.Equal("500", failure.coinBtnText.Text);
        game.Click(failure.coinButton);
        game.UntilHidden<LuckyDiveFailureWindow>();
        // The revive took 500 of the 600. The fee itself is still owed, as no good chest has been
        // opened yet.
        Assert.Equal((100, 1), (game.Coins, Dive.ResurrectActivityNum));

        // The turn after an empty chest cannot fail; its fee finds 100 coins and takes those, not 500.
        game.RunUntil(() => window.viewModel.Interaction, seconds: 10);
        // The rate is still 100 here, so a good chest proves that the turn after a revive ignores
        // it.
        Tap(window, 3);
        WaitTurn(window);
        Assert.Equal((0, 1), (game.Coins, Dive.ActivityIndex));

        NeverFail();
        Tap(window, 1);
        WaitTurn(window);
        // Copied before the cash-out, so that the comparison does not depend on what the window
        // does to its list.
        var banked = window.viewModel.RewardInfos.ToList();
        game.Click(window.getRewardBtn);
        var cashOut = game.UntilShown<LuckyDiveRewardWindow>();
        game.RunUntil(() => cashOut.viewModel.Interaction);
        Assert.Equal(banked.Count, cashOut.rewardEntry.ShowList.Count);
        game.Click(cashOut.getButton);
        game.UntilShown<RewardGetCommonWindow>();
        game.UntilHidden<LuckyDiveWindow>();
        // The purse was empty, so the coins held now are exactly the banked ones.
        Assert.Equal(
            banked.Where(info => info.item.KnapsackItemType == KnapsackItemType.Coin).Sum(info => info.num), game.Coins);
        Assert.Equal((0, 0), (Dive.ActivityIndex, Dive.ResurrectActivityNum));
        // Order and number both matter: one start, one failure with its revive, two wins and one
        // exit.
        Assert.Equal(
            [
                "start_lucky_drive", "fail_lucky_drive", "relive_lucky_drive", "win_lucky_drive", "win_lucky_drive",
                "exit_lucky_drive",
            ],
            game.Reported.Select(report => report.Name).Where(name => name.EndsWith("_lucky_drive", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_row_of_chests_keeps_clear_of_the_screens_edges_as_the_tray_below_it_does()
    {
        game = TestGame.AtHome(new TestPlayer(Level));
        game.Click(OpenFromHome().coinOpenButton);
        var window = UntilPlayable();

        var screen = window.Node.WorldBounds;
        var tray = window.rewardEntry.Node.WorldBounds;
        // The tray lies strictly inside the screen, so a chest that stays within the tray's sides
        // keeps clear of the edges as well.
        Assert.True(tray.Min.X > screen.Min.X && tray.Max.X < screen.Max.X, $"The tray {tray} meets the screen's edge");
        foreach (var chest in window.boxEntry.boxButtons)
        {
            var box = chest.boxImage.Node.WorldBounds;
            Assert.True(box.Min.X >= tray.Min.X && box.Max.X <= tray.Max.X, $"A chest {box} reaches past the tray {tray}");
        }
    }

    [Fact]
    public void No_chest_takes_a_tap_while_the_cash_out_pop_up_loads_and_diving_on_gives_the_chests_back()
    {
        game = TestGame.AtHome(new TestPlayer(Level));
        var window = DiveOneStage();

        // With a reward banked, the close button offers the cash-out first and does not simply
        // leave.
        game.Click(window.closeBtn);
        // Tapped before the pop-up has appeared, when the chests are still in plain view. A turn
        // started now would run underneath the cash-out.
        game.ClickExpectingNothing(window.boxEntry.boxButtons[1]);
        var cashOut = game.UntilShown<LuckyDiveRewardWindow>();
        Assert.Equal((1, false), (Dive.ActivityIndex, window.boxEntry.boxButtons[1].isSelectBox));

        game.RunUntil(() => cashOut.viewModel.Interaction);
        // Closing the pop-up means diving on: the run stays at its stage and the window takes
        // input again.
        game.Click(cashOut.closeBtn);
        game.UntilHidden<LuckyDiveRewardWindow>();
        Assert.True(window.viewModel.Interaction);
        Tap(window, 1);
        WaitTurn(window);
        Assert.Equal(2, Dive.ActivityIndex);
    }

    [Fact]
    public void Giving_up_at_the_first_chest_costs_no_fee_and_counts_no_run()
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 900 });
        game.Click(OpenFromHome().coinOpenButton);
        var window = UntilPlayable();
        AlwaysFail();
        Tap(window, 0);
        var failure = game.UntilShown<LuckyDiveFailureWindow>();
        game.RunUntil(() => failure.viewModel.Interaction);
        game.Click(failure.closeBtn);

        game.UntilHidden<LuckyDiveWindow>();
        // All 900 coins remain, because the fee falls due with the first good chest and none was
        // opened.
        Assert.Equal((900, 0, 0), (game.Coins, Record.joinActivityNum, Dive.ResurrectActivityNum));
        Assert.Contains(game.Reported,
            report => report.Name == "lose_lucky_drive" && report.Data.Contains("\"lucky_drive_level\":0"));
        // No run was counted, so the free first dive is still there.
        Assert.Equal("Free", OpenFromHome().coinOpenText.Text);
    }

    [Fact]
    public void A_video_starts_a_dive_without_its_fee_once_a_day()
    {
        // One earlier run means that the dive now has a fee, and with it comes the offer of a
        // video.
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 700, Edit = data => data.userLuckyDiveData.joinActivityNum = 1 });
        var entry = OpenFromHome();
        Assert.True(entry.videoButton.Node.Active);
        game.Click(entry.videoButton);
        game.FinishVideo();
        var window = UntilPlayable();
        Assert.Equal(Clock.Now.Date, Record.lastWatchVideoTime.Date);

        NeverFail();
        Tap(window, 0);
        WaitTurn(window);
        // Checked after the first good chest, the point at which the fee would have been taken.
        Assert.Equal(700, game.Coins);
        game.Click(window.closeBtn);
        game.Click(game.UntilShown<LuckyDiveRewardWindow>().closeBtn);
        game.UntilHidden<LuckyDiveRewardWindow>();
        CashOut(window);

        // The dive is over but the day is not, so the video is no longer on offer.
        Assert.False(OpenFromHome().videoButton.Node.Active);
    }

    [Fact]
    public void A_run_goes_on_across_the_period_end_the_dive_rolls_over_when_it_ends_and_a_restart_keeps_the_fee()
    {
        game = TestGame.AtHome(new TestPlayer(Level));
        var window = DiveOneStage();

        // Wednesday's period ends under the run, which goes on.
        game.RunAcross(game.NextMidnight);
        // The activity counts as closed although the run continues, so code that handles a turn
        // must not depend on IsOpenActivity.
        Assert.False(Dive.IsOpenActivity);
        Tap(window, 0);
        WaitTurn(window);
        Assert.Equal(2, Dive.ActivityIndex);

        CashOut(window);
        // The next period opens when the run ends, not at the midnight that passed during it.
        Assert.True(Dive.IsOpenActivity);
        Assert.True(game.Home.centerView.LuckyDiveButton.Visible);
        // A fixed date, which rests on the day that AtHome starts on when it is given no clock.
        Assert.Equal(new DateTime(2026, 3, 15, 23, 59, 59), Dive.ActivityEndDateTime);

        game.RestartAt(Clock.Now.AddDays(1)).UntilHome();
        // The finished run stays counted after the restart, so the next dive is no longer free.
        Assert.Equal("500", OpenFromHome().coinOpenText.Text);
    }

    [Fact]
    public void A_crash_loses_a_run_in_flight_with_what_it_cost_while_a_cash_out_cut_by_a_crash_pays_its_treasure_once()
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 1500, Edit = data => data.userLuckyDiveData.joinActivityNum = 3 });
        game.Click(OpenFromHome().coinOpenButton);
        var window = UntilPlayable();
        AlwaysFail();
        Tap(window, 0);
        game.Click(Ready(game.UntilShown<LuckyDiveFailureWindow>()).coinButton);
        game.RunUntil(() => window.viewModel.Interaction, seconds: 10);
        Tap(window, 1);
        WaitTurn(window);
        // 1500 less 500 for the revive and 500 for the fee, which the good chest brought due.
        Assert.Equal((500, 1, 1), (game.Coins, Dive.ActivityIndex, Dive.ResurrectActivityNum));

        // The run lives in memory only: its stage, revive and treasure are gone, and its revive and fee stay paid.
        game.CrashAndRestart().UntilHome();
        Assert.Equal((500, 0, 0, 4), (game.Coins, Dive.ActivityIndex, Dive.ResurrectActivityNum, Record.joinActivityNum));

        window = DiveOneStage();
        var treasure = window.viewModel.RewardInfos.Single();
        var kind = treasure.item.KnapsackItemType;
        // Read after the new dive has paid its fee, so that the later difference is the treasure
        // alone, even if that is coins.
        var held = game.Inventory.GetPropCountByItemType(kind);
        game.Click(window.getRewardBtn);
        game.Click(Ready(game.UntilShown<LuckyDiveRewardWindow>()).getButton);
        // Stops as soon as the treasure has been added, with the reward window not yet dealt with.
        game.RunUntil(() => game.Inventory.GetPropCountByItemType(kind) != held);
        game.CrashAndRestart().UntilHome();
        // Exactly one payment: neither lost in the crash nor granted again by the restart.
        Assert.Equal(held + treasure.num, game.Inventory.GetPropCountByItemType(kind));
        Assert.Null(game.OpenWindow<RewardGetCommonWindow>());
    }

    /// <summary>In by the home screen's button and one good chest deep.</summary>
    private LuckyDiveWindow DiveOneStage()
    {
        game.Click(OpenFromHome().coinOpenButton);
        var window = UntilPlayable();
        // Leaves the rate at 0, so the caller's later taps succeed too unless it sets another
        // chance.
        NeverFail();
        Tap(window, 0);
        WaitTurn(window);
        return window;
    }

    private void CashOut(LuckyDiveWindow window)
    {
        game.Click(window.getRewardBtn);
        game.Click(Ready(game.UntilShown<LuckyDiveRewardWindow>()).getButton);
        game.UntilHidden<LuckyDiveWindow>();
        // The reward window outlives the dive window and would cover the home screen for the next
        // step.
        game.CloseRewards();
    }

    private LuckyDiveOpenWindow OpenFromHome()
    {
        game.SettleWindows();
        var button = game.Home.centerView.LuckyDiveButton.mainButton;
        // Being at home is not enough: the button may still be covered or off screen, and the
        // click needs it reachable.
        game.RunUntil(() => game.IsAtHome && HeadlessHost.IsReachable(button.Node));
        game.Click(button);
        return Ready(game.UntilShown<LuckyDiveOpenWindow>());
    }

    private T Ready<T>(T window)
        where T : Window
    {
        // A window that is shown may still refuse input while it animates; its view model's
        // Interaction tells when clicks count.
        game.RunUntil(() => window.DataContext is WindowViewModel { Interaction: true });
        return window;
    }

    private LuckyDiveWindow UntilPlayable()
    {
        var window = game.UntilShown<LuckyDiveWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        return window;
    }

    /// <summary>A turn plays to its end: the next chest can be tapped, or a pop-up has taken over.</summary>
    private void WaitTurn(LuckyDiveWindow window)
    {
        // Gives the tap time to take Interaction away. Without this short run the condition below
        // could still be true from before the tap and end the wait at once.
        game.Run(0.1f);
        // The last stage never gives Interaction back to the player, so the wait also ends when
        // the window is gone or the rewards have opened.
        game.RunUntil(() => window.viewModel.Interaction || !window.Node.IsLive
            || game.OpenWindow<RewardGetCommonWindow>() is not null, seconds: 10);
    }

    /// <summary>Taps a chest, the rate of its stage set first to the chance chosen for the test.</summary>
    private void Tap(LuckyDiveWindow window, int chest)
    {
        // Overwrites the rates of the current stage in place, and each stage has its own, so this
        // has to be repeated before each tap.
        Array.Fill(Dive.ActivityRewardItem!.GetFailedRates(), failedRate);
        game.Click(window.boxEntry.boxButtons[chest].openButton);
    }

    /// <summary>
    /// Takes effect at the next Tap, so it must be called before it.
    /// </summary>
    private void NeverFail() => failedRate = 0;

    private void AlwaysFail() => failedRate = 100;
}
