namespace Tallowmere.Game.Tests;

public class BuyLifeTests
{
    [Theory]
    [InlineData(900, 5, 0, false)]
    [InlineData(899, 2, 899, true)]
    public void Coins_refill_the_lives_or_lead_to_the_shop(int coins, int livesAfter, int coinsAfter, bool opensShop)
    {
        using var game = TestGame.WithServices();
        game.Root.KnapsackItemMgr.SetPlayerCoins(coins);
        var window = Open(game, lives: 2);
        Assert.False(window.videoButton.IsRunning || window.candyFavorGo.IsLive);

        game.Click(window.addLifeButton);
        game.Run(1);

        Assert.Equal((livesAfter, coinsAfter), (game.Root.PlayerLifeService.Life, game.Root.KnapsackItemMgr.GetCurPlayerCoins()));
        Assert.Equal(opensShop, game.OpenWindow<ShopWindow>() is not null);
        Assert.False(window.Visible);
    }

    [Fact]
    public void Only_a_finished_video_gives_a_life()
    {
        using var game = TestGame.WithServices();
        var window = Open(game, lives: 0);
        game.Click(window.videoButton);
        game.CloseVideo();
        Assert.Equal(0, game.Root.PlayerLifeService.Life);

        game.Click(window.videoButton);
        game.FinishVideo().UntilHidden<BuyLifeWindow>();
        Assert.Equal(1, game.Root.PlayerLifeService.Life);
    }

    [Fact]
    public void The_gift_pack_arrives_once_and_leaves_a_window_that_works()
    {
        using var game = TestGame.WithServices();
        var window = Open(game, lives: 0);
        game.Click(window.candyFavorBuyButton);
        game.CancelPurchase().SettleWindows();
        game.Click(window.candyFavorBuyButton);
        game.ConfirmPurchase().CloseRewards().Step();

        Assert.True(game.Root.PlayerLifeService.Inifite);
        Assert.Equal(1600, game.Root.KnapsackItemMgr.GetCurPlayerCoins());
        Assert.False(window.videoButton.IsRunning || window.candyFavorGo.IsLive || window.countdownText.IsRunning);
        game.Click(window.continueButton);
        game.UntilHidden<BuyLifeWindow>();
    }

    [Fact]
    public void The_open_window_follows_the_refill_to_its_end()
    {
        using var game = TestGame.WithServices();
        var window = Open(game, lives: 4);
        var first = window.countdownText.Text;
        game.Run(2);
        Assert.NotEqual(first, window.countdownText.Text);

        game.Skip(TimeSpan.FromHours(1));
        game.Run(2);
        Assert.Equal("5", window.lifeNumText.Text);
        Assert.True(window.continueButton.IsRunning);
        Assert.False(window.countdownText.IsRunning);
    }

    private static BuyLifeWindow Open(TestGame game, int lives)
    {
        game.Root.PlayerLifeService.ChangeLifeNum(lives - game.Root.PlayerLifeService.Life, 1, "");
        game.Root.UIManager.OpenBuyLifeWindow();
        return game.UntilShown<BuyLifeWindow>();
    }
}
