/*
 * Tests the sea festival of May: its daily reward boxes, the packs sold at the level start, its
 * effect on the star competition, and the reach of the event tables. Each test starts its own game
 * at a fixed date and drives the real windows by clicks, simulated videos and purchases.
 * UntilBoxesOpen waits for the daily boxes, while Festive marks them as seen so that OpenLevel can
 * go straight to the pack. Crash tests compare what the player holds before and after
 * CrashAndRestart, so a reward that was shown but not saved makes them fail.
 */
namespace Tallowmere.Game.Tests;

public sealed class FestivalTests
{
    /// <summary>A Tuesday in the festival of the first half of May.</summary>
    private static readonly DateTime FestivalDay = new(2026, 5, 12, 15, 0, 0);

    [Fact]
    public void The_festival_opens_its_boxes_once_a_day_one_free_and_the_rest_for_a_video()
    {
        using var game = TestGame.As(new TestPlayer(40), new GameSettings(), now: FestivalDay);
        Assert.True(game.Root.SeafaringFestivalService.IsOpenActivity);
        var window = game.UntilShown<DailyVideoWindow>();
        game.RunUntil(() => window.viewModel.Interaction && window.boxEntrys.All(box => box.Visible));
        game.Run(1);

        var coins = game.Coins;
        game.Click(window.boxEntrys[1].clickBtn);
        // The video button, the close button and the return of Interaction are awaited together,
        // because a click made while the window is still blocked would prove nothing about the
        // second box.
        game.RunUntil(() => window.viewModel.Interaction && window.videoBtn.Node.Active && window.closeBtn.Node.Active);

        // Once the window takes taps again, a second box stays shut: only the video opens the rest.
        game.Click(window.boxEntrys[0].clickBtn);
        Assert.Equal([false, true, false], window.boxEntrys.Select(box => box.IsGetReward));

        game.Click(window.videoBtn);
        game.FinishVideo();
        game.Run(1);
        Assert.All(window.boxEntrys, box => Assert.True(box.IsGetReward));
        Assert.False(window.videoBtn.Node.Active);
        game.Click(window.closeBtn);
        game.UntilHidden<DailyVideoWindow>();

        // Runs the start flow again on the same day; the window must stay away because today's
        // showing has been counted.
        game.Root.StartFlow(null);
        game.Run(3);
        Assert.Null(game.OpenWindow<DailyVideoWindow>());
    }

    /// <summary>
    /// Both rewards are cut off as early as possible: the free box straight after its click, the
    /// video's boxes as soon as all three read as taken. A day's change in between gives a fresh
    /// set for the second half.
    /// </summary>
    [Fact]
    public void The_free_box_and_the_boxes_a_video_opens_outlive_a_crash_in_their_frame_and_the_day_offers_none_again()
    {
        using var game = TestGame.As(new TestPlayer(40) { Lives = 1 }, new GameSettings(), now: FestivalDay);
        var window = UntilBoxesOpen(game);
        var unopened = Holdings(game);
        game.Click(window.boxEntrys[1].clickBtn);
        // Read with no frame run since the click, so the reward has to be in the holdings at once
        // and not after its animation.
        var free = Holdings(game);
        Assert.NotEqual(unopened, free);
        game.CrashAndRestart().UntilHome();
        Assert.Equal(free, Holdings(game));
        Assert.Null(game.OpenWindow<DailyVideoWindow>());

        // The free box used up the offer of the first day, so the video part needs the next date
        // to see the window again.
        game.RestartAt(FestivalDay.AddDays(1));
        window = UntilBoxesOpen(game);
        game.Click(window.boxEntrys[0].clickBtn);
        game.RunUntil(() => window.viewModel.Interaction && window.videoBtn.Node.Active);
        game.Click(window.videoBtn);
        game.FinishVideo().RunUntil(() => window.boxEntrys.All(box => box.IsGetReward));
        var all = Holdings(game);
        game.CrashAndRestart().UntilHome();
        Assert.Equal(all, Holdings(game));
        Assert.Null(game.OpenWindow<DailyVideoWindow>());
    }

    /// <summary>
    /// The small pack brings 800 coins and adds 199 to the money spent, which is its $1.99 in
    /// cents. After the restart the purchase must still count, or the $1.99 pack would be offered
    /// again.
    /// </summary>
    [Fact]
    public void A_festival_pack_bought_just_before_a_crash_is_kept_with_its_price_and_the_big_pack_is_offered_next()
    {
        using var game = TestGame.As(new TestPlayer(40), Festive, now: FestivalDay).UntilHome();
        var (_, pack) = OpenLevel(game);
        var coins = game.Coins;
        game.Click(pack.buyButton);
        // Waits only until the coins arrive, so the crash comes before the reward windows are
        // dealt with.
        game.ConfirmPurchase().RunUntil(() => game.Coins > coins);
        game.CrashAndRestart().UntilHome();
        Assert.Equal((coins + 800, 199), (game.Coins, game.Player.GetUserSpendMoney()));
        Assert.Equal(("$5.99", true), (OpenLevel(game).Pack.BuyTextStr, OpenLevel(game).Pack.IsBuyGift));
    }

