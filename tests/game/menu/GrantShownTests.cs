namespace Tallowmere.Game.Tests;

/// <summary>Whatever path pays coins, the home bar and the shop show the stored balance once its pop-up has closed.</summary>
public sealed class GrantShownTests : IDisposable
{
    private const int Level = 40;
    private const int Start = 2_060;

    /// <summary>Long enough for coins handed over at a close to fly onto the bar.</summary>
    private const float Flight = DailyBonusFlowProcessor.HandOverDelay + 2;

    private TestGame game = null!;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData("sign-in")]
    [InlineData("sign-in doubled")]
    public void Coins_granted_reach_the_bar_and_the_shop_when_their_pop_up_closes(string path)
    {
        game = TestGame.AtHome(new TestPlayer(Level) { Coins = Start });
        var expected = Pay(path);
        game.Run(Flight);

        Assert.Equal(expected, game.Coins);
        Assert.Equal($"{game.Coins}", game.Home.topView.CoinMenu_Count.Text);
        game.SettleWindows();
        game.Click(game.Home.topView.CoinMenu_AddBtn!);
        var shop = game.UntilShown<ShopWindow>();
        Assert.Equal($"{game.Coins}", shop.topView.CoinMenu_Count.Text);
    }

    /// <summary>Pays by one path as a player does, up to the closing of its pop-up, and gives the balance it should leave.</summary>
    private int Pay(string path) => path switch
    {
        "sign-in" => SignIn(doubled: false),
        "sign-in doubled" => SignIn(doubled: true),
        _ => throw new ArgumentOutOfRangeException(nameof(path), path, null),
    };

    /// <summary>Day one's 100 coins, claimed from the home screen's button, which shows once a level has been played.</summary>
    private int SignIn(bool doubled)
    {
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var result = game.WinLevel();
        game.RunUntil(() => result.continueButton.IsRunning);
        game.Click(result.continueButton);
        game.UntilHome();
        var before = game.Coins;
        var button = game.Home.centerView.DailyBonus.mainButton;
        game.RunUntil(() => game.IsAtHome && HeadlessHost.IsReachable(button.Node));
        game.Click(button);
        var window = game.UntilShown<DailyBonusWindow>();
        game.RunUntil(() => window.viewModel.Interaction, seconds: 5);
        game.Click(window.continueBtn);
        game.RunUntil(() => window.rewardView.Visible && window.viewModel.Interaction, seconds: 5);
        if (doubled)
        {
            game.Click(window.rewardView.doubleBtn);
            game.FinishVideo();
            game.RunUntil(() => !window.rewardView.DoubleBtnVisible);
        }

        game.RunUntil(() => window.rewardView.CloseBtnVisible, seconds: 5);
        game.Click(window.rewardView.closeBtn);
        game.UntilHidden<DailyBonusWindow>();
        return before + (doubled ? 200 : 100);
    }
}
