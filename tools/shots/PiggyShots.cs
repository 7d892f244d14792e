namespace Tallowmere.Tools;

/// <summary>The piggy bank, which only the console opens: filling below its floor, ready to be broken, and paid out.</summary>
internal static class PiggyShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.As(new TestPlayer(40), new GameSettings());
        game.UntilHome();
        game.Root.PiggyBankService.TestSetCollectCoinNum(315);
        game.Root.UIManager.OpenPiggyBankWindow();
        game.Run(1.5f);
        studio.Snap("filling");
        game.Click(game.OpenWindow<PiggyBankWindow>()!.closeButton);
        game.Run(1);

        game.Root.PiggyBankService.TestSetCollectCoinNum(660);
        game.Root.UIManager.OpenPiggyBankWindow();
        game.Run(1.5f);
        studio.Snap("ready");
        game.Click(game.OpenWindow<PiggyBankWindow>()!.continueButton);
        game.UntilShown<RewardGetCommonWindow>();
        game.Run(1);
        studio.Snap("paid");
    }
}
