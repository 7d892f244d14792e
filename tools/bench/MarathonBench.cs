namespace Tallowmere.Tools;

/// <summary>The bot plays 200 levels in one process, through the real transitions and result windows.</summary>
internal static class MarathonBench
{
    private const int WarmLevel = 20;
    private const int LastLevel = 200;

    /// <summary>Drawing every frame would take half an hour.</summary>
    private const int FramesPerDraw = 60;

    public static IEnumerable<(string, double)> Measure()
    {
        NativeHeap.KeepSmall();
        using var window = new BenchWindow();
        using var game = TestGame.As(new TestPlayer(LastLevel + 1) { Items = { [KnapsackItemType.InfiniteLife] = 10_000 } });
        window.FollowAssets();
        Stage.FrameEnded += () =>
        {
            if (GameTime.Frame % FramesPerDraw == 0)
            {
                window.DrawStage();
                window.Present();
            }
        };

        var warm = 0.0;
        game.EnterLevel(1);
        for (var level = 1; level < LastLevel; level++)
        {
            PlayToResult(game);
            warm = level == WarmLevel ? SettledMemoryMb() : warm;
            game.Root.StartGameToGame(new EliminateLevelSetupInfo { Level = level + 1 });
            game.UntilInLevel();
        }

        PlayToResult(game);
        yield return ("memory_growth_mb", SettledMemoryMb() - warm);
    }

    private static void PlayToResult(TestGame game)
    {
        new Bot(game).PlayOut();
        if (game.Outcome == LevelOutcome.OutOfMoves)
        {
            game.SettleWindows();
            Eliminate.instance.TriggerFaileAfterNotSteps();
        }

        game.Run(3);
    }

    /// <summary>
    /// What the process holds once both heaps have given back what is free, as the game's own heap is trimmed each time
    /// it lets go of art between scenes: what the allocator merely keeps in reserve is no growth.
    /// </summary>
    private static double SettledMemoryMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        return Gauge.MemoryMb;
    }
}
