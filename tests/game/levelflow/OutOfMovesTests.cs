namespace Tallowmere.Game.Tests;

public sealed class OutOfMovesTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(new TestPlayer(Level: 8) { Coins = 3000 });
    private int results;

    public OutOfMovesTests()
    {
        EventManager.AddEvent(EliminateEventConst.GameTriggerFailedEvent, () => results++);
        EventManager.AddEvent<int, List<EliminateItemType>, int>(EliminateEventConst.GameContinueAfterFailledEvent, (_, _, _) => results++);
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
        game.CloseVideo().Click(game.UntilReady<NotStepWindow>().videoButton);
        game.FinishVideo();
        var first = game.UntilReady<VideoStepWindow>();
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
        new Bot(game.UntilPlayable()).PlayOut();
        game.Click(game.UntilReady<AddStepCountWindow>().addStepButton);
        game.UntilHidden<AddStepCountWindow>();
        Assert.Equal(5, game.Tap(0, 0).Tap(0, 2).MovesLeft);
        Assert.True(game.Controller.IsRefreshing());
        game.UntilPlayable();
        Assert.Equal((0, 1), (game.Coins, game.Page.Cells.Count(cell => cell.IsExistPropItem())));

        new Bot(game).PlayOut();
        game.Click(game.UntilReady<AddStepCountWindow>().addStepButton);
        game.UntilShown<ShopWindow>();
        Assert.Equal(2, results);
    }

    [Fact]
    public void Moves_can_be_bought_in_the_store_after_a_cancelled_try()
    {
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

        Assert.Equal((1, isBought ? 4000 : 3000, isBought ? 5 : 4), (results, game.Coins, game.Lives.Life));
    }

    [Fact]
    public void A_missing_pack_is_skipped_and_the_level_still_ends()
    {
        game.Root.GiftPackData.ParseData([]);
        game.Click(RunOut<NotStepWindow>(TestGame.OneMoveLevel).CloseBtn);
        game.UntilReady<FailureWindow>();
        Assert.Equal((1, 1), (results, game.Log.Errors.Count));
    }

    [Fact]
    public void The_free_gift_claimed_at_once_pays_its_first_slot()
    {
        game.Player.SetPlayerLevel(40);
        game.Root.UIManager.OpenFreeGiftsWindow(_ => results++);
        game.RunUntil(() => game.OpenWindow<FreeGiftsWindow>() is not null);
        game.OpenWindow<FreeGiftsWindow>()!.viewModel.GetCommand.Execute(null);
        game.FinishVideo().CloseRewards();
        game.UntilHidden<FreeGiftsWindow>();
        Assert.Equal((3100, 1), (game.Coins, results));
    }

    private T RunOut<T>(string[] level)
        where T : Window => game.EnterCurrentLevel(level).Tap(0, 2).UntilReady<T>();
}
