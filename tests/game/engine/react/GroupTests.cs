/*
 * Plays small drawn boards through the real game and checks what a tapped group, a shuffle, a gift
 * and the win bonus leave behind. Each test draws its board as strings, with row 0 as the lowest
 * line, acts on it, and lets it settle before reading tiles, targets and moves. Several tests also
 * create a LockLedger before acting, so that a final count of 0 shows that input locks were
 * returned exactly as often as taken.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class GroupTests
{
    /// <summary>
    /// Four tiles leave no prop, five and six a rocket, seven and eight a bomb, and nine a ball of
    /// the group's own colour.
    /// </summary>
    [Theory]
    [InlineData("bbbbr", None)]
    [InlineData("bbbbbr", Rocket)]
    [InlineData("bbbbbbr", Rocket)]
    [InlineData("bbbbbbbr", Bomb)]
    [InlineData("bbbbbbbbr", Bomb)]
    [InlineData("bbbbbbbbb", MonochromeBall3)]
    public void A_large_group_leaves_its_prop_in_the_tapped_cell_and_counts_whole(string row, EliminateItemType prop)
    {
        // Refills are only green or yellow, so blue tiles can't arrive later and disturb the
        // target. With nine blues it must read 20 - 9 = 11, which includes the tile whose cell now
        // holds the prop.
        using var game = TestGame.OnBoard("targets b:20", "colours g y", row);
        var locks = new LockLedger();

        game.Tap(row: 0, column: 2).Settle();

        // A rocket may come out in either direction, so both kinds are folded into one before
        // comparing.
        Assert.Equal(prop, game.PropAt(0, 2) is RocketVertical or RocketHorizon ? Rocket : game.PropAt(0, 2));
        Assert.Equal((20 - row.Count('b'), 0), (game.TargetLeft(Match3), locks.Held));
    }

    [Fact]
    public void A_level_without_props_only_clears_a_large_group()
    {
        using var game = TestGame.OnBoard("props off", "colours g y", "bbbbbbbbb");
        Assert.Matches("^[gy]+$", game.Tap(row: 0, column: 2).Settle().Rows[0]);
    }

    [Fact]
    public void A_group_runs_left_right_up_and_down_but_never_across_a_corner()
    {
        using var game = TestGame.OnBoard("grgr", "rrrg", "grgr");

        // The reds at (0, 3) and (2, 3) touch the group only at a corner of (1, 2) and must stay
        // out. The expected list also fixes the search order: the start, left, right, up, down.
        var group = new EliminateRule().InitialRule(true).MatchSynthetic(game.Cell(1, 1), game.Page.GetGrids())!;

        Assert.Equal([(1, 1), (1, 0), (1, 2), (2, 1), (0, 1)], group.matchItems!.Select(tile => (tile.HIndex, tile.WIndex)));
    }

    [Fact]
    public void A_target_counts_down_as_its_pieces_land_not_as_they_leave()
    {
        using var game = TestGame.OnBoard("targets r:10", "colours g y", "rrrb");
        game.Tap(row: 0, column: 0);
        List<int> shown = [];

        // The target is sampled on each check while the pieces fly. A count taken at departure
        // would jump from 10 to 7.
        game.RunUntil(() =>
        {
            shown.Add(game.TargetLeft(Match1));
            return game.Controller.IsAtRest();
        });

        Assert.Equal([10, 9, 8, 7], shown.Distinct());
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_into_one_and_keeps_its_tiles_and_obstacles()
    {
        string[] rows = ["rgbyr", "gb3rg", "byrgb"];
        using var game = TestGame.OnBoard(rows);

        Assert.NotEmpty(new EliminateRule().InitialRule(true).GlobalMatchCalculate(game.Page.GetGrids()));
        Assert.Equal(string.Concat(rows).Order(), string.Concat(game.Rows).Order());
        Assert.Equal(WoodenBoxLevel3, game.KindAt(1, 2));
        Assert.All(game.Page.Cells, cell => Assert.Equal(Vector2.Zero, cell.GetMatchItem()!.Node.Position));
    }

    [Fact]
    public void Gifts_replace_free_tiles_only_and_those_tiles_count()
    {
        // Five gift positions meet three free tiles, so the surplus must do no harm and the box
        // must stay. The target falls from 9 to 6 for the replaced reds.
        using var game = TestGame.OnBoard("targets r:9", "rrr3");
        var locks = new LockLedger();
        var react = game.Find<EliminateReact>()!;

        react.FreeToolsReaction(Vector2.Zero, game.Page.ItemNO);
        react.StartRoutine(react.SetRushGiftBoxPrePropCor(new Vector2[5], react.GetCanCreatePropGrids(), game.Page.ItemNO));
        game.Settle();

        Assert.Matches("^[-|*RGBYPO]{3}3$", game.Rows[0]);
        Assert.Equal((6, 0), (game.TargetLeft(Match1), locks.Held));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(12, 6)]
    public void The_win_bonus_fires_a_rocket_for_each_move_left_while_tiles_last(int moves, int rockets)
    {
        // The tap costs one move. With 4 moves, 3 remain and all become rockets; with 12, the six
        // tiles run out first and 5 of the 11 moves stay unspent.
        using var game = TestGame.OnBoard($"moves {moves}", "targets r:2", "colours g y", "gyg", "rrb");
        var locks = new LockLedger();
        var fired = 0;
        EventManager.AddEvent<EliminateItem>(
            EliminateEventConst.GameOneItemDestroyEvent, item => fired += item.MatchType == Rocket ? 1 : 0);

        game.Tap(row: 0, column: 0).Settle();

        Assert.Equal(LevelOutcome.Won, game.Outcome);
        Assert.Equal((rockets, moves - 1 - rockets, 0), (fired, game.MovesLeft, locks.Held));
    }
}
