/*
 * Plays mini-games 2 and 3, in which a dog has to be dug free, and checks their timing, board and
 * camera. Nothing counts until StartEscape is called, so tests of running play begin with Started,
 * while tests of the opening call Play alone. Several tests sample the game at chosen moments on
 * either side of an expected event, so their run lengths belong to what is checked. The seeded
 * tests repeat the same play for several seeds, to cover more than one course of events.
 */
namespace Tallowmere.Game.Tests;

/// <summary>The water dungeon and the trap.</summary>
public class EscapeGameTests
{
    private const int Water = 2;
    private const int Trap = 3;

    [Theory]
    [InlineData(Water)]
    [InlineData(Trap)]
    public void Waits_for_its_button_is_lost_by_dawdling_and_won_on_the_retry_at_one_tap_a_second(int level)
    {
        using var game = TestGame.As(new TestPlayer { Coins = 0 }).EnterMiniGame(level);
        // Taken before the start, to be compared again after the idle minute and after the retry.
        var (board, view) = (game.Rows, Camera.Main.View);
        // A tap and a whole minute without the start button must change nothing and report no
        // start.
        game.DigSteadily(taps: 1).Run(60);
        Assert.Equal(board, game.Rows);
        Assert.DoesNotContain(game.Reported, report => report.Name == "mini_level_start");

        var lost = game.StartEscape().DigSteadily(taps: 2).UntilShown<MiniGameFailureWindow>(seconds: 45);
        Assert.InRange(game.Result!.remainTime, -0.02, 0);
        game.Click(lost.reStartButton);
        game.UntilInLevel();
        // The retry has to bring back the same tiles and the same view, not a new deal or a camera
        // left where the loss found it.
        Assert.Equal(board, game.Rows);
        Assert.Equal(view, Camera.Main.View);

        game.StartEscape().DigSteadily().UntilShown<MiniGameSuccessWindow>();
        // The player began with no coins, so 100 means that the win paid once and the lost try
        // paid nothing.
        Assert.Equal((level, 100), (game.Player.GetMiniGameLevel(), game.Coins));
    }

    [Theory]
    [InlineData(Water, null)]
    [InlineData(Water, 0)]
    [InlineData(Water, 4)]
    [InlineData(Trap, null)]
    [InlineData(Trap, 0)]
    [InlineData(Trap, 4)]
    public void Giving_up_leads_home_with_the_camera_back_in_place(int level, int? tapsAfterStart)
    {
        using var game = TestGame.AtHome(new TestPlayer()).EnterMiniGame(level);
        // Null leaves the start button untouched, 0 presses it without digging, and 4 gives up in
        // the middle of the digging.
        if (tapsAfterStart is { } taps)
        {
            // With no tap, the opening shake or zoom is still under way.
            game.StartEscape().DigSteadily(taps: taps);
        }

        game.Click(game.Find<EliminateEscapeGaming>()!.closeButton);
        game.UntilHome();
        Assert.True(game.Result!.isExitFinishGame);
        Assert.Equal(Vector2.Zero, Camera.Main.Node.WorldPosition);
    }

