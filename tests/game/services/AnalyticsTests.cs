/*
 * Checks what the game reports to analytics and attribution, and the counters behind those
 * reports, such as logins, streaks and money spent. The tests raise events or call the tracking
 * services, move the clock or restart, and then read the reported entries by name through Data.
 * Entries pile up from the start of the game, so a test that counts what its own steps caused has
 * to choose a name that start-up does not report or clear the list first.
 */
namespace Tallowmere.Game.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_run_pays_the_starting_coins_once_even_with_tracking_off(bool isTracking)
    {
        using var game = TestGame.Empty().Start(TestGame.ServicesOnly with { EnableTrackEvent = isTracking });
        // A second start on the same day must neither pay the coins again nor count another login.
        game.Restart();

        Assert.Equal(1000, game.Root.KnapsackItemMgr.GetCurPlayerCoins());
        Assert.Equal(1, game.Root.ZULTrackEventService.GetLoginNum());
        Assert.Equal(isTracking ? 1 : 0, Data(game, "user_set_once").Count);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void A_return_within_three_days_is_reported_once(int daysAway, int reports)
    {
        using var game = TestGame.WithServices();
        // The second restart follows on the same day and must not repeat the report. An absence of
        // 4 days still counts as a second login but is no longer reported as a return.
        game.Restart(TimeSpan.FromDays(daysAway)).Restart();

        Assert.Equal(2, game.Root.ZULTrackEventService.GetLoginNum());
        Assert.Equal(reports, Data(game, "nextday_register").Count);
    }

    [Fact]
    public void The_language_taken_from_the_device_is_reported()
    {
        using var game = TestGame.WithServices();

        Assert.Contains($"{{\"language\":\"{game.Root.LanguageService.CurrentLanguage}\"}}", Data(game, "user_set"));
    }

    [Fact]
    public void Events_carry_streaks_and_runs_with_doubles_written_as_fractions()
    {
        using var game = TestGame.WithServices();
        var analytics = game.Root.ZULTrackEventService;
        game.Root.PlayerManager.SetPlayerLevel(12);
        analytics.TrackEventGameFinish(true);
        // Two wins 25 hours apart are expected to give a continuous_success of 1.0 and not 2.0.
        game.Skip(TimeSpan.FromHours(25));
        analytics.TrackEventGameFinish(true);
        // The revenue of 1500 is divided by a million, giving 0.0015. The unwatched video adds
        // nothing; otherwise its 9000 would raise the sum to 0.0105.
        analytics.TrackEventAdEnd(AdPlacement.LevelPass, true, 1500);
        analytics.TrackEventAdEnd(AdPlacement.LevelPass, false, 9000);
        // Level 3 is entered twice and level 4 once, so enter_num runs 1, 2 and then starts again
        // at 1.
        Array.ForEach([3, 3, 4], level => analytics.TrackEventMiniGameEnterLevel(level, ZULMiniGameEnterLevelData.Home));

        var entries = Data(game, "mini_level_enter");
        // Takes the three characters after the field name, which is enough for one-digit counts
        // such as 2.0.
        Assert.Equal(["1.0", "2.0", "1.0"], entries.Select(json => json.Split("\"enter_num\":")[1][..3]));
        string[] fields = ["\"current_level\":12.0,", "\"continuous_success\":1.0,", "\"is_value\":0.0015,", "\"win_always\":0,"];
        Assert.All(fields, field => Assert.Contains(field, entries[0]));
    }

    [Fact]
    public void Real_payments_are_counted_and_walk_through_the_purchase_keys()
    {
        using var game = TestGame.WithServices();
        // Drops the start-up entries, so that the attribution list below holds nothing but what
        // the orders cause.
        game.Reported.Clear();
        foreach (var isReal in new[] { false, true, true })
        {
            var order = new InPayOrderData { isPaySuccess = true, is_true_pay = isReal, pay_amount = 4.99f };
            EventManager.TriggerEvent(MatchEventConst.GameInPayVerificationEvent, order);
        }

        // The order that is not real counts as spending too. 4.99f lies just below 4.99, so
        // cutting it to whole cents gives 498 and not 499.
        Assert.Equal(3 * 498, game.Root.PlayerManager.GetUserSpendMoney());
        Assert.Equal(["2_all_iap_pay", "1_allx1ts_iap_pay", "2_all_iap_pay", "1_allx2ts_iap_pay"], Data(game, "attribution"));
        // Two entries for three orders: the one that is not real is left out and does not use up
        // the first payment.
        Assert.Equal([true, false], Data(game, "order_finish").Select(json => json.Contains("\"is_first_pay\":true")));
    }

    /// <summary>
    /// The first key goes out once in total, the second once a day, and a key without a table row
    /// each time it is sent.
    /// </summary>
    [Theory]
    [InlineData(TrackEventID._1_lv5_pass_lv, 1)]
    [InlineData(TrackEventID._2_open_shoppage_op_imp, 2)]
    [InlineData("a_key_without_a_row", 3)]
    public void A_key_sent_twice_today_and_once_tomorrow_follows_its_rule(string key, int sends)
    {
        using var game = TestGame.WithServices();
        game.Root.TrackEventService.TrackEvent(key);
        game.Root.TrackEventService.TrackEvent(key);
        game.Restart(TimeSpan.FromHours(13)).Root.TrackEventService.TrackEvent(key);

        Assert.Equal(sends, Data(game, "attribution").Count(token => token == key));
    }

    [Fact]
    public void Every_attribution_key_that_the_tables_name_is_in_the_vocabulary()
    {
        using var game = TestGame.WithServices();
        // IsLiteral picks the constants and skips static fields such as the key lists. The cast
        // requires these constants to be strings.
        var vocabulary = typeof(TrackEventID).GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet();
        var table = game.Root.ConfigDataService.LoadData<TrackEventDataTabel>(TrackEventDataTabel.AssetPath)!;
        // Empty keys are dropped from the table rows and products alone; an empty entry in the
        // lists appended after the filter would fail the test.
        var named = table.TrackEventDatas.Select(row => row.EventKey!)
            .Concat(game.Root.InAppPurchaseData.Items
                .SelectMany(product => new[] { product.ShowAdjustKey, product.PayAdjustKey }))
            .Where(key => key != "")
            .Concat(TrackEventID.LevelStart).Concat(TrackEventID.LevelPass).Concat(TrackEventID.FirstDayPass.Values)
            .Concat(TrackEventID.SignInDay);

        Assert.Empty(named.Except(vocabulary));
        Assert.Equal(["1_lv30_start_lv", "1_lv40_pass_lv", "1_7ts_sign_ret"],
            [TrackEventID.LevelStart[^1], TrackEventID.LevelPass[^1], TrackEventID.SignInDay[^1]]);
    }

    private static List<string> Data(TestGame game, string name) =>
        [.. game.Reported.Where(entry => entry.Name == name).Select(entry => entry.Data)];
}
