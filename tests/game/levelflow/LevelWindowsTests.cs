/*
 * These tests walk the path between home, the start window, the board and the result windows, and
 * check what is spent, paid or offered on the way. Most start at home, enter the player's current
 * level and play it with taps or a Bot. Waiting for a named window or for a playable board ties
 * the steps together, since the next click has to find its target ready.
 */
using static Q.Framework.MatchGame.KnapsackItemType;

namespace Tallowmere.Game.Tests;

public sealed class LevelWindowsTests
{
    [Fact]
    public void A_chosen_booster_is_spent_and_stands_on_the_board()
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 15) { Items = { [PreBomb] = 2 } });
        var start = game.OpenCurrentLevel("?????", "?????");
        game.Click(start.toolBtns[0]);
        game.Click(start.playBtn);
        game.UntilPlayable();
        // Of two bombs one is left in the inventory and one stands on the board.
        Assert.Equal((1, 1), (game.Count(EliminateItemType.Bomb), game.Inventory.GetPropCountByItemType(PreBomb)));
    }

    [Fact]
    public void With_no_life_left_play_leads_to_buying_lives()
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 8) { Lives = 0 });
        game.Click(game.OpenCurrentLevel().playBtn);
        game.UntilShown<BuyLifeWindow>();
        // The state is still the main menu, so the level was not entered behind the purchase
        // window.
        Assert.Equal(GameState.MainMenu, game.Root.GameState);
    }

    [Fact]
    public void Winning_the_level_before_a_gold_coin_level_opens_it_and_its_coins_are_paid_once()
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 9)
        {
            Coins = 0,
            Edit = data => data.userLevelData.enablePreProp = true,
        });
        // Has to come before the level is played, because game.Result is read after the win.
        game.WatchOutcome();
        game.EnterCurrentLevel(TestGame.OneMoveLevel).Tap(0, 0);
        game.Click(game.UntilReady<GoldLevelWindow>().playBtn);
        game.UntilPlayable();
        var hud = Stage.Root.Find<EliminateGamingUI>()!;
        Assert.Equal(("Gold Rush", "1"), (hud.levelTitle.Text, hud.levelText.Text));
        new Bot(game).PlayOut();
        game.UntilReady<SuccessWindow>();
        Assert.True(game.Coins > 0);
        // The player began with no coins, so a balance equal to the collected number rules out a
        // second payment. The gold coin level has also moved on to 100002.
        Assert.Equal((game.Result!.collectCoinNum, 100002), (game.Coins, game.Player.GetPlayerGoldCoinLevel()));
    }

    [Fact]
    public void The_third_retry_in_a_row_offers_moves_for_a_video()
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 8));
        game.Root.AdsService.OnRemoveAdEvent();
        game.Step();
        game.EnterCurrentLevel(TestGame.HopelessLevel);
        // Every pass loses a life and asks for a retry. The first two retries lead back to a
        // playable board, the third to the offer handled below.
        for (var retry = 1; retry <= 3; retry++)
        {
            game.Click(game.UntilPlayable().Tap(0, 2).UntilReady<NotStepWindow>().CloseBtn);
            game.Click(game.UntilReady<FailureWindow>().tryAgainBtn);
        }

        game.Click(game.UntilReady<MoreStepsWindow>().claimButton);
        // The level's one move and three from the video make 4, and three losses take the lives
        // from 5 to 2.
        Assert.Equal((4, 2), (game.FinishVideo().UntilPlayable().MovesLeft, game.Lives.Life));
    }

    [Fact]
    public void The_failure_panel_comes_back_after_the_remove_ads_offer_and_buying_lives()
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 8) { Lives = 1 });
        game.Skip(TimeSpan.FromMinutes(8));
        game.Click(game.EnterCurrentLevel(TestGame.HopelessLevel).Tap(0, 2).UntilReady<NotStepWindow>().CloseBtn);
        var failure = game.UntilReady<FailureWindow>();
        game.Click(failure.tryAgainBtn);
        game.UntilShown<RemoveAdsWindow>();
        // The close button appears later than the window itself, so being shown is not enough to
        // decline the offer.
        game.RunUntil(() => game.OpenWindow<RemoveAdsWindow>()!.closeButton.IsRunning);
        game.DeclineOffers();
        game.FinishVideo().UntilShown<BuyLifeWindow>().Hide();
        game.Run(1);
        // Both conditions matter: the panel must accept input again and nothing may be left lying
        // over its button.
        Assert.True(failure.Node.Interactable && HeadlessHost.IsReachable(failure.tryAgainBtn.Node));
    }

    [Fact]
    public void A_prop_is_unlocked_with_its_gift_on_the_way_home()
    {
        using var game = TestGame.As(new TestPlayer(Level: 11), new GameSettings
        {
            Prepare = root => root.PlayerManager.SetEnableHammer(false),
        });
        game.Click(game.UntilReady<PropTutoralWindow>().getButton);
        // Either ending is accepted, being home or having a start window open. The unlock must
        // have been booked in both cases.
        game.RunUntil(() => game.IsAtHome || game.OpenWindow<LevelWindow>() is not null);
        Assert.True(game.Player.GetEnableHammer() && game.Inventory.GetPropCountByItemType(InHammer) > 0);
    }
}
