namespace Tallowmere.Tools;

/// <summary>The mini-games from their offer to their end, and the result windows.</summary>
internal static class MiniGameShots
{
    public static void Paper(Studio studio)
    {
        using var game = Offer(studio, level: 1);
        game.Run(1.4f);
        studio.Snap("reach");
        game.Run(1);
        studio.Snap("shock");
        game.Settle();
        studio.Snap("start");
        game.TapSteadily(taps: 3).TapSteadily(secondsPerTap: 0.35f, taps: 1);
        studio.Snap("play");
        game.TapSteadily();
        game.RunUntil(() => game.Find<EliminatePaperGaming>()!.parts.winAnimGo.Active);
        game.Run(1.2f);
        studio.Snap("prize");
        game.Run(2.2f);
        studio.Snap("end");
        game.UntilShown<MiniGameSuccessWindow>();
        game.Run(1);
        studio.Snap("won");
    }

    // Two taps lift the dog six rows in the well; the trap's tiles are smaller groups.
    public static void Water(Studio studio) => Escape(studio, level: 2, taps: 2, peril: 39, ending: 1.1f);

    public static void Trap(Studio studio) => Escape(studio, level: 3, taps: 6, peril: 27, ending: 2.4f);

    public static void Monster(Studio studio) => Timed(studio, level: 4, moment: 3.6f, ending: 1);

    public static void Christmas(Studio studio) => Timed(studio, level: 5, moment: 5.4f, ending: 0.6f);

    public static void Umbrella(Studio studio) => Timed(studio, level: 6, moment: 3, ending: 0.6f);

    /// <param name="moment">Seconds on the clock at which something happens in the scene.</param>
    /// <param name="ending">Seconds into the happy ending that show it best.</param>
    private static void Timed(Studio studio, int level, float moment, float ending)
    {
        using var game = Offer(studio, level).Settle();
        var run = (EliminateCountdownGameData)game.RunState;
        game.RunUntil(() => run.CurrentCountDown > moment);
        studio.Snap("start");
        game.TapSteadily(taps: 5).TapSteadily(secondsPerTap: 0.35f, taps: 1);
        studio.Snap("play");
        game.RunUntil(() => run.CurrentCountDown > 52.3f, seconds: 60);
        studio.Snap("late");
        var lost = game.UntilShown<MiniGameFailureWindow>();
        game.Run(1);
        studio.Snap("lost");

        game.Click(lost.reStartButton);
        game.UntilLoaded(GameState.Game).TapSteadily();
        var prize = game.Find<EliminateLittleMonsterGaming>()!.parts.winAnimGo;
        game.RunUntil(() => prize.Active);
        game.RunUntil(() => !prize.Active);
        game.Run(ending);
        studio.Snap("end");
    }

    /// <param name="taps">Taps at the start, a second apart, that leave the way still shut.</param>
    /// <param name="peril">Idle seconds after which the danger is close.</param>
    /// <param name="ending">Seconds after the last tap that show the happy ending best.</param>
    private static void Escape(Studio studio, int level, int taps, float peril, float ending)
    {
        using var game = Offer(studio, level).Settle();
        game.Run(0.3f);
        studio.Snap("start");
        game.StartEscape().DigSteadily(taps: taps).Run(0.25f);
        studio.Snap("play");
        game.Run(peril - taps);
        studio.Snap("late");
        var lost = game.UntilShown<MiniGameFailureWindow>();
        game.Run(1);
        studio.Snap("lost");

        game.Click(lost.reStartButton);
        game.UntilInLevel().StartEscape().DigSteadily(secondsPerTap: 0.7f).Run(ending - 0.7f);
        studio.Snap("end");
        game.UntilShown<MiniGameSuccessWindow>();
        game.Run(1);
        studio.Snap("won");
    }

    private static TestGame Offer(Studio studio, int level)
    {
        // A beginner has no home screen yet.
        var player = new TestPlayer(Level: MatchGameConst.MiniGameUnlockLevel[level - 1] + 1);
        var game = player.Level > MatchGameConst.EnterDirectlyLevel ? TestGame.AtHome(player) : TestGame.As(player);
        game.Root.UIManager.OpenMiniGameLevelWindow(null);
        var window = game.UntilShown<MiniGameLevelWindow>();
        game.Run(1);
        studio.Snap("offer");
        game.Click(window.playButton);
        return game.UntilLoaded(GameState.Game);
    }
}
