/*
 * Boosters are followed from the start window of a level to the board: unlocking, choosing, buying
 * and earning extra moves by video. Each test builds its own TestGame from a TestPlayer whose
 * level, items and coins set the scene. OpenStart opens the start window for the player's current
 * level, and Reopen closes and opens it again to see what was remembered. The assertions then read
 * the window, the inventory or the moves left.
 */
using static Q.Framework.MatchGame.KnapsackItemType;

namespace Tallowmere.Game.Tests;

public class BoosterTests
{
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 3)]
    public void Boosters_unlock_at_their_level_with_a_gift_that_is_given_once(int level, int gift)
    {
        using var game = TestGame.As(new TestPlayer(level));
        var window = OpenStart(game);
        Assert.Equal(gift > 0, window.tutoralMaskGo.Active);
        // While the tutorial mask is up it covers the play button, so the player has to deal with
        // the gift first.
        Assert.Equal(gift == 0, HeadlessHost.IsReachable(window.playBtn.Node));

        game.Click(window.toolBtns[1]);
        // One click both selects the gifted booster and removes the mask. At level 8 the same
        // click selects nothing.
        Assert.Equal((gift > 0, false), (window.toolBtns[1].Gou.Active, window.tutoralMaskGo.Active));

        Reopen(game, window);
        // The count is still 3 and the mask stays away on the second opening, so the gift was not
        // given again.
        Assert.Equal((gift, false), (game.Inventory.GetPropCountByItemType(PreHor), window.tutoralMaskGo.Active));
    }

    [Fact]
    public void A_choice_outlasts_the_window_and_a_timed_booster_is_chosen_until_its_time_is_up()
    {
        using var game = TestGame.As(new TestPlayer(Level: 31)
        {
            Items = { [PreBomb] = 2, [PreHor] = 1, [InfinitePreSame] = 1 },
        });
        var window = OpenStart(game);
        game.Click(window.toolBtns[0]);
        // The second booster is clicked twice, on and off again, which gives the false in the
        // middle below. The third is timed and shows as chosen without a click.
        game.Click(window.toolBtns[1]);
        game.Click(window.toolBtns[1]);

        Reopen(game, window);
        Assert.Equal([true, false, true], window.toolBtns.Select(tool => tool.GouBG.Active));

        game.Run(62);
        Assert.Equal([true, false, false], window.toolBtns.Select(tool => tool.GouBG.Active));
        Assert.True(window.toolBtns[2].Add.Active);
    }

    [Fact]
    public void A_missing_booster_of_a_hard_level_is_bought_by_way_of_the_shop_and_comes_back_selected()
    {
        // One coin short of the price: the purchase goes through once the balance is set to 600,
        // and leaves 0.
        using var game = TestGame.As(new TestPlayer(Level: 23) { Coins = 599 });
        var window = OpenStart(game);
        game.Click(window.toolBtns[1]);
        var offer = game.UntilReady<BuyPropWindow>();
        Assert.Equal(
            (UIWindowNameType.HardLevelWindow, UIWindowNameType.HardBuyPropWindow),
            (window.UIWindowNameType, offer.UIWindowNameType));

        game.Click(offer.buyButton);
        var shop = game.UntilReady<ShopWindow>();
        game.Inventory.SetPlayerCoins(600);
        game.Click(shop.closeButton);
        game.UntilHidden<ShopWindow>();
        game.Click(offer.buyButton);
        game.UntilHidden<BuyPropWindow>();

        Assert.Equal((0, 3), (game.Coins, game.Inventory.GetPropCountByItemType(PreHor)));
        Assert.True(window.toolBtns[1].Gou.Active);
    }

    [Fact]
    public void The_board_takes_taps_again_after_a_prop_is_bought_and_after_an_offer_that_has_no_price()
    {
        using var game = TestGame.As(new TestPlayer { Edit = data => data.userLevelData.enableHammer = true });
        game.EnterLevel(30, TestGame.OneMoveLevel);
        game.Click(game.Hud.uiHammer.clickButton);
        game.Click(game.UntilReady<BuyPropWindow>().buyButton);
        game.UntilPlayable();
        Assert.Equal("3", game.Hud.uiHammer.numberText.Text);

        // An item type with no price must cost one logged error and nothing more. Winning the
        // level afterwards proves that the board still accepts taps.
        EventManager.TriggerEvent(EliminateEventConst.GameBuyPropEvent, (KnapsackItemType)99, 0);
        game.WinLevel();
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void A_start_with_no_booster_offers_a_video_whose_moves_reach_the_level()
    {
        using var game = TestGame.As(new TestPlayer(Level: 31));
        TestGame.MountLevel(31, TestGame.OneMoveLevel);
        game.Click(OpenStart(game).playBtn);
        var offer = game.UntilReady<FreeRewardWindow>();
        game.Click(offer.claimButton);
        // Closing the video early brings the offer back instead of starting the level, so it is
        // claimed a second time.
        game.CloseVideo().Click(game.UntilReady<FreeRewardWindow>().claimButton);
        game.FinishVideo().UntilPlayable();

        // The level itself grants a single move, so anything above 1 came from the video.
        Assert.True(game.MovesLeft > 1);
    }

    private static LevelWindow OpenStart(TestGame game)
    {
        game.Root.MapService.OpenLevelWindow(game.Player.GetPlayerLevel());
        return game.UntilReady<LevelWindow>();
    }

    /// <summary>
    /// Waits for the window to hide before opening it again. Callers go on using their old
    /// reference, which relies on the same window instance being shown again.
    /// </summary>
    private static void Reopen(TestGame game, LevelWindow window)
    {
        game.Click(window.closeBtn);
        game.UntilHidden<LevelWindow>();
        OpenStart(game);
    }
}
