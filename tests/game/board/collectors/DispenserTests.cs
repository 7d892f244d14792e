/*
 * Checks items that give something off when they are hit: coins, bird houses and toilet paper. The
 * first three tests tap on a full game and read the result, the targets or the rows. The last hits
 * the item directly on a BareBoard without refills, so it can inspect what each hit returns.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class DispenserTests
{
    [Fact]
    public void Gold_coins_count_upwards_into_the_result()
    {
        using var game = TestGame.OnBoard("moves 1", "targets GoldCoin:0", "colours p", "C = GoldCoin", "CCC", "rrC");
        game.Tap(0, 0).Settle();
        // Three of the four coins touch the tapped pair: two from above and one from the right.
        // The coin in the top right corner touches neither tile and does not count.
        Assert.Equal(3, game.Result?.collectCoinNum);
    }

    [Fact]
    public void A_bird_house_answers_groups_and_props_alike_and_stays()
    {
        using var game = TestGame.OnBoard("targets BirdHouse:9", "colours p", "H = BirdHouse", "rrg", "Hb-");
        game.Tap(1, 0).Settle().Tap(0, 2).Settle();
        // The group above the house gives one and the rocket along its row another, so 9 - 2 = 7
        // remain.
        Assert.Equal(7, game.TargetLeft(BirdHouse));
        Assert.Equal(1, game.ItemAt(0, 0)?.GetLifeValue());
    }

    [Fact]
    public void All_little_bird_houses_break_when_their_target_is_done_and_their_cells_fill()
    {
        // The goal of nine reds stays open because no red drops, so the level goes on after the
        // houses are done. The second house stands behind a gap and no group touches it.
        using var game = TestGame.OnBoard("targets LittleBirdHouse:1 r:9", "colours p", "H = LittleBirdHouse", "Hpp.H");
        game.Tap(0, 1).Settle().Tap(0, 1).Settle();
        Assert.Equal(1, game.TargetLeft(LittleBirdHouse));

        game.Tap(0, 1).Settle();
        Assert.Equal(["ppp.p"], game.Rows);
    }

    [Fact]
    public void A_strong_hit_takes_several_rolls_each_from_its_own_place_but_never_more_than_are_left()
    {
        using var board = new BareBoard(["T = ToiletPaper 2x2", "TT", "TT"], refills: false);
        // Copied before the first hit, as the expected starting points are compared after it.
        var places = ((EliminateToiletPaperItem)board.ItemAt(0, 0)).paperTrans.Select(roll => roll.WorldPosition).ToArray();
        var scored = 0;
        EventManager.AddEvent<EliminateItem>(EliminateEventConst.GameOneItemDestroyEvent, _ => scored++);
        var hit = new EliminateHitItemInfo { hitValue = 4 };

        var first = board.ItemAt(1, 1).HitItem(hit)!;
        Assert.False(first.isDestroy);
        // Rolls leave from the end of the list: of six, a hit of four takes numbers 5, 4, 3 and 2.
        // The next hit of four finds two and destroys the item.
        Assert.Equal(places[2..].Reverse(), first.collectList!.Select(piece => piece.startPosition));

        var second = board.ItemAt(0, 1).HitItem(hit)!;
        Assert.True(second.isDestroy);
        Assert.Equal(2, second.collectList!.Count);
        Assert.Equal("__/__", board.Fall().Draw());
        Assert.Equal(6, scored);
    }
}
