/*
 * Plays the limited-time bundle offer through a running game: which row a player is offered, when
 * the offer opens and ends, and what a purchase pays. Each test starts its game with TestGame.As,
 * where the player's level, coins and past spending set the case, then drives windows and clock.
 * Results are read in two places that must agree: the service behind Bundle, and the dates and
 * spending kept on the player. A purchase grants the goods, adds its price to the spending and
 * moves the offer's start to the next midnight. The last test hands a service rows of its own.
 */
namespace Tallowmere.Game.Tests;

public sealed class TimeBundleTests : IDisposable
{
    private TestGame game = null!;

    /// <summary>
    /// Read through Root on each use, so that after a restart a test asks the service that the game
    /// holds then.
    /// </summary>
    private TimeBundleService Bundle => game.Root.TimeBundleService;

    /// <summary>
    /// The field stays null until a test starts its game, hence the conditional call.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(1999, 2)]
    [InlineData(2000, 3)]
    public void The_row_is_the_largest_condition_that_the_total_spend_in_hundredths_reaches(int spend, int row)
    {
        // A threshold counts as reached when it is met exactly: 499 falls one short of the 500 for
        // row 2 and stays on row 1, while 2000 already gets row 3.
        game = TestGame.As(new TestPlayer(30) { TimeBundleSeen = false, Edit = data => data.userSpendMoney = spend });
        Assert.Equal(row, Bundle.CurrentItem!.ID);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void An_offer_opens_above_level_20_and_rolls_over_to_a_new_one_when_it_ends_while_the_game_runs(int level, bool open)
    {
        game = TestGame.As(new TestPlayer(level) { TimeBundleSeen = false });
        Assert.Equal(open, Bundle.IsOpenActivity);
        if (!open)
        {
            return;
        }

        var end = Bundle.ActivityEndDateTime;
        Assert.Equal(Clock.Now.AddHours(24), end, TimeSpan.FromSeconds(1));
        game.RunAcross(end);
        Assert.True(Bundle.IsOpenActivity);
        // The next offer's 24 hours follow on from the old end, give or take five seconds for the
        // moment at which the rollover happens.
        Assert.Equal(end.AddHours(24), Bundle.ActivityEndDateTime, TimeSpan.FromSeconds(5));
        // The end the service counts to and the end kept on the player must be the same.
        Assert.Equal(Bundle.ActivityEndDateTime, game.Player.GetEndDateTimeInTimeBundle());
    }

    [Fact]
    public void Bought_from_its_pop_up_it_grants_the_row_closes_until_midnight_and_a_restart_after_midnight_opens_it()
    {
        game = TestGame.As(new TestPlayer(30) { Coins = 0, TimeBundleSeen = false }, new GameSettings());
        var window = game.UntilShown<TimeBundleWindow>();
        Assert.Equal("$2.99", window.ContinueBtnText.Text);
        // The home entry is fetched before the purchase, so that the same object can be seen to
        // vanish after it.
        var entry = game.Root.UIManager.MainMenu!.MainMenuCenterViewModel.Entries.OfType<TimeBundleHomeEntry>().Single();
        Assert.True(entry.Widget.Visible);

        game.Click(window.ContinueBtn);
        game.ConfirmPurchase();
        game.CloseRewards();
        game.UntilHidden<TimeBundleWindow>();
        Assert.Equal(2000, game.Coins);
        // 299 hundredths is the $2.99 on the button. The same sum picks the row, and at 299 it is
        // still below the 500 of row 2.
        Assert.Equal(299, game.Player.GetUserSpendMoney());
        Assert.False(Bundle.IsOpenActivity);
        Assert.False(entry.Widget.Visible);
        var midnight = game.NextMidnight;
        Assert.Equal(
            (midnight, midnight.AddHours(24)),
            (game.Player.GetStartDateTimeInTimeBundle(), game.Player.GetEndDateTimeInTimeBundle()));

        // No countdown runs towards the new start: the offer opens at the next start of the game after it.
        game.RunAcross(midnight);
        Assert.False(Bundle.IsOpenActivity);
        game.RestartAt(midnight.AddHours(1));
        Assert.True(Bundle.IsOpenActivity);
        // The end was fixed at the purchase: opening an hour late leaves 23 hours, not a fresh 24.
        Assert.Equal(midnight.AddHours(24), Bundle.ActivityEndDateTime);
    }

    [Fact]
    public void A_crash_in_the_frame_after_the_purchase_keeps_the_goods_the_price_and_the_closed_offer_together()
    {
        game = TestGame.As(new TestPlayer(30) { Coins = 0, TimeBundleSeen = false }, new GameSettings());
        game.Click(game.UntilShown<TimeBundleWindow>().ContinueBtn);
        // Stopping as soon as coins show puts the crash before the rewards are closed, so whatever
        // is read afterwards must have been saved along with the coins.
        game.ConfirmPurchase().RunUntil(() => game.Coins > 0);
        game.CrashAndRestart().UntilHome();

        Assert.Equal((2000, 299), (game.Coins, game.Player.GetUserSpendMoney()));
        Assert.False(Bundle.IsOpenActivity);
        Assert.Equal(game.NextMidnight, game.Player.GetStartDateTimeInTimeBundle());
        Assert.Null(game.OpenWindow<TimeBundleWindow>());
    }

    [Fact]
    public void A_purchase_that_succeeds_after_the_offer_has_closed_still_grants_the_row_that_was_shown()
    {
        game = TestGame.As(new TestPlayer(30) { Coins = 0, TimeBundleSeen = false }, new GameSettings());
        var window = game.UntilShown<TimeBundleWindow>();
        game.Click(window.ContinueBtn);

        // While the store asks, another device's record arrives in which the offer was already bought today.
        game.Player.SetStartDateTimeInTimeBundle(game.NextMidnight);
        game.Player.SetEndDateTimeInTimeBundle(game.NextMidnight.AddHours(24));
        // The service works out its state again from the dates just set. They lie ahead, so the
        // offer closes under the open window.
        Bundle.RefreshData();
        Assert.False(Bundle.IsOpenActivity);

        game.ConfirmPurchase();
        game.CloseRewards();
        Assert.Equal(2000, game.Coins);
        // The late purchase must not push the start on by a further day.
        Assert.Equal(game.NextMidnight, game.Player.GetStartDateTimeInTimeBundle());
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_leaves_the_offer_open_and_a_closed_offer_s_button_only_closes()
    {
        game = TestGame.As(new TestPlayer(30) { Coins = 0, TimeBundleSeen = false }, new GameSettings());
        var window = game.UntilShown<TimeBundleWindow>();
        game.Click(window.ContinueBtn);
        game.CancelPurchase();
        // Interaction comes back once the cancelled purchase is dealt with; checking sooner could
        // miss a late grant.
        game.RunUntil(() => window.viewModel.Interaction);
        game.SettleWindows();
        Assert.Equal((0, true), (game.Coins, Bundle.IsOpenActivity));
        game.Click(window.ClosePanelBtn);
        game.UntilHidden<TimeBundleWindow>();

        // Closes the offer without a purchase, so that the window can be opened in its closed
        // state.
        Bundle.SetNextActivityTime();
        game.Root.UIManager.OpenTimeBundleWindow(null);
        window = game.UntilShown<TimeBundleWindow>();
        Assert.Equal("Coming soon", window.ContinueBtnText.Text);
        game.Click(window.ContinueBtn);
        game.UntilHidden<TimeBundleWindow>();
        Assert.Equal(0, game.Coins);
    }

    /// <summary>
    /// Each case breaks one thing: no row 1 to fall back on, a product without a row, a duration of
    /// 0 hours.
    /// </summary>
    [Theory]
    [InlineData(
        """{"ID":2,"TitleID":0,"InAppPurchaseID":51,"OpenCondition":0,"ActivityTime":24,"RewardIdStr":"1","RewardNumStr":"1"}""",
        "TimeBundleData.json: the fallback row 1 is missing")]
    [InlineData(
        """{"ID":1,"TitleID":0,"InAppPurchaseID":99,"OpenCondition":0,"ActivityTime":24,"RewardIdStr":"1","RewardNumStr":"1"}""",
        "TimeBundleData.json, row 1: product 99 has no row")]
    [InlineData(
        """{"ID":1,"TitleID":0,"InAppPurchaseID":51,"OpenCondition":0,"ActivityTime":0,"RewardIdStr":"1","RewardNumStr":"1"}""",
        "TimeBundleData.json, row 1: the offer lasts no time")]
    public void A_bundle_table_that_cannot_serve_is_logged_and_the_offer_stays_closed(string row, string logged)
    {
        game = TestGame.As(new TestPlayer(30) { TimeBundleSeen = false });
        var rows = new TimeBundleData();
        rows.ReadRows("TimeBundleData.json", $"[{row}]");

        // A second service gets the broken rows beside the running game's other tables, so a
        // closed offer can be put down to these rows. It must log the error, not throw.
        var bundle = new TimeBundleService(
            game.Player, game.Root.CountdownService, rows, game.Root.InAppPurchaseData, game.Root.ItemTypeData);

        Assert.False(bundle.IsOpenActivity);
        Assert.Contains(game.Log.Errors, line => line.Contains(logged));
    }
}
