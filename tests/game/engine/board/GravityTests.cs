/*
 * Checks how items fall, how spawners refill columns, and when the mover reports that something
 * has landed. Most tests draw a small BareBoard, let it fall for a given time or until it rests,
 * and compare the new drawing. Boards with refills off show falling alone, and a few made-up kinds
 * isolate one trait at a time. The later tests disturb falls with hits and restarts, and measure
 * memory use at rest.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class GravityTests
{
    // Types that no real item uses stand in for kinds with the rules under test.
    private static readonly ItemKind Cage = new(CombineProp, ItemTraits.FreezesCell, "board/crate#1")
    {
        Importance = EliminateImportantType.Secondary,
    };

    /// <summary>
    /// Two cells wide, so that one blocked column has to hold up the whole item.
    /// </summary>
    private static readonly ItemKind Wide = new(CurtainsEditor, ItemTraits.Falls, "board/crate#1") { Width = 2, Height = 2 };
    private static readonly ItemKind Sinker = new(Max, ItemTraits.Falls | ItemTraits.LeavesAtBottom, "board/crate#1");

    /// <summary>
    /// Slashes part the rows, top first. In "r/_/1/g/_" the crate does not move, so r stops on top
    /// of it while g, below it, drops to the floor. In the first wide case a single r under the
    /// right half holds the block, and the cells under its left half stay empty.
    /// </summary>
    [Theory]
    [InlineData("r/g/_/_", "_/_/r/g")]
    [InlineData("r/./_/./_", "_/./_/./r")]
    [InlineData("r/_/1/g/_", "_/r/1/_/g")]
    [InlineData("r_/__", "__/r_")]
    [InlineData("r/_/C/_", "_/r/g/_")]
    [InlineData("WW/WW/__/__/_r", "__/__/WW/WW/_r")]
    [InlineData("rg/WW/WW/_b/__", "__/rg/WW/WW/_b")]
    public void Items_fall_straight_down_over_holes_until_something_holds_them(string before, string after)
    {
        string[] rows = ["C = g + CombineProp", "W = CurtainsEditor 2x2", .. before.Split('/')];
        using var board = new BareBoard(rows, refills: false, Cage, Wide);

        Assert.Equal(after, board.Fall().Draw("rgb1W"));
        // A correct drawing is not enough: the mover must have let go of the items, and each must
        // sit exactly on its cell.
        Assert.False(board.Mover.ExistFallingItem());
        Assert.All(board.LiveItems, item => Assert.Equal(Vector2.Zero, item.Node.Position));
    }

    /// <summary>
    /// With the list gNb and four empty cells, g takes the bottom, the None entry is passed over, b
    /// comes next, and the table's o fills the rest. Cells under a crate get nothing from the
    /// spawner.
    /// </summary>
    [Theory]
    [InlineData("_/_/_/_", "o/o/b/g")]
    [InlineData("r/./_/_", "b/./g/r")]
    [InlineData("_/1/_", "g/1/_")]
    public void A_spawner_uses_up_its_list_deepest_first_and_then_the_table(string before, string after)
    {
        using var board = new BareBoard(["N = None", "colours o", "drop 0 gNb", .. before.Split('/')]);
        var waves = 0;
        board.Mover.OnItemFallFinish = () => waves++;

        Assert.Equal(after, board.Fall().Draw());
        Assert.Equal(1, waves);
    }

    /// <summary>
    /// New items are made a few a frame; a box that throws a ball meanwhile must not pick a cell one of them will fill.
    /// </summary>
    [Fact]
    public void A_cell_that_a_new_item_will_fill_counts_as_passed_before_the_item_is_made()
    {
        using var board = new BareBoard(["___", "___", "___"]);

        // No frame is stepped before the check, so all nine cells must be claimed at once. After
        // the fall the claims have to be gone, or the cells would count as passed for good.
        board.CheckFalling();

        Assert.All(board.Page.Cells, cell => Assert.True(board.Mover.IsPassingByThisGrid(cell), cell.Node.Name));
        board.Fall();
        Assert.DoesNotContain(board.Page.Cells, board.Mover.IsPassingByThisGrid);
    }

    [Fact]
    public void A_locked_cell_holds_the_column_until_its_time_is_up()
    {
        // The lock is on the middle cell, not under the tile's own feet at the floor. At 0.45 s it
        // still holds the tile at the top; by 0.95 s in all the tile has reached the bottom.
        using var board = new BareBoard(["r", "_", "_"], refills: false);
        board[1, 0].FallLockCountDown(0.5f);

        Assert.Equal("r/_/_", board.Fall(0.45f).Draw());
        Assert.Equal("_/_/r", board.Fall(0.5f).Draw());
    }

    [Fact]
    public void An_item_is_masked_only_while_it_crosses_a_hole()
    {
        using var board = new BareBoard(["r", ".", "_"], refills: false);
        var tile = board.ItemAt(2, 0);

        board.Fall(0.05f);
        Assert.Equal(Masking.Inside, tile.Node.Masking);
        board.Fall();
        Assert.Equal(Masking.None, tile.Node.Masking);
    }

    [Fact]
    public void Collectibles_are_reported_at_the_bottom_whether_they_fell_there_or_not()
    {
        // In column 1 the item already stands on the lowest real cell, over a hole, so it is
        // reported first and without falling. Column 0 follows once its item lands, and the item
        // in column 2 rests on tiles and is not reported.
        using var board = new BareBoard(["S = Max", "S_S", "_Sr", "_.r"], false, Sinker);
        List<int> columns = [];
        board.Mover.OnOneItemFallBottom = item =>
        {
            columns.Add(item.WIndex);
            item.HitItem(new EliminateHitItemInfo());
        };

        board.Fall();
        Assert.Equal([1, 0], columns);
    }

    [Fact]
    public void Hits_in_the_middle_of_falls_never_lose_or_double_an_item()
    {
        using var board = new BareBoard([.. Enumerable.Repeat("?????", 4), "?.?.?", .. Enumerable.Repeat("?????", 4)]);
        var cells = board.Page.Cells.ToArray();
        for (var frame = 0; frame < 1500; frame++)
        {
            // A cell is drawn in each frame but hit in every third. HitItem returns a result only
            // when the item is destroyed, and then the cell is locked for a random time, so
            // neighbouring columns fall out of step.
            var cell = cells[Chance.Range(0, cells.Length)];
            if (frame % 3 == 0 && cell.GetMatchItem()?.HitItem(new EliminateHitItemInfo()) != null)
            {
                cell.FallLockCountDown(Chance.Range(0, 0.4f));
            }

            board.Fall(GameTime.Delta);
        }

        // Three quiet seconds let everything land. As many live items as cells, with no gap in the
        // drawing, rules out both losses and doubles.
        Assert.DoesNotContain('_', board.Fall(3).Draw());
        Assert.Equal(cells.Length, board.LiveItems.Count);
        Assert.Empty(board.Game.Log.Errors);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_fall_leaves_nothing_behind()
    {
        // Only g and b are listed for column 0. After the restart they must both come again, since
        // a list that went on from where it stood would give o instead. The four drawn items and
        // these two make six.
        using var board = new BareBoard(["colours o", "drop 0 gb", "_y", "_p", "ry"]);
        board.Fall(0.1f).Hit(1, 1);

        board.Restart();
        Assert.Equal(4, board.LiveItems.Count);
        Assert.Equal("by/gp/ry", board.Fall().Draw());
        Assert.Equal(6, board.LiveItems.Count);
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        using var board = new BareBoard(["rgb|*", "R123-"]);
        var drawList = new DrawList();
        board.ItemAt(1, 4).ConnectedTheSameElement(2);

        // Taking the lowest of three runs lets one-time allocations pass, while anything allocated
        // steadily would show in all three.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOverFiveSeconds()));

        long BytesOverFiveSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 5 * GameTime.FramesPerSecond; frame++)
            {
                board.CheckFalling();
                board.Game.Step();
                drawList.Capture();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
