/*
 * Runs the game at a fixed time inside a festival and checks the daily box window, the star
 * competition that overlaps the festival, and the tables both are read from. The window test waits
 * for the view model to accept input before each round of clicks, because clicks made during an
 * animation may be lost.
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
        // The second click follows at once, after the free opening has been used, so box 0 must
        // stay shut until a video has been watched.
        game.Click(window.boxEntrys[1].clickBtn);
        game.Click(window.boxEntrys[0].clickBtn);
        Assert.Equal([false, true, false], window.boxEntrys.Select(box => box.IsGetReward));
        game.RunUntil(() => window.viewModel.Interaction && window.videoBtn.Node.Active && window.closeBtn.Node.Active);

        game.Click(window.videoBtn);
        game.FinishVideo();
        game.Run(1);
        // One finished video opens both remaining boxes, and the offer of another disappears.
        Assert.All(window.boxEntrys, box => Assert.True(box.IsGetReward));
        Assert.False(window.videoBtn.Node.Active);
        game.Click(window.closeBtn);
        game.UntilHidden<DailyVideoWindow>();

        // Starts the flow again on the same day; the window must not come back.
        game.Root.StartFlow(null);
        game.Run(3);
        Assert.Null(game.OpenWindow<DailyVideoWindow>());
    }

    [Fact]
    public void A_competition_set_up_in_the_festival_keeps_its_shells_for_the_whole_period_after_the_festival_ends()
    {
        using var game = TestGame.As(new TestPlayer(40), now: FestivalDay);
        var service = game.Root.StarRankService;
        Assert.True(service.IsSeafaringFestival);
        // Moves the clock past the festival's end. The competition must keep the festival flag it
        // got when it was set up instead of following the live festival state, so that shells can
        // still be collected.
        game.RunAcross(new DateTime(2026, 5, 15));
        Assert.False(game.Root.SeafaringFestivalService.IsOpenActivity);
        Assert.True(service.IsSeafaringFestival && service.IsOpenCollect);
    }

    [Fact]
    public void The_festival_table_reaches_twenty_years_ahead_and_the_weekly_table_holds_each_weekday_once()
    {
        using var game = TestGame.WithServices();
        var festivals = game.Root.ConfigDataService.LoadData<SeafaringFestivalData>()!;
        Assert.True(festivals.CanServe(Clock.Now));
        // The last entry must end beyond the span the tables are filled for, counted from now, so
        // a table that is not extended far enough fails here.
        Assert.True(festivals.Items[^1].ActivityEndTime > Clock.Now.AddYears(LiveEventTables.FilledYears));
        Assert.True(game.Root.ConfigDataService.LoadData<StarRankData>()!.CanServe());
        // Loading and checking the tables must also log no error.
        Assert.Empty(game.Log.Errors);
    }
}
