/*
 * Drawings are rows from the top, and the expected strings have the same layout with a digit for
 * the hits on each crate, worked out by Hits from the lives left. Crates do not fall, so they keep
 * the shape of a blast on record. Most tests fire a prop, tool or group, settle the game, and
 * compare. Many also make a LockLedger after the game and before the first tap, and expect it to
 * hold nothing at the end. The last tests break a blast off with a retry and pile up random taps.
 */
namespace Tallowmere.Game.Tests;

/// <summary>Props fired amid crates of three lives, which keep count of the hits on each cell.</summary>
public class BlastTests
{
    /// <summary>
    /// Has to match the lives of the crate drawn as '3', as the hits are this number less the life
    /// left. A third hit would remove the crate and show as '_', so a digit can reach 2 at most.
    /// </summary>
    private const int CrateLives = 3;

    public static TheoryData<string, string> Blasts => new()
    {
        { "33333 33333 33-33 33333 33333", "00000 00000 11_11 00000 00000" },
        { "33333 33.33 33|33 33333 33333", "00100 00.00 00_00 00100 00100" },
        { "33333 33333 33*33 33333 33333", "00000 01110 01_10 01110 00000" },
        { "33333 33333 33--3 33333 33333", "00100 00100 11__1 00100 00100" },
        { "33333 33333 33-*3 33333 33333", "01110 12221 12__1 12221 01110" },

        // The bomb and rocket outrank the two rockets of the same cluster.
        { "33333 33333 3*--3 33333 33333", "01110 12221 1___1 12221 01110" },
        { "3333333 3333333 3333333 3333333 33**333 3333333 3333333", "0000000 1111110 1111110 1111110 11__110 1111110 1111110" },

        // What a blast reaches fires alone, although it touches another prop; that one is then hit in turn.
        { "333333 3333|3 33-3|3 333333 333333", "000020 0000_0 11_1_1 000020 000020" },

        // Two colour balls hit every cell once, and the props they reach go without firing.
        { "33333 *3333 33RG3 33333 3333-", "11111 _1111 11__1 11111 1111_" },
    };

    [Theory]
    [MemberData(nameof(Blasts))]
    public void A_prop_hits_the_cells_of_its_shape_and_gives_every_lock_back(string board, string hits)
    {
        using var game = TestGame.OnBoard(board.Split(' '));
        var locks = new LockLedger();
        var moves = game.MovesLeft;

        // The tapped prop is in the third row from the bottom, third column. In the rocket and
        // bomb case three rows and three columns fire from there, so crates where they cross, such
        // as the corners beside the centre, are hit twice.
        game.Tap(row: 2, column: 2).Settle();

        Assert.Equal(hits, Hits(game));
        Assert.Equal((0, moves - 1), (locks.Held, game.MovesLeft));
    }

    [Theory]
    [InlineData(KnapsackItemType.InHammer, "333 333 333", "000 010 000")]
    [InlineData(KnapsackItemType.InHammer, "3333 3|33 3333", "0100 0_00 0100")]
    [InlineData(KnapsackItemType.InCross, "3333 3333 3333", "0100 1111 0100")]
    [InlineData(KnapsackItemType.InWindmill, "33333 3r3r3 33333", "01010 1_1_1 01010")]
    public void A_tool_strikes_without_spending_a_move(KnapsackItemType tool, string board, string hits)
    {
        // The hammer hits one cell, but a rocket under it goes off along its column. The windmill
        // on a red clears both reds, and the crate between them takes one hit, not two. The move
        // count stays as it was.
        using var game = TestGame.OnBoard(board.Split(' '));
        var locks = new LockLedger();
        var moves = game.MovesLeft;

        game.UseProp(tool, row: 1, column: 1).Settle();

        Assert.Equal(hits, Hits(game));
        Assert.Equal((0, moves), (locks.Held, game.MovesLeft));
    }

    [Fact]
    public void A_group_hits_each_neighbour_once_and_nothing_diagonal()
    {
        // The crate in the inner corner of the L touches two tiles of the group and still shows 1.
        using var game = TestGame.OnBoard("33333", "3r333", "3rr33", "33333");
        game.Tap(row: 1, column: 1).Settle();
        Assert.Equal("01000 1_100 1__10 01100", Hits(game));
    }

    [Fact]
    public void A_colour_ball_clears_its_colour_and_hits_the_neighbours_as_a_group_would()
    {
        // Crates are hit beside the two reds, not beside the ball: the one to the ball's right
        // stays at 0. The blue tile is left, shown as '#', and the target drops from 9 to 7.
        using var game = TestGame.OnBoard("targets r:9", "3333333", "3r3R3b3", "3333333", "33333r3");
        game.Tap(row: 2, column: 3).Settle();

        Assert.Equal("0100000 1_1_0#0 0100010 00001_1", Hits(game));
        Assert.Equal(7, game.TargetLeft(EliminateItemType.Match1));
    }

