namespace Tallowmere.Tools;

/// <summary>The sign-in bonus: its button, the window on day 4 as it opens, and the reward panel after the claim.</summary>
internal static class SignInShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.AtHome(new TestPlayer(24) { Edit = data => data.userDailyBonus.LastEarnIndexSevenday = 3 });
        game.Player.SetLastEarnTimeSevenday(Clock.Now.AddDays(-1));
        game.Root.PlayTimesOnThisLaunch = 1;
        game.Root.UIManager.MainMenu!.MainMenuCenterViewModel.RefreshUI();
        game.Run(1);
        studio.Snap("home");

        game.Root.UIManager.OpenDailyBonusWindow(null);
        var window = game.UntilShown<DailyBonusWindow>();
        game.Run(1.5f);
        studio.Snap("days");

        game.Click(window.continueBtn);
        game.Run(3.5f);
        studio.Snap("reward");
    }
}
