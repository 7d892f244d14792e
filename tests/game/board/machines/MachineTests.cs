/*
 * Checks the machines that put new items on the board when they are hit: toasters, volleyball
 * boxes and bubble machines. Drawings keep the tiles that feed a machine apart from the places
 * where its items can land, with gaps between them. Taps beside the machine work it, and the tests
 * then look at landing cells, at targets or at both.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class MachineTests
{
    [Theory]
    [InlineData("targets Bread:1", "X = BreadMachine")]
    [InlineData("targets Volleyball:2", "X = VolleyballBox")]
    public void What_a_machine_throws_is_collected_by_taps_and_again_after_a_retry(string targets, string machine)
    {
        using var game = TestGame.OnBoard(targets, machine, "colours p", "props off", "....pppp", "....pppp", "Xpp.pppp");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(0, 1).Settle().Tap(0, 1).Settle();
            for (var move = 0; move < 3 && game.Outcome == LevelOutcome.None; move++)
            {
                // Looks in the middle row of the right-hand block, where a group borders the
                // thrown items. The loop ends as soon as the level is won, since the two machines
                // need different numbers of moves.
                var cell = game.Page.Cells.First(cell => cell is { HIndex: 1, WIndex: > 4 } && cell.CanMatch());
                game.Tap(cell.HIndex, cell.WIndex).Settle();
            }

            Assert.Equal(LevelOutcome.Won, game.Outcome);
            game.Retry();
        }
    }

    [Fact]
    public void A_toaster_works_after_one_hit_and_throws_after_the_next()
    {
        using var game = TestGame.OnBoard("colours p", "T = BreadMachine", "Tpp.g");
        var toaster = (EliminateBreadMachineItem)game.ItemAt(0, 0)!;
        game.Tap(0, 1).Settle();
        Assert.Equal((true, 0), (toaster.openAnim.IsRunning, game.Count(Bread)));

        game.Tap(0, 1).Settle();
        Assert.Equal((false, Bread), (toaster.openAnim.IsRunning, game.KindAt(0, 4)));

        // Hits the toaster once more before the retry, so the last check does not merely repeat
        // the closed state that the throw left.
        game.Tap(0, 1).Settle().Retry();
        Assert.False(toaster.openAnim.IsRunning);
    }

    [Fact]
    public void A_cell_that_was_held_for_a_throw_lets_its_column_fall_afterwards()
    {
        using var game = TestGame.OnBoard("colours p", "T = BreadMachine", "C = GoldCoin", "...g", "...C", "Tppp");
        // A direct hit stands in for the first of the two that a toaster needs, and leaves the
        // tiles alone. The tap is then the second hit and makes it throw.
        game.ItemAt(0, 0)!.HitItem(new EliminateHitItemInfo());

        game.Tap(0, 1).Settle();

        // The thrown item ends at the foot of the last column with two new tiles above it, so that
        // column was free to fall again after the throw.
        Assert.Equal(["...p", "...p", "#pp#"], game.Rows);
    }

    [Fact]
    public void A_volleyball_with_nowhere_to_land_counts_at_once()
    {
        using var game = TestGame.OnBoard("targets Volleyball:2", "colours p", "X = VolleyballBox", "Xrr.g");
        game.Tap(0, 1).Settle();
        // One ball takes the lone green's cell and still lies there uncounted. The target has gone
        // from 2 to 1 all the same, through the ball that found no place.
        Assert.Equal((Volleyball, 1), (game.KindAt(0, 4), game.TargetLeft(Volleyball)));
    }

    [Theory]
    [InlineData(20, new[] { 1, 3, 6, 6, 7 })]
    [InlineData(4, new[] { 1, 3, 4, 4, 4 })]
    public void A_bubble_machine_blows_more_with_each_move_in_a_row_but_none_beyond_the_target(int target, int[] bubbles)
    {
        using var game = TestGame.OnBoard(
            $"targets Bubble:{target}", "colours p", "M = BubbleMachineLeft", "....rgbyo", "....gbyor", "Mpp.pp.rg");
        // Adds the bubbles on the board to those already collected. Moves in a row blow 1, 2 and
        // 3, giving 1, 3 and 6; the fourth tap is away from the machine and adds none, so the
        // fifth starts again at 1 and gives 7.
        var blown = bubbles.Select((_, move) =>
        {
            game.Tap(0, move == 3 ? 4 : 1).Settle();
            return game.Count(Bubble) + target - game.TargetLeft(Bubble);
        });

        // The query is lazy and its taps happen while ToArray reads it, so it must be read just
        // once.
        Assert.Equal(bubbles, blown.ToArray());
    }

    [Fact]
    public void A_prop_bursts_the_bubbles_round_tiles_and_props_but_not_round_an_obstacle()
    {
        using var game = TestGame.OnBoard(
            "targets Bubble:9", "colours p", "u = r + Bubble", "v = - + Bubble", "w = 3 + Bubble", "vuw");
        game.Tap(0, 0).Settle();
        // The rocket's own bubble and the one on the red tile burst, so 9 - 2 = 7 remain.
        Assert.Equal(7, game.TargetLeft(Bubble));
        Assert.True(game.Cell(0, 2).IsExistItemType(Bubble));
    }
}
