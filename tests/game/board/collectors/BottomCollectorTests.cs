/*
 * Checks the items that leave the board at its bottom, bears and biscuits, and the trampolines and
 * glasses that wait for them there. Each test draws a small board whose last row is row 0, taps
 * away what holds the items up, and watches the animations start as well as the targets count
 * down.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class BottomCollectorTests
{
    [Fact]
    public void A_bear_shrugs_off_props_and_a_spawned_one_brings_its_own_trampoline()
    {
        using var game = TestGame.OnBoard("targets Bear:5", "colours p", "X = Bear", "drop 1 X", "X-", "gb");
        Assert.NotNull(game.Page.GetBottomCollectItem(0, Bear));
        Assert.Null(game.Page.GetBottomCollectItem(1, Bear));

        // The rocket in the second column fires through the bear, which stays. The refill of the
        // rocket's own cell is a bear by the drop line, which makes two.
        game.Tap(1, 1).Settle();

        Assert.Equal(2, game.Count(Bear));
        Assert.NotNull(game.Page.GetBottomCollectItem(1, Bear));
    }

    [Fact]
    public void A_big_bear_waits_for_room_under_both_its_columns_and_bounces_on_both_trampolines()
    {
        using var game = TestGame.OnBoard(
            "targets BigBear:2 Bear:9", "colours p", "X = BigBear 2x2", "x = Bear", "XXx", "XXb", "rgy", "rgb");
        List<int> bounced = [];
        foreach (var trampoline in Stage.Root.FindAll<EliminateBottomBearItem>())
        {
            trampoline.animator.Started += _ => bounced.Add(trampoline.WIndex);
        }

        // Clears the greens under the right half only. The reds still carry the left half, so the
        // gap stays open and nothing can refill it from above.
        game.Tap(0, 1).Settle();
        Assert.Equal(["###", "##b", "r_y", "r_b"], game.Rows);

        game.Tap(0, 0).Settle();
        Assert.Equal(["pp#", "ppb", "ppy", "ppb"], game.Rows);
        // Sorted because either trampoline may start first. Column 2 has one as well, for the
        // small bear, and must stay still.
        Assert.Equal([0, 1], bounced.Order());
        Assert.Equal(1, game.TargetLeft(BigBear));
    }

    [Fact]
    public void The_glass_opens_once_for_two_biscuits_and_forgets_them_on_a_retry()
    {
        using var game = TestGame.OnBoard("targets Oreo:3", "colours p", "X = Oreo", "X", "X", "r", "r");
        var glass = (EliminateBottomOreaItem)game.Page.GetBottomCollectItem(0, Oreo)!;
        var plays = "";
        glass.animator[0].Started += _ => plays += "open ";
        glass.animator[1].Started += _ => plays += "dunk ";

        // Stops after the first of two biscuits, so the retry comes while the glass is half way
        // through its work. The full sequence and a target of 3 - 2 = 1 afterwards show that
        // nothing was carried over.
        game.Tap(0, 0).RunUntil(() => plays == "open dunk ");
        game.Retry();
        Assert.True(glass.showSpriteRenderer.IsRunning);

        plays = "";
        game.Tap(0, 0).Settle();
        Assert.Equal("open dunk dunk ", plays);
        Assert.Equal(1, game.TargetLeft(Oreo));
    }

    [Fact]
    public void A_free_bear_waves_or_jumps_between_stands_and_a_frozen_one_only_stands()
    {
        using var game = TestGame.OnBoard("X = Bear", "K = Curtains 1x1 b:9", "XX", "rr", "layer", ".K", "..");
        List<string>[] clips = [[], []];
        // Passing the list's Add method binds the list at once. A lambda would share the loop
        // variable and read column 2, past the end, when a clip starts later.
        for (var column = 0; column < 2; column++)
        {
            ((EliminateBearItem)game.ItemAt(1, column)!).skeletonAnimation.Started += clips[column].Add;
        }

        // Long enough for the free bear to make two moves with a stand after each, as the pattern
        // demands.
        game.Run(65);

        Assert.Matches("^(wave|jump) stand (wave|jump) stand", string.Join(' ', clips[0]));
        Assert.Equal(["stand"], clips[1].Distinct());
    }
}
