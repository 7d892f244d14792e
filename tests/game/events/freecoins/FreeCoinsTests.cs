/*
 * Tests the free coins, a fixed series of daily gifts, each claimed by watching a video. The tests
 * open the window from its button on the home screen, and Claim takes a row through click, video
 * and reward popup. FreeCoins and Entry are looked up through game each time, so game must be
 * assigned before either is used. Between them the tests cover the cooldown, the change of day, a
 * video closed early, a crash after a watched video, the level gate, and tables that cannot serve.
 */
namespace Tallowmere.Game.Tests;

public sealed class FreeCoinsTests : IDisposable
{
    private const int Level = 40;

    /// <summary>Stands for the moment the gift is on show.</summary>
    private const int Popup = -1;

    private TestGame game = null!;

    private FreeCoinService FreeCoins => game.Root.FreeCoinsService;

    private MainMenuServiceEntry Entry => game.Home.centerView.FreeCoins;

    /// <summary>
    /// The field stays null if a test fails before its game is made, hence the conditional call.
    /// </summary>
    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The day runs through gifts of 60, 100 and 150 coins, the last two with extra items. The
    /// first two start a cooldown of 120 seconds; the third ends the day, so the next date jumps to
    /// midnight and the button disappears until then.
    /// </summary>
    [Fact]
    public void Each_video_of_the_day_takes_its_own_gift_after_the_cooldown_through_a_restart_until_midnight()
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 0 });
        Assert.Equal(("Free", true, true), (Entry.MainTextStr, Entry.IsBadgeShown, Entry.Visible));

        var window = OpenFromHome();
        Assert.Equal(["Rank1", "Rank2", "Rank3"], window.rewardEntries.Select(row => row.TitleTextStr));
        Assert.Equal([true, false, false], window.rewardEntries.Select(row => row.FreeButtonVisible));
        Claim(window, 0, expected: [(1, 60)]);
        Assert.Equal(60, game.Coins);
        // Compared in ticks with one second of slack, since the clock may move between the claim
        // and this line.
        Assert.Equal(Clock.Now.AddSeconds(120).Ticks, FreeCoins.FreeNextDate.Ticks, TimeSpan.FromSeconds(1).Ticks);
        game.Run(1.5f);
        // Accepts 00:00 to 01:59, so the button must already have counted below the full two
        // minutes.
        Assert.Matches(@"^0[01]:\d\d$", Entry.MainTextStr);
        Assert.False(Entry.IsBadgeShown);

        // While it cools down, the next row counts down and takes no claim.
        window = OpenFromHome();
        game.Run(1.5f);
        Assert.Equal(
            (true, false, true),
            (window.rewardEntries[0].GetRewardVisible, window.rewardEntries[1].FreeButtonVisible,
                window.rewardEntries[1].CountdownGoVisible));
        // Stricter than the pattern for the button: more than a minute must remain, which shows
        // that opening the window again did not use up the cooldown.
        Assert.Matches(@"^01:\d\d$", window.rewardEntries[1].CountdownTextStr);
        // The window stays open across the end of the cooldown, so the row has to swap its
        // countdown for the button by itself.
        game.RunAcross(FreeCoins.FreeNextDate);
        Assert.Equal((true, false), (window.rewardEntries[1].FreeButtonVisible, window.rewardEntries[1].CountdownGoVisible));
        Claim(window, 1, expected: [(1, 100), (4, 1)]);

        // A restart keeps the count and the cooldown: the third gift is next, once the cooldown is over.
        game.RestartAt(Clock.Now.AddSeconds(30)).UntilHome();
        Assert.Equal((2, false), (FreeCoins.WatchFreeSpinVideoTimesToday, FreeCoins.HasFree));
        game.RunAcross(FreeCoins.FreeNextDate);
        Claim(OpenFromHome(), 2, expected: [(1, 150), (5, 1), (3, 15)]);
        // With all gifts taken, the next date is the coming midnight and not 120 seconds from now.
        Assert.Equal(Clock.Now.Date.AddDays(1), FreeCoins.FreeNextDate);
        game.SettleWindows();
        Assert.False(Entry.Visible);

        game.RunAcross(game.NextMidnight);
        Assert.Equal(("Free", true), (Entry.MainTextStr, Entry.Visible));
        Assert.Equal(0, FreeCoins.WatchFreeSpinVideoTimesToday);
    }

    /// <summary>
    /// Closing the video early must leave the count at 0 and the gift on offer, and must also
    /// release the window, which would otherwise stay blocked with no way to close it.
    /// </summary>
    [Fact]
    public void A_video_not_watched_counts_nothing_and_the_window_takes_clicks_again()
    {
        game = TestGame.AtHome(new TestPlayer(Level));
        var window = OpenFromHome();
        game.Click(window.rewardEntries[0].freeButton);
        game.CloseVideo();
        game.RunUntil(() => window.viewModel.Interaction);
        Assert.Equal((0, true), (FreeCoins.WatchFreeSpinVideoTimesToday, FreeCoins.HasFree));
        game.Click(window.closeBtn);
        game.UntilHidden<FreeCoinsWindow>();
    }

    /// <summary>
    /// The cut comes at once, after 1 or 20 frames, or when the reward popup is up. In each case
    /// the player starts with no coins and must end with exactly 60: 0 would mean a lost gift and
    /// 120 a second grant on restart.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(Popup)]
    public void A_game_cut_after_a_watched_video_has_counted_it_and_granted_its_gift_once(int frames)
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = 0 });
        game.Click(OpenFromHome().rewardEntries[0].freeButton);
        game.FinishVideo();
        if (frames == Popup)
        {
            game.UntilShown<RewardGetCommonWindow>();
        }

        // For Popup this steps 0 frames, as the wait above has already run the game to the right
        // moment.
        game.Step(Math.Max(frames, 0));
        game.CrashAndRestart().UntilHome();
        game.Run(1);

        Assert.Equal((1, 60), (FreeCoins.WatchFreeSpinVideoTimesToday, game.Coins));
        Assert.Null(game.OpenWindow<RewardGetCommonWindow>());
    }

    /// <summary>
    /// The two gates differ by one level: the button needs 15 or more, the popup more than 15.
    /// Level 15 therefore shows the button without a popup, and 16 shows both.
    /// </summary>
    [Theory]
    [InlineData(15, true, false)]
    [InlineData(16, true, true)]
    [InlineData(14, false, false)]
    public void The_button_shows_from_the_level_gate_and_the_window_pops_up_only_above_it_once_a_day(
        int level, bool button, bool pops)
    {
        // FreeCoinsSeen is turned off so that the window's own popup of the day can take place.
        game = TestGame.As(new TestPlayer(level) { FreeCoinsSeen = false }, new GameSettings());
        if (pops)
        {
            game.Click(game.UntilShown<FreeCoinsWindow>().closeBtn);
            game.UntilHidden<FreeCoinsWindow>();
        }

        game.UntilHome();
        Assert.Equal(button, Entry.Visible);
        Assert.Equal(pops ? 1 : 0, game.Root.WindowPopupCounter.GetPopupCountToday<FreeCoinsWindow>());
    }

    [Theory]
    [InlineData("two", "FreeCoinsData.json: there are 2 gifts for 3 rows")]
    [InlineData("cap", "FreeCoinsData.json: 3 gifts for 4 videos a day")]
    [InlineData("unknown", "FreeCoinsData.json, row 2: gift 2 names item 99, which does not exist")]
    [InlineData("counts", "FreeCoinsData.json, row 3: gift 3 has 1 counts for 2 rewards")]
    [InlineData("crowded", "FreeCoinsData.json, row 1: gift 1 has 4 rewards for a row of 3")]
    [InlineData("placement", "AdData.json: there is no row for \"freeCoins\"")]
    public void A_table_that_cannot_serve_is_logged_by_file_and_row_and_the_gifts_stay_closed(string fault, string logged)
    {
        game = TestGame.As(new TestPlayer(Level));
        // These three rows can serve as they are; each fault then spoils one thing. "cap" and
        // "placement" have no case in the switch because they change the ad table below: four
        // videos for three gifts, or no row at all.
        var gifts = new List<string> { "1;60", "1|4;100|1", "1|5;150|1" };
        switch (fault)
        {
            case "two":
                gifts.RemoveAt(2);
                break;
            case "unknown":
                gifts[1] = "99;5";
                break;
            case "counts":
                gifts[2] = "1|5;150";
                break;
            case "crowded":
                gifts[0] = "1|4|5|3;60|1|1|15";
                break;
        }

        var table = new FreeCoinsData();
        table.ReadRows("FreeCoinsData.json", $"[{string.Join(',', gifts.Select((gift, i) =>
            $$"""{"ID":{{i + 1}},"FreeRewardIdStr":"{{gift.Split(';')[0]}}","FreeRewardNumStr":"{{gift.Split(';')[1]}}"}"""))}]");
        var ads = new AdData();
        ads.ReadRows("AdData.json", fault == "placement" ? "[]" : $$"""
            [{"VideoID":"freeCoins","LevelLimit":15,"CdSeconds":120,"GlobalTimesPerEachDay":{{(fault == "cap" ? 4 : 3)}}}]
            """);
        var service = new FreeCoinService(game.Player, game.Root.CountdownService, ads, table, game.Root.ItemTypeData);

        // Level 40 is far above the limit of 15 in the ad row, so only the faulty table can be
        // what keeps the gifts closed.
        Assert.False(service.IsOpenFreeCoin(Level));
        Assert.Null(service.LevelLimit);
        Assert.Contains(game.Log.Errors, line => line.Contains(logged));
    }

    /// <summary>
    /// The button may be covered by a closing window or reward, so the wait ends only when it can
    /// really be reached. The window is returned once it takes clicks.
    /// </summary>
    private FreeCoinsWindow OpenFromHome()
    {
        game.SettleWindows();
        game.RunUntil(() => game.IsAtHome && HeadlessHost.IsReachable(Entry.mainButton.Node));
        game.Click(Entry.mainButton);
        var window = game.UntilShown<FreeCoinsWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        return window;
    }

    /// <summary>
    /// Needs a row whose free button is showing. The reward popup must list the expected ids and
    /// counts in order, and closing it also closes the gift window, so the next claim has to open
    /// it again.
    /// </summary>
    private void Claim(FreeCoinsWindow window, int row, List<(int Id, int Count)> expected)
    {
        game.Click(window.rewardEntries[row].freeButton);
        game.FinishVideo();
        var popup = game.UntilShown<RewardGetCommonWindow>();
        Assert.Equal(expected, popup.viewModel.RewardDatas.Select(reward => (reward.item.ID, reward.num)).ToList());
        game.CloseRewards();
        game.UntilHidden<FreeCoinsWindow>();
    }
}
