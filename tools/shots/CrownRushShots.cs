namespace Tallowmere.Tools;

/// <summary>The crown rush: its button with the crown of a streak of two, and its pop-up at none, two and three crowns.</summary>
internal static class CrownRushShots
{
    public static void Take(Studio studio)
    {
        foreach (var streak in (int[])[0, 2, 3])
        {
            using var game = TestGame.AtHome(Player(streak));
            if (streak == 2)
            {
                game.Run(1);
                studio.Snap("home");
            }

            game.Root.UIManager.OpenCrownRushWindow(isCanOpenLevelPanel: true, null);
            game.Run(1.5f);
            studio.Snap($"streak-{streak}");
        }
    }

    private static TestPlayer Player(int streak) => new(24) { Edit = data => data.userLevelData.rushWinLevels = streak };
}
