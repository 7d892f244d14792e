namespace Tallowmere.Tools;

/// <summary>The keys, which only the console opens: a run under way, and a player who has never had one.</summary>
internal static class KeyShots
{
    private static readonly DateTime Tuesday = new(2027, 3, 2, 10, 0, 0);

    public static void Take(Studio studio)
    {
        TakeRun(studio);
        TakeClosed(studio);
    }

    private static void TakeRun(Studio studio)
    {
        using var game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Tuesday);
        game.UntilHome();
        game.Root.CollectKeyTaskService.TestSetCollectKeyNum(2);
        game.Root.UIManager.OpenCollectKeyWindow();
        game.Run(1.5f);
        studio.Snap("run");
    }

    /// <summary>A player below the start level, who has never had a run: no countdown, and a full bar.</summary>
    private static void TakeClosed(Studio studio)
    {
        using var game = TestGame.As(new TestPlayer(40), new GameSettings(), now: Tuesday);
        game.UntilHome();
        game.Root.UIManager.OpenCollectKeyWindow();
        game.Run(1.5f);
        studio.Snap("closed");
    }
}
