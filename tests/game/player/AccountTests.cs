/*
 * Checks how progress moves between a device, an account and the server through login, logout,
 * deletion and failed connections. Each test has one server, and the devices in it are games
 * started one after another against that server, so what one leaves there the next can find.
 * OnDevice starts a device with recognisable progress and LogIn attaches an account. Saving and
 * reading take game time, so a short Run must come between a change and a check of the server's
 * record.
 */
namespace Tallowmere.Game.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no records carry over from one test to the
    /// next.
    /// </summary>
    private readonly RealServer server = new();

    [Fact]
    public void A_second_device_gets_the_accounts_progress_and_its_own_back_at_logout()
    {
        using (var first = OnDevice(1, level: 40))
        {
            LogIn(first, "ann");
            // The account is tied to the first device's record, which is why later checks look for
            // its progress under test-device-1.
            Assert.Equal((true, "test-device-1"), (first.Player.IsAccountLogn, server.RecordOf("ann")!.distinct_id));
        }

        using var second = OnDevice(2, level: 7, lives: 1);
        // Ties the second device's own record to another account first, so the login as ann has to
        // switch away from a record that is already in use.
        LogIn(second, "bob");
        second.Restart().Run(1);
        LogIn(second, "ann");
        Assert.Equal((40, 4000, 5), (second.Player.GetPlayerLevel(), second.Coins, second.Lives.Life));

        // A change made while logged in belongs to the account's record; the device's own must
        // stay at 7.
        second.Player.SetPlayerLevel(41);
        second.Run(1);
        Assert.Equal((41, 7), (server.RecordOf("test-device-1")!.playerLevel, server.RecordOf("test-device-2")!.playerLevel));

        // Logging out brings back the level, coins and lives that this device had before.
        second.Player.ChangeToDistinctData();
        second.Run(1);
        Assert.Equal((7, 700, 1), (second.Player.GetPlayerLevel(), second.Coins, second.Lives.Life));
        Assert.False(second.Player.IsAccountLogn);
    }

    /// <summary>
    /// A device clock one day behind makes the account's record the later one, with 60 x 100 = 6000
    /// coins. One day ahead, the device's record wins with 7 x 100 = 700.
    /// </summary>
    [Theory]
    [InlineData(-1, 6000)]
    [InlineData(1, 700)]
    public void An_account_with_progress_of_its_own_merges_by_the_later_change_and_keeps_the_higher_level(
        int deviceDaysLater, int coins)
    {
        using (var first = OnDevice(1, level: 60))
        {
            LogIn(first, "ann");
            // The second login from the same device leaves bob with a record that has progress but
            // no device id, unlike ann's.
            LogIn(first, "bob");
            Assert.Equal(("bob", ""), (first.Player.GetUserId(), first.Player.PlayerData.distinct_id));
        }

        using var second = OnDevice(2, level: 7, now: HeadlessHost.DefaultDate.AddDays(deviceDaysLater));
        LogIn(second, "bob");

        // A clock a day ahead picks the device's record, but the account's 60 levels are not taken back.
        Assert.Equal((60, coins), (second.Player.GetPlayerLevel(), second.Coins));
        // Gives the merged record time to reach the server, where the account is now tied to the
        // second device.
        second.Run(1);
        Assert.Equal(
            (60, "test-device-2"), (server.RecordOf("test-device-2")!.playerLevel, server.RecordOf("bob")!.distinct_id));
    }

    [Fact]
    public void A_grant_in_the_accounts_record_lasts_no_longer_on_a_device_whose_clock_is_a_day_behind()
    {
        using (var first = OnDevice(1, level: 60))
        {
            LogIn(first, "ann");
            LogIn(first, "bob");
            // The 15 minutes are counted from this device's clock, and the following run lets the
            // grant reach the server.
            first.Lives.ChangeLifeToInifiteState(seconds: 15 * 60, 30, "gift");
            first.Run(2);
        }

        using var second = OnDevice(2, level: 7, now: HeadlessHost.DefaultDate.AddDays(-1));
        LogIn(second, "bob");

        Assert.Equal(60, second.Player.GetPlayerLevel());
        // Had the end been kept as a fixed moment, a clock one day behind would show a day and 15
        // minutes left. It must be the remaining time that carries over.
        Assert.InRange((second.Lives.LifeInifiteCountdown!.EndTime - Clock.Now).TotalMinutes, 14, 15);
    }

    [Fact]
    public void A_deletion_empties_both_saves_and_the_same_account_can_log_in_again()
    {
        using var game = OnDevice(1, level: 40);
        LogIn(game, "ann");
        // An item outside the level and the coins, to show that the deletion reaches the inventory
        // as well.
        game.Inventory.AddPreKnapsackItem(KnapsackItemType.Coin, 500, 40, "");

        game.Player.ClearPlayerData();
        game.Run(1);
        Assert.Equal((1, 0), (game.Player.GetPlayerLevel(), game.Coins));
        Assert.False(server.RecordOf("test-device-1")!.HasProgress);
        Assert.Null(game.Inventory.GetPreKnapsackItem(KnapsackItemType.Coin));

        LogIn(game, "ann");
        // Restarting reads the save back, so this checks what was stored. Level 1 shows that the
        // login did not bring back the deleted progress.
        Assert.Equivalent(new { user_id = "ann", account_id = "ann", playerLevel = 1 }, game.Restart().Player.PlayerData);
    }

    [Fact]
    public void A_repeat_login_stores_the_new_name_and_head()
    {
        using var game = OnDevice(1, level: 40);
        LogIn(game, "ann");
        game.Player.ChangeToDistinctData();

        // LogIn would use the account id as the name, so the call is made directly with different
        // details.
        game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "ann", userNick = "Annie", userHeadUrl = "3" });

        Assert.Equivalent(new { user_id = "ann", userNick = "Annie", userHeadUrl = "3" }, game.Restart().Player.PlayerData);
    }

    [Fact]
    public void With_the_server_down_a_login_changes_nothing_and_the_progress_goes_up_at_the_next_start()
    {
        using var game = OnDevice(1, level: 40);
        server.IsDown = true;
        // Made while the server is unreachable, so for now this level exists on the device only.
        game.Player.SetPlayerLevel(41);
        LogIn(game, "ann");
        // The failed login must not have been saved either, hence the look after a restart.
        Assert.False(game.Restart().Player.IsAccountLogn);

        server.IsDown = false;
        game.Restart().Run(1);
        Assert.Equal(41, server.RecordOf("test-device-1")!.playerLevel);
    }

    [Fact]
    public void A_login_after_an_offline_reinstall_first_recovers_the_devices_save()
    {
        using var game = TestGame.Online(server);
        game.Player.SetPlayerLevel(40);
        game.Run(1);
        server.IsDown = true;
        // The server is down during the reinstall, so the new start cannot fetch the device's save
        // and begins without it.
        SavingTests.Reinstall(game);
        server.IsDown = false;

        LogIn(game, "ann");

        // Level 40 under the account shows that the old save was recovered before the login tied a
        // record to it; otherwise the fresh start's level would be there.
        Assert.Equal((true, 40), (game.Player.IsAccountLogn, server.RecordOf(game.Player.GetUserId())!.playerLevel));
    }

    [Fact]
    public void The_account_panel_waits_for_a_login_comes_back_from_a_cancelled_one_and_logs_out()
    {
        using var game = OnDevice(1, level: 40);
        game.Root.UIManager.OpenSaveProgressWindow();
        var window = game.UntilShown<SaveProgressWindow>();

        game.Click(window.facebookBtn);
        // The window takes no input while the login is pending, and the cancelled login below has
        // to make it usable again.
        Assert.False(window.viewModel.Interaction);
        game.CancelLogin().SettleWindows();
        game.Click(window.facebookBtn);
        game.LogIn("Ann").UntilHidden<SaveProgressWindow>();
        Assert.Equal((true, "Ann"), (game.Player.IsAccountLogn, game.Player.GetPlayerNick()));

        game.Root.UIManager.OpenSaveProgressWindow();
        game.SettleWindows();
        // Once logged in, the same button serves for logging out and the other login is hidden.
        Assert.Equal(("Log out", false), (window.facebookText.Text, window.appleBtn.Node.Active));
        game.Click(window.facebookBtn);
        Assert.False(game.Player.IsAccountLogn);
    }

    [Fact]
    public void A_login_on_a_second_device_made_before_its_start_has_read_the_server_waits_for_that_read()
    {
        using (var first = OnDevice(1, level: 40))
        {
            LogIn(first, "ann");
        }

        using var second = OnDevice(2, level: 7);
        // Set before the restart, so that the start's read of the server is still unanswered when
        // the login is made.
        server.IsHolding = true;
        second.Restart().Run(1);
        LogIn(second, "ann");
        // The login has not taken effect yet, so level 8 belongs to the device's record and must
        // not end up in the account's.
        second.Player.SetPlayerLevel(8);
        second.Run(1);
        Assert.False(second.Player.IsAccountLogn);

        server.Release();
        second.Run(2);

        // Releasing the read lets the waiting login finish, and the player takes on the account's
        // level and coins.
        Assert.Equal((true, 40, 4000), (second.Player.IsAccountLogn, second.Player.GetPlayerLevel(), second.Coins));
        Assert.Equal((40, 8), (server.RecordOf("test-device-1")!.playerLevel, server.RecordOf("test-device-2")!.playerLevel));
        second.Player.SetPlayerLevel(41);
        second.Run(1);
        Assert.Equal((41, 8), (server.RecordOf("test-device-1")!.playerLevel, server.RecordOf("test-device-2")!.playerLevel));
    }

    [Fact]
    public void What_the_accounts_record_won_while_its_save_was_on_its_way_reaches_it_after_a_logout()
    {
        using (var first = OnDevice(1, level: 40))
        {
            LogIn(first, "ann");
        }

        using var second = OnDevice(2, level: 7);
        var between = new GoBetween(server);
        Http.Transport = between;
        LogIn(second, "ann");
        // Holds back only the saves. Level 41 is on its way when level 42 is reached, so 42 still
        // has to be sent.
        between.Hold(MatchGameConst.SaveUserInfoWebURL);
        second.Player.SetPlayerLevel(41);
        second.Run(1);
        second.Player.SetPlayerLevel(42);
        second.Run(1);

        // Logs out while that save is still held. The unsent level 42 must follow the account's
        // record and not the device's, which is current from here on.
        second.Player.ChangeToDistinctData();
        second.Run(1);
        between.Release();
        second.Run(2);

        Assert.Equal((7, 42), (second.Player.GetPlayerLevel(), server.RecordOf("test-device-1")!.playerLevel));
        Assert.Equal(7, server.RecordOf("test-device-2")!.playerLevel);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The run afterwards lets the exchange with the server finish, unless a test has stopped or
    /// held it.
    /// </summary>
    private static void LogIn(TestGame game, string account)
    {
        game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = account, userNick = account });
        game.Run(1);
    }

    /// <summary>
    /// Coins are always 100 times the level, so a coin count tells whose record was taken. The
    /// device number is used as the seed, which gives ids such as test-device-2.
    /// </summary>
    private TestGame OnDevice(int device, int level, int lives = 5, DateTime? now = null)
    {
        var game = TestGame.As(
            new TestPlayer(level) { Coins = level * 100, Lives = lives }, server: server, seed: device, now: now);
        game.Run(1);
        return game;
    }
}
