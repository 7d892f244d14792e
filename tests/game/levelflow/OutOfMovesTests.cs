/*
 * What happens when the moves run out is tested here: continuing by coins, store purchase or
 * video, being offered a pack, or failing. RunOut enters the current level, spends its one move
 * and waits for the window the test expects. The constructor subscribes to the failure and the
 * continue event, and both raise the shared results counter. Most tests then compare moves, coins
 * and that counter together, so an outcome booked twice or too early shows up.
 */
namespace Tallowmere.Game.Tests;

public sealed class OutOfMovesTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(new TestPlayer(Level: 8) { Coins = 3000 });
    /// <summary>
    /// Counts failures and continues alike: 0 means the player has not yet decided, 1 that the
    /// level's fate was booked a single time.
    /// </summary>
    private int results;

    /// <summary>
    /// xUnit builds a new instance for every test case, so the handlers are in place and the count
    /// is 0 before a level is entered.
    /// </summary>
    public OutOfMovesTests()
    {
        EventManager.AddEvent(EliminateEventConst.GameTriggerFailedEvent, () => results++);
        EventManager.AddEvent<int, List<EliminateItemType>, int>(
            EliminateEventConst.GameContinueAfterFailledEvent, (_, _, _) => results++);
        game.WatchOutcome();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    public void The_ladder_pays_the_rung_that_was_reached_and_a_closed_video_does_not_count(int videos, int moves)
    {
        var offer = RunOut<NotStepWindow>(TestGame.HopelessLevel);
        game.Click(offer.videoButton);
        // The closed video leads back to the same offer. Had it counted, the first row would end
        // with more than 2 moves.
        game.CloseVideo().Click(game.UntilReady<NotStepWindow>().videoButton);
        game.FinishVideo();
        var first = game.UntilReady<VideoStepWindow>();
        // To stop at a rung the player closes the window; after the third video there is nothing
        // left to close.
        game.Click(videos == 1 ? first.closeBtn : first.videoButton);
        if (videos > 1)
        {
            var second = game.FinishVideo().UntilReady<VideoStepNextWindow>();
            game.Click(videos == 2 ? second.closeBtn : second.videoButton);
        }

        Assert.Equal((moves, 1, 3000), (game.UntilPlayable().MovesLeft, results, game.Coins));
    }

    [Fact]
    public void Each_continue_costs_more_brings_a_prop_and_without_the_coins_leads_to_the_shop()
    {
        game.Click(RunOut<NotStepWindow>(TestGame.HopelessLevel).addStepButton);
        // The Bot uses up the bought moves without reaching the target, which brings the next,
        // dearer offer.
        new Bot(game.UntilPlayable()).PlayOut();
        game.Click(game.UntilReady<AddStepCountWindow>().addStepButton);
        game.UntilHidden<AddStepCountWindow>();
        // Both taps fall while the board is still refreshing after the purchase, so they cost no
        // move and the count stays at 5.
        Assert.Equal(5, game.Tap(0, 0).Tap(0, 2).MovesLeft);
        Assert.True(game.Controller.IsRefreshing());
        game.UntilPlayable();
        // The first continue costs 1000 and the second 2000, which uses up the 3000 coins. The
        // second also put one prop on the board.
        Assert.Equal((0, 1), (game.Coins, game.Page.Cells.Count(cell => cell.IsExistPropItem())));

        new Bot(game).PlayOut();
        game.Click(game.UntilReady<AddStepCountWindow>().addStepButton);
        game.UntilShown<ShopWindow>();
        // Two continues were booked. The third attempt ended in the shop and has not decided
        // anything yet.
        Assert.Equal(2, results);
    }

    [Fact]
    public void Moves_can_be_bought_in_the_store_after_a_cancelled_try()
    {
        // With no videos on the device, the window that opens is AddStepCountWindow and not
        // NotStepWindow.
        game.Device.HasVideos = false;
        game.Click(RunOut<AddStepCountWindow>(TestGame.HopelessLevel).buyButton);
        game.CancelPurchase().SettleWindows();
        game.Click(game.UntilReady<AddStepCountWindow>().buyButton);
        Assert.Equal((5, 1, 3000), (game.ConfirmPurchase().UntilPlayable().MovesLeft, results, game.Coins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_near_miss_is_offered_a_pack_and_only_buying_it_saves_the_level(bool isBought)
    {
        game.Click(RunOut<NotStepWindow>(TestGame.OneMoveLevel).CloseBtn);
        game.Click(game.UntilReady<NotGiveUpGiftWindow>().ContinueBtn);
        if (isBought)
        {
            game.ConfirmPurchase().CloseRewards();
            Assert.Equal(5, game.UntilPlayable().MovesLeft);
        }
        else
        {
            game.CancelPurchase().UntilReady<FailureWindow>();
        }

        // The pack adds 1000 coins to the 3000 and keeps all five lives. Without it the coins stay
        // and one life goes.
        Assert.Equal((1, isBought ? 4000 : 3000, isBought ? 5 : 4), (results, game.Coins, game.Lives.Life));
    }

    [Fact]
    public void A_missing_pack_is_skipped_and_the_level_still_ends()
    {
        game.Root.GiftPackData.ParseData([]);
        game.Click(RunOut<NotStepWindow>(TestGame.OneMoveLevel).CloseBtn);
        game.UntilReady<FailureWindow>();
        // The missing pack is logged once, and the failure is still booked once.
        Assert.Equal((1, 1), (results, game.Log.Errors.Count));
    }

    [Fact]
    public void Coins_that_fall_short_are_bought_in_the_shop_and_then_pay_for_the_moves()
    {
        game.Inventory.SetPlayerCoins(200);
        var offer = RunOut<NotStepWindow>(TestGame.HopelessLevel);
        game.Click(offer.addStepButton);
        var shop = game.UntilReady<ShopWindow>();
        game.Run(1);
        game.Click(shop.viewModel.Items[0].Card!.mainButton);
        game.ConfirmPurchase().CloseRewards().Click(shop.closeButton);
        game.UntilHidden<ShopWindow>();
        // The coin text must follow the purchase while the offer stays open, and a count of 0
        // shows that the trip to the shop did not end the level.
        Assert.Equal(("1000", 0), (offer.panel.PlayerCoinText.Text, results));

        game.Click(offer.addStepButton);
        Assert.Equal((5, 0, 1), (game.UntilPlayable().MovesLeft, game.Coins, results));
    }

    [Fact]
    public void A_full_streak_is_warned_about_and_then_offered_the_pack_however_far_the_target_is()
    {
        game.EnterCurrentLevel(TestGame.HopelessLevel);
        // Raises the streak to the smallest number of wins that qualifies for the pack, without
        // playing those levels.
        for (var win = 0; win < MatchGameConst.NotGiveUp_GiftPack_MinWinNum; win++)
        {
            game.Player.AddPlayerRushWinLevels();
        }

        var offer = game.Tap(0, 2).UntilReady<NotStepWindow>();
        game.Click(offer.CloseBtn);
        game.Run(1);
        // The first close only warns: the third crown is shown and no result is booked. The second
        // close is what moves on to the pack.
        Assert.Equal((true, 0), (offer.panel.CrownIconGos[2].Get<Image>()!.IsRunning, results));

        game.Click(offer.CloseBtn);
        game.Click(game.UntilReady<NotGiveUpGiftWindow>().ClosePanelBtn);
        game.UntilReady<FailureWindow>();
        Assert.Equal((1, 3000, 0), (results, game.Coins, game.Player.GetPlayerRushWinLevels()));
    }

    [Fact]
    public void After_many_losses_the_badge_grows_before_anything_can_be_bought()
    {
        // A negative value stands for losses in a row, here six.
        game.Player.SetPlayerContinueWinLevel(-6);
        // Waits for shown, not ready, in order to catch the window while the badge is still
        // growing from 5 to 15.
        var offer = game.EnterCurrentLevel(TestGame.HopelessLevel).Tap(0, 2).UntilShown<NotStepWindow>();
        var badge = offer.panel.AddStepAnimEntry;
        game.Run(1);
        // The window refuses input while it still shows 5, so a player cannot buy on the strength
        // of a number about to change.
        Assert.Equal((false, true), (offer.Node.Interactable, badge.GetStepNumIcon(5).IsRunning));

        game.UntilReady<NotStepWindow>();
        Assert.Same(badge.GetStepNumIcon(15), Assert.Single(badge.addStepIcons, icon => icon.IsRunning));
        Assert.Contains("15", offer.panel.AddStepTipText.Text);
        game.Click(offer.addStepButton);
        Assert.Equal(15, game.UntilPlayable().MovesLeft);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Italian)]
    [InlineData(SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Korean)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void The_video_offer_says_each_of_its_lines_once(SystemLanguage language)
    {
        game.Root.LanguageService.SetLanguage(language);
        var offer = RunOut<NotStepWindow>(TestGame.HopelessLevel);
        // The query is lazy and reads the labels when an assertion runs. Hidden labels and texts
        // of one character are left out.
        var lines = offer.Node.FindAll<Label>()
            .Where(label => label.IsRunning && label.Text.Length > 1)
            .Select(label => label.Text);
        Assert.Contains(offer.AddStepVideoTipText.Text, lines);
        // Distinct keeps the first of equal texts in order, so the two sequences match only if no
        // line occurs twice.
        Assert.Equal(lines.Distinct(), lines);
    }

    [Fact]
    public void The_board_can_be_looked_at_but_not_touched()
    {
        var offer = RunOut<NotStepWindow>(TestGame.HopelessLevel);
        game.Click(offer.panel.Peek.BackGame);
        // Neither may hold: the offer's button is out of the way, yet the board's settings button
        // still cannot be reached.
        Assert.False(offer.addStepButton.IsRunning || HeadlessHost.IsReachable(game.Hud.setBtn.Node));

        game.Click(offer.panel.Peek.BackPanel);
        game.Click(offer.addStepButton);
        Assert.Equal((5, 1), (game.UntilPlayable().MovesLeft, results));
    }

    [Fact]
    public void A_ladder_with_no_video_left_keeps_its_rung()
    {
        game.Click(RunOut<NotStepWindow>(TestGame.HopelessLevel).videoButton);
        var ladder = game.FinishVideo().UntilReady<VideoStepWindow>();
        game.Click(ladder.videoButton);
        // The first rung has been earned by now. A closed video and then a device with none left
        // must not take its 2 moves away.
        game.CloseVideo().Device.HasVideos = false;
        game.Click(game.UntilReady<VideoStepWindow>().videoButton);
        game.UntilReady<NoVideoTipsWindow>().Hide();
        game.Click(game.UntilReady<VideoStepWindow>().closeBtn);
        Assert.Equal((2, 1), (game.UntilPlayable().MovesLeft, results));
    }

    /// <summary>
    /// With one pack bought the next brings 2000 coins, with three 5500, with four 2000 again. The
    /// 1000 of a first purchase does not come back.
    /// </summary>
    [Theory]
    [InlineData(1, 2000)]
    [InlineData(3, 5500)]
    [InlineData(4, 2000)]
    public void The_later_packs_take_turns_and_the_first_never_returns(int boughtBefore, int coins)
    {
        game.Player.SetBuyNotGiveUpGiftNum(boughtBefore);
        game.Click(RunOut<NotStepWindow>(TestGame.OneMoveLevel).CloseBtn);
        game.Click(game.UntilReady<NotGiveUpGiftWindow>().ContinueBtn);
        game.ConfirmPurchase().CloseRewards().UntilPlayable();
        Assert.Equal((3000 + coins, boughtBefore + 1), (game.Coins, game.Player.GetBuyNotGiveUpGiftNum()));
    }

    [Fact]
    public void With_no_product_for_moves_only_coins_are_taken()
    {
        game.Device.HasVideos = false;
        game.Root.InAppPurchaseData.ParseData([]);
        var offer = RunOut<AddStepCountWindow>(TestGame.HopelessLevel);
        Assert.False(offer.buyButton.IsRunning);
        game.Click(offer.addStepButton);
        // The single error comes from the missing product. Coins still buy 5 moves, and one result
        // is booked.
        Assert.Equal((5, 1, 1), (game.UntilPlayable().MovesLeft, results, game.Log.Errors.Count));
    }

    /// <summary>
    /// Works for levels with a single move, which the tap at row 0, column 2 uses up. T names the
    /// window that should follow.
    /// </summary>
    private T RunOut<T>(string[] level)
        where T : Window => game.EnterCurrentLevel(level).Tap(0, 2).UntilReady<T>();
}