    [Fact]
    public void A_colour_ball_with_a_bomb_leaves_a_bomb_on_each_tile_of_its_colour_and_on_both_their_cells()
    {
        // Bombs go off in columns 1, 5 and 6. The last two overlap in columns 5 and 6, which gives
        // the 2s, while column 3 lies out of reach of all three.
        using var game = TestGame.OnBoard("33333333", "3r333R*3", "33333333");
        var locks = new LockLedger();

        game.Tap(row: 1, column: 6).Settle();

        Assert.Equal("11101221 1_101__1 11101221", Hits(game));
        Assert.Equal(0, locks.Held);
    }

    [Theory]
    [InlineData("R3", 0)]
    [InlineData("R-", 0)]
    [InlineData("R-", 12)]
    public void A_colour_ball_ends_with_a_full_board_however_many_tiles_it_finds(string props, int reds)
    {
        // The twelve tiles are all red or all blue, so the ball meets either no red or nothing but
        // red. Refills are g and y, and the row pattern allows no gap and no unfired prop.
        var tiles = new string('r', reds).PadRight(12, 'b');
        using var game = TestGame.OnBoard("colours g y", tiles[..6], tiles[6..], $"{props}gygy");
        var locks = new LockLedger();

        game.Tap(row: 0, column: 0).Settle();

        Assert.Equal((0, 0), (locks.Held, game.Count(EliminateItemType.Match1)));
        Assert.All(game.Rows, row => Assert.Matches("^[gyb3]+$", row));
    }

    [Theory]
    [InlineData("RG", 1.5f)]
    [InlineData("R*", 0.8f)]
    [InlineData("*-", 1.1f)]
    [InlineData("rr", 0.1f)]
    public void A_retry_in_mid_blast_leaves_nothing_of_it_on_the_new_board(string pair, float seconds)
    {
        string[] rows = ["rgbrgb", "gbrgbr", $"{pair}ygyb"];
        using var game = TestGame.OnBoard(["targets r:50", .. rows]);
        // The times stop each blast while it is still running. Five seconds after the retry, a
        // late hit, count or trail from the old board would show up below.
        game.Tap(row: 0, column: 0).Run(seconds);

        game.Retry().Run(5);

        Assert.Equal(rows, game.Rows);
        Assert.Equal(50, game.TargetLeft(EliminateItemType.Match1));
        Assert.DoesNotContain(Stage.Root.FindAll<Trail>(), trail => trail.IsRunning);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hasty_taps_in_a_rain_of_props_leave_one_item_in_every_cell_and_no_lock(int seed)
    {
        const int side = 7;
        var rows = Enumerable.Repeat(new string('?', side), side);
        // 999 moves outlast the 500 taps, so the level cannot end for lack of them. About a third
        // or more of the refills are props, which keeps blasts overlapping.
        string[] drawing = ["moves 999", "colours r g b -:15 |:15 *:20 R:6 G:6", .. rows];
        using var game = TestGame.WithEngine(seed).Play(TestGame.LevelSetup(), drawing);
        var locks = new LockLedger();

        for (var round = 0; round < 25; round++)
        {
            for (var tap = 0; tap < 20; tap++)
            {
                // A wait of few frames, often shorter than a blast, makes taps land while others
                // are still at work. The seed makes a failing run repeatable.
                game.Tap(Chance.Range(0, side), Chance.Range(0, side)).Step(Chance.Range(0, 12));
            }

            game.Settle().Run(0.5f);
            // Searches the whole stage rather than the page's cells, so an item that is still
            // drawn but belongs to no cell makes the count too high.
            var drawn = Stage.Root.FindAll<EliminateItem>().Where(item => item.Node.IsLive).ToHashSet();
            Assert.Equal((0, side * side), (locks.Held, drawn.Count));
            Assert.All(game.Page.Cells, cell =>
            {
                Assert.Contains(cell.GetMatchItem()!, drawn);
                Assert.Equal(0, Vector2.Distance(cell.Node.WorldPosition, cell.GetMatchItem()!.Node.WorldPosition), 0.01);
                Assert.Equal(1, cell.GetMatchItem()!.Node.Scale.X, 0.01);
            });
        }
    }

    /// <summary>The hits each crate has taken, top row first; '_' is an empty cell, '.' a hole and '#' anything else.</summary>
    private static string Hits(TestGame game) => string.Join(' ', game.Rows.Select((letters, fromTop) =>
        string.Concat(letters.Select((letter, column) => letter switch
        {
            '_' or '.' => letter,
            '3' => (char)('0' + CrateLives - game.ItemAt(game.Page.GridHeight - 1 - fromTop, column)!.GetLifeValue()),
            _ => '#',
        }))));
}
