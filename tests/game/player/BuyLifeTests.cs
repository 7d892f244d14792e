/*
 * Checks the window that offers lives: its three sources of lives, its countdown and its unlimited
 * state, and the pause window's warning about losing one. Open sets the number of lives before it
 * shows the window, because the offers shown depend on that number. Purchases and videos are ended
 * by the test itself, so both the finished and the abandoned course can be tried in the same
 * window.
 */
namespace Tallowmere.Game.Tests;

public class BuyLifeTests
{
    /// <summary>
    /// A refill costs 900 coins: exactly 900 fills the lives to 5 and leaves 0, while 899 changes
    /// nothing and opens the shop.
    /// </summary>
    [Theory]
    [InlineData(900, 5, 0, false)]
    [InlineData(899, 2, 899, true)]
    public void Coins_refill_the_lives_or_lead_to_the_shop(int coins, int livesAfter, int coinsAfter, bool opensShop)
    {
        using var game = TestGame.WithServices();
        game.Root.KnapsackItemMgr.SetPlayerCoins(coins);
        var window = Open(game, lives: 2);
        // With lives left, neither the video nor the gift pack is on offer; the tests that use
        // them open the window with 0 lives.
        Assert.False(window.videoButton.IsRunning || window.candyFavorGo.IsLive);

        game.Click(window.addLifeButton);
        game.Run(1);

        Assert.Equal((livesAfter, coinsAfter), (game.Root.PlayerLifeService.Life, game.Root.KnapsackItemMgr.GetCurPlayerCoins()));
        Assert.Equal(opensShop, game.OpenWindow<ShopWindow>() is not null);
        // The window closes in both cases, also when it gives way to the shop.
        Assert.False(window.Visible);
    }

    [Fact]
    public void Only_a_finished_video_gives_a_life()
    {
        using var game = TestGame.WithServices();
        var window = Open(game, lives: 0);
        game.Click(window.videoButton);
        // Breaking off the video gives no life but must leave the button working, since the same
        // window is used again below.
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
        // The cancelled purchase must leave the offer open for a second attempt.
        game.CancelPurchase().SettleWindows();
        game.Click(window.candyFavorBuyButton);
        game.ConfirmPurchase().CloseRewards().Step();

        Assert.True(game.Root.PlayerLifeService.Inifite);
        // An exact total, so a pack granted twice would show here.
        Assert.Equal(1600, game.Root.KnapsackItemMgr.GetCurPlayerCoins());
        // With unlimited lives there is nothing left to buy or wait for, and the continue button
        // is the way out.
        Assert.False(window.videoButton.IsRunning || window.candyFavorGo.IsLive || window.countdownText.IsRunning);
        game.Click(window.continueButton);
        game.UntilHidden<BuyLifeWindow>();
    }

    [Fact]
    public void The_open_window_follows_the_refill_to_its_end()
    {
        using var game = TestGame.WithServices();
        // One life short of the full 5, so a single refill is running and its end fills the lives.
        var window = Open(game, lives: 4);
        var first = window.countdownText.Text;
        game.Run(2);
        Assert.NotEqual(first, window.countdownText.Text);

        // The jump outlasts the wait for that life, and the two seconds after it give the open
        // window time to notice.
        game.Skip(TimeSpan.FromHours(1));
        game.Run(2);
        Assert.Equal("5", window.lifeNumText.Text);
        Assert.True(window.continueButton.IsRunning);
        Assert.False(window.countdownText.IsRunning);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(30, false, true)]
    [InlineData(0, true, true)]
    public void Unlimited_lives_show_as_unlimited_and_for_how_long(int minutes, bool isForever, bool isUnlimited)
    {
        using var game = TestGame.WithServices();
        var lives = game.Root.PlayerLifeService;
        if (minutes > 0)
        {
            lives.ChangeLifeToInifiteState(TimeSpan.FromMinutes(minutes).TotalSeconds, 1, "");
        }

        if (isForever)
        {
            lives.ChangeLifeToUnlimitInifiteState(1, "");
        }

        var window = Open(game, lives: 5);
        // Takes the countdown from 30:00 to just under 29:59. The prefix compared below accepts
        // anything down to 29:50, so a few extra steps do not matter.
        game.Run(1.5f);

        Assert.Equal((!isUnlimited, isUnlimited), (window.lifeNumText.IsRunning, window.lifeInfiniteObj.IsLive));
        Assert.Equal(isUnlimited, window.infiniteText.IsRunning);
        // No refill countdown in any of the cases, since the lives are either full or unlimited.
        Assert.False(window.countdownText.IsRunning);
        // Unlimited for good is matched first, whatever the minutes are. Null stands for ordinary
        // lives, where there is no text to compare.
        var expected = (minutes, isForever) switch
        {
            (_, true) => "Unlimited",
            ( > 0, _) => "Unlimited for 29:5",
            _ => null,
        };
        if (expected is not null)
        {
            Assert.StartsWith(expected, window.infiniteText.Text);
        }
    }

    [Theory]
    [InlineData(false, 0, "You will lose a life!")]
    [InlineData(false, 2, "You will lose a life and your win streak!")]
    [InlineData(true, 0, "Your lives are unlimited: giving up costs none.")]
    [InlineData(true, 2, "Your lives are unlimited, but you will lose your win streak!")]
    public void Giving_up_warns_of_a_life_only_when_it_costs_one(bool isUnlimited, int streak, string warning)
    {
        using var game = TestGame.As(new TestPlayer(30)
        {
            Edit = data => data.userLevelData.rushWinLevels = streak,
            Items = isUnlimited ? new() { [KnapsackItemType.InfiniteLife] = 30 } : [],
        });
        // The target of 50 reds is far beyond this small board, so the level is still open when
        // the pause comes.
        game.EnterLevel(30, "targets r:50", "rgbrgbrg", "rrbgrbgb", "gbrbgrbr").UntilPlayable();
        var pause = game.Pause();

        Assert.Equal(warning, pause.tipsText.Text);
        // Either icon appears only without a streak; with one, both stay hidden and the text alone
        // gives the warning.
        Assert.Equal(
            (streak == 0 && !isUnlimited, streak == 0 && isUnlimited), (pause.lifeIconObj.Active, pause.safeLifeIconObj.Active));
        Assert.Equal(isUnlimited ? 5 : 4, LivesAfterGivingUp(game, pause));
    }

    /// <summary>
    /// Reads the lives only once the failure window is up, when giving up has already taken its
    /// cost.
    /// </summary>
    private static int LivesAfterGivingUp(TestGame game, PauseWindow pause)
    {
        game.Click(pause.quitBtn);
        game.UntilShown<FailureWindow>();
        return game.Root.PlayerLifeService.Life;
    }

    private static BuyLifeWindow Open(TestGame game, int lives)
    {
        // ChangeLifeNum takes a difference, not a total: going from 5 lives to 2 passes -3.
        game.Root.PlayerLifeService.ChangeLifeNum(lives - game.Root.PlayerLifeService.Life, 1, "");
        game.Root.UIManager.OpenBuyLifeWindow();
        return game.UntilShown<BuyLifeWindow>();
    }
}