    [Fact]
    public void The_walls_crush_a_pair_of_columns_every_ten_seconds()
    {
        using var game = Started(Trap);
        // Each pass looks halfway between two crushes, at 5, 15, 25 and 35 seconds, so small
        // timing drift does no harm. Two cells go from the last row at each crush: 9, 7, 5, 3.
        foreach (var left in new[] { 9, 7, 5, 3 })
        {
            game.Run(5);
            Assert.Equal(left, game.Rows[^1].Count(letter => letter != DrawingLegend.EmptyCell));
            game.Run(5);
        }

        // The loop ends at 40 seconds, when the fourth crush is due; one more second lets it take
        // effect and lose the game.
        game.Run(1);
        Assert.Equal(LevelOutcome.Lost, game.Outcome);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Aimless_tapping_neither_drops_the_dog_into_the_tiles_nor_shuts_his_way(int seed)
    {
        using var game = Started(Trap, seed);
        var run = (EliminateEscapeTrapGameData)game.RunState;
        // Fourteen taps at 0.35 seconds take 4.9 seconds, and with the 2 seconds below the check
        // still comes before the first crush at 10.
        for (var taps = 0; taps < 14; taps++)
        {
            // The row is picked downwards from the dog's current top row, and Max stops it at row
            // 0: top 3 with an offset of 5 gives 0, not -2.
            game.Tap(Math.Max(0, run.CurrentTopGridHIndex - Chance.Range(0, 7)), Chance.Range(1, 8)).Run(0.35f);
        }

        game.Run(2);
        // Counts the rows with anything in columns 3 to 5, the dog's way, and takes one off to get
        // the index of the topmost. Eight such rows give 7. A dog sunk into the tiles would make
        // the two numbers differ.
        Assert.Equal(game.Rows.Count(row => row[3..6] != "___") - 1, run.CurrentTopGridHIndex);
        Assert.Equal(LevelOutcome.Won, game.DigSteadily().Settle().Outcome);
    }

    // A first try looks a while after the start, then takes about six seconds over each tap, on whichever group near the
    // dog's way catches the eye: most get out. One who takes nine seconds over each mostly drowns.
    [Theory]
    [InlineData(6, 16, 20)]
    [InlineData(9, 0, 10)]
    public void Most_first_tries_that_look_first_and_tap_about_every_six_seconds_get_the_dog_out(
        float secondsPerTap, int leastWins, int mostWins)
    {
        const float SecondsToLook = 8;
        // Each seed plays its own game and also sets the tapping pace, so the number of wins
        // repeats from run to run.
        var wins = Enumerable.Range(1, 20).Count(seed =>
        {
            using var game = Started(Water, seed);
            var pace = new Random(seed);
            game.Run(SecondsToLook);
            // The pace varies by up to 0.75 seconds either way, so a setting of 6 gives gaps from
            // 5.25 to 6.75 seconds.
            game.TapLowGroups(() => secondsPerTap + float.Lerp(-0.75f, 0.75f, pace.NextSingle()), taps: 100)
                .RunUntil(() => game.Outcome != LevelOutcome.None, seconds: 90);
            return game.Outcome == LevelOutcome.Won;
        });
        Assert.InRange(wins, leastWins, mostWins);
    }

    // The close-up of the opening shows whole rows only, and the close button lies on the wall, over no tile.
    [Fact]
    public void The_wells_opening_crops_no_row_and_keeps_its_close_button_off_the_tiles()
    {
        using var game = TestGame.WithEngine()
            .Play(TestGame.LevelSetup(Water, setup => setup.LevelType = EliminateLevelType.MiniGameLevel));
        game.Run(1);
        // A cell's side in world units, divided by the units per pixel, gives its side on the
        // screen.
        var side = new Vector2(EliminateConst.GRID_SIDE_SIZE / Camera.Main.UnitsPerPixel);
        var cells = game.Page.Cells
            .Select(cell => Rect.Around(Camera.Main.WorldToScreen(game.Page.GetGridPosition(cell.HIndex, cell.WIndex)), side))
            .ToList();
        // Cuts each cell to the screen and drops those that lie wholly outside it.
        var shown = cells.Select(cell => cell.Intersect(Screen.Bounds)).Where(part => !part.IsEmpty).ToList();
        // Without this the check below would pass on an empty list.
        Assert.NotEmpty(shown);
        // A cell cut at the top or bottom would be shorter than its full side. Width is not
        // checked, so columns may be cropped.
        Assert.All(shown, part => Assert.InRange(part.Height, side.Y - 0.5f, side.Y + 0.5f));

        var close = game.Find<EliminateEscapeGaming>()!.closeButton.Node;
        // The button may be shown by another camera than the tiles, so its corners go through its
        // own camera to reach the same screen coordinates.
        var camera = Camera.Showing(close);
        var button = new Rect(camera.WorldToScreen(close.WorldBounds.Min), camera.WorldToScreen(close.WorldBounds.Max));
        Assert.DoesNotContain(cells, cell => !cell.Intersect(button).IsEmpty);
    }

    [Fact]
    public void The_dog_keeps_his_head_above_the_water_for_a_first_look()
    {
        using var game = Started(Water);
        var run = (EliminateWaterDungeonGameData)game.RunState;
        var dry = 0f;
        game.RunUntil(() =>
        {
            // Adds one step of 1/60 second for as long as the breath clock has not opened.
            dry += run.IsOpenCountDown ? 0 : 1 / 60f;
            return run.IsOpenCountDown;
        });
        Assert.InRange(dry, 10.5f, 12);
    }

    [Fact]
    public void Nothing_falls_in_the_well_and_surfacing_gives_a_full_breath()
    {
        using var game = Started(Water);
        var run = (EliminateWaterDungeonGameData)game.RunState;
        var ring = game.Find<EliminateWaterDungeonGaming>()!.countDownGo;
        var upperRows = game.Rows[..5];
        Assert.False(run.IsOpenCountDown || ring.Active);

        // Uses up more than a second of breath first, so that a clock which merely paused would
        // show up at the end of the test.
        game.RunUntil(() => run.CurrentCountDown > 1);
        Assert.True(ring.Active);
        // Two quick taps bring the head above water, which closes the breath clock and hides the
        // ring.
        game.DigSteadily(secondsPerTap: 0.4f, taps: 2).RunUntil(() => !run.IsOpenCountDown, seconds: 2);
        Assert.False(ring.Active);
        Assert.Equal(upperRows, game.Rows[..5]);

        game.RunUntil(() => run.IsOpenCountDown);
        // A full breath lasts 8 seconds: the game still runs at 7.9 and is lost by 8.2. Had the
        // earlier second been kept, the loss would come at about 7.
        game.Run(7.9f);
        Assert.True(run.IsGameNotFinish());
        game.Run(0.3f);
        Assert.Equal(LevelOutcome.Lost, game.Outcome);
    }

    /// <summary>
    /// Returns with the start button already pressed, so game time counts from here.
    /// </summary>
    private static TestGame Started(int level, int seed = 1) => TestGame.WithEngine(seed)
        .Play(TestGame.LevelSetup(level, setup => setup.LevelType = EliminateLevelType.MiniGameLevel))
        .StartEscape();
}
