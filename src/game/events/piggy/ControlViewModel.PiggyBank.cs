namespace Q.Framework.MatchGame;

// The console's line for testers of the piggy bank, which nothing else in the game opens: fill it and look.
public sealed partial class ControlViewModel
{
    private static ControlInput PiggyBankCoins => new("Piggy bank coins", null, OpenPiggyBank, null);

    private static void OpenPiggyBank(int coins)
    {
        Root.PiggyBankService.TestSetCollectCoinNum(coins);
        Root.UIManager.OpenPiggyBankWindow();
    }
}