    [Fact]
    public void The_level_start_sells_the_small_festival_pack_once_and_then_offers_the_big_one()
    {
        using var game = TestGame.As(new TestPlayer(40), Festive, now: FestivalDay).UntilHome();
        var (window, pack) = OpenLevel(game);
        Assert.Equal(("Sea Festival Pack", "$1.99", false), (pack.TitleTextStr, pack.BuyTextStr, pack.IsBuyGift));
        Assert.NotEqual("", pack.CountdownTextStr);

        var coins = game.Coins;
        game.Click(pack.buyButton);
        // A cancelled purchase must leave the pack for sale and give the window its clicks back,
        // or the second attempt below could not be made.
        game.CancelPurchase().SettleWindows();
        Assert.True(pack.Visible && window.viewModel.Interaction);

        game.Click(pack.buyButton);
        game.ConfirmPurchase().CloseRewards();
        game.RunUntil(() => window.viewModel.Interaction);
        // One purchase after one cancelled attempt gives 800 coins a single time. The tools listed
        // in the open window must show their new count of 2 without being reopened.
        Assert.Equal(coins + 800, game.Coins);
        Assert.All(window.viewModel.Tools, tool => Assert.Equal(2, tool.Num));
        Assert.False(pack.Visible);

        // The bought pack only disappears from the open window; the big one is offered when the
        // level window is opened anew.
        game.Click(window.closeBtn);
        game.UntilHidden<LevelWindow>();
        (_, pack) = OpenLevel(game);
        Assert.Equal(("$5.99", true), (pack.BuyTextStr, pack.IsBuyGift));
    }

    [Fact]
    public void Outside_the_festival_and_when_it_ends_the_level_start_shows_no_pack()
    {
        // The first game has its own block, so it is disposed before the second one starts.
        using (var game = TestGame.As(new TestPlayer(40), Festive, now: new DateTime(2026, 4, 14, 10, 0, 0)).UntilHome())
        {
            Assert.False(OpenLevel(game).Pack.Visible);
        }

        using var festive = TestGame.As(new TestPlayer(40), Festive, now: FestivalDay).UntilHome();
        var (_, pack) = OpenLevel(festive);
        Assert.True(pack.Visible);
        // One second past the end, with the level window still open: the pack has to hide by
        // itself, as nothing reopens or refreshes the window here.
        festive.RunAcross(festive.Root.SeafaringFestivalService.ActivityEndDateTime.AddSeconds(1));
        Assert.False(pack.Visible);
    }

    /// <summary>
    /// The competition keeps the look it was set up with. On 15 May the festival service is already
    /// closed, but the competition that began on or before the 12th is still collecting, so the
    /// flag must not follow the festival's state.
    /// </summary>
    [Fact]
    public void A_competition_set_up_in_the_festival_keeps_its_shells_for_the_whole_period_after_the_festival_ends()
    {
        using var game = TestGame.As(new TestPlayer(40), now: FestivalDay);
        var service = game.Root.StarRankService;
        Assert.True(service.IsSeafaringFestival);
        game.RunAcross(new DateTime(2026, 5, 15));
        Assert.False(game.Root.SeafaringFestivalService.IsOpenActivity);
        Assert.True(service.IsSeafaringFestival && service.IsOpenCollect);
    }

    /// <summary>
    /// Returns when the boxes are visible and the window takes clicks, then runs a little longer. A
    /// click on a box before that could be lost.
    /// </summary>
    private static DailyVideoWindow UntilBoxesOpen(TestGame game)
    {
        var window = game.UntilShown<DailyVideoWindow>();
        game.RunUntil(() => window.viewModel.Interaction && window.boxEntrys.All(box => box.Visible));
        game.Run(1);
        return window;
    }

    /// <summary>Everything that a box can hold.</summary>
    private static (int Coins, int Bombs, int Lives, DateTime InfiniteLives) Holdings(TestGame game) => (
        game.Coins,
        game.Inventory.GetPropCountByItemType(KnapsackItemType.PreBomb),
        game.Player.GetPlayerLife(),
        game.Player.GetPlayerInifiteLifeDeadline());

    /// <summary>At home, with the festival's daily boxes already seen today.</summary>
    private static GameSettings Festive => new() { Prepare = root => root.WindowPopupCounter.AddPopupCount<DailyVideoWindow>() };

    /// <summary>
    /// Waits for Interaction before returning, so callers may click the pack at once. The view
    /// belongs to the window returned with it, so a later opening needs a new call.
    /// </summary>
    private static (LevelWindow Window, NauticalGiftPackView Pack) OpenLevel(TestGame game)
    {
        game.Root.MapService.OpenCurLevelWindow();
        var window = game.UntilShown<LevelWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        return (window, window.nauticalGiftPackView);
    }

    [Fact]
    public void The_festival_table_reaches_twenty_years_ahead_and_the_weekly_table_holds_each_weekday_once()
    {
        using var game = TestGame.WithServices();
        var festivals = game.Root.ConfigDataService.LoadData<SeafaringFestivalData>()!;
        // Both tables are the ones the game loads, not test rows. The last row has to end more
        // than FilledYears from now, and the empty error log shows that reading them raised no
        // complaint.
        Assert.True(festivals.CanServe(Clock.Now));
        Assert.True(festivals.Items[^1].ActivityEndTime > Clock.Now.AddYears(LiveEventTables.FilledYears));
        Assert.True(game.Root.ConfigDataService.LoadData<StarRankData>()!.CanServe());
        Assert.Empty(game.Log.Errors);
    }
}
