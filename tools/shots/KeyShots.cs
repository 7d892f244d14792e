namespace Tallowmere.Tools;

/// <summary>The keys, which only the console opens: a run under way, and a day with no row.</summary>
internal static class KeyShots
{
    private static readonly DateTime Tuesday = new(2027, 3, 2, 10, 0, 0);

    public static void Take(Studio studio)
    {
        using var game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Tuesday);
        game.UntilHome();
        game.Root.CollectKeyTaskService.TestSetCollectKeyNum(2);
        game.Root.UIManager.OpenCollectKeyWindow();
        game.Run(1.5f);
        studio.Snap("run");
        game.Click(game.OpenWindow<CollectKeyWindow>()!.closeButton);
        game.Run(1);

        game.Root.CollectKeyTaskService.RefreshData();
        game.Root.UIManager.OpenCollectKeyWindow();
        game.Run(1.5f);
        studio.Snap("closed");
    }
}
