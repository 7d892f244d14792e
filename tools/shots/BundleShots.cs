namespace Tallowmere.Tools;

/// <summary>The time-limited bundle: its window for a new and for a big spender, and its button with the time left.</summary>
internal static class BundleShots
{
    public static void Take(Studio studio)
    {
        foreach (var spend in (int[])[2000, 0])
        {
            using var game = TestGame.As(
                new TestPlayer(30) { TimeBundleSeen = false, Edit = data => data.userSpendMoney = spend }, new GameSettings());
            var window = game.UntilShown<TimeBundleWindow>();
            game.Run(1.5f);
            studio.Snap($"spend-{spend}");
            if (spend == 0)
            {
                game.Click(window.ClosePanelBtn);
                game.UntilHome();
                game.Run(1);
                studio.Snap("home");
            }
        }
    }
}
