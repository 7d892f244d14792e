namespace Tallowmere.Tools;

/// <summary>Windows that open over other windows: only the one on top reads as open.</summary>
internal static class StackedShots
{
    /// <summary>
    /// The first win: its result stands whole before the mini-game's offer takes its place, and comes back after.
    /// </summary>
    public static void FirstWin(Studio studio)
    {
        using var game = TestGame.As(new TestPlayer(Level: 1)).EnterLevel(1, TestGame.OneMoveLevel);
        game.WinLevel();
        game.Run(3);
        studio.Snap("result");
        var offer = game.UntilReady<MiniGameLevelWindow>();
        game.Run(1);
        studio.Snap("offer");
        game.Click(offer.closeButton);
        game.UntilHidden<MiniGameLevelWindow>();
        game.Run(1.5f);
        studio.Snap("back");
    }

    /// <summary>A booster bought from the start window, and the start window again once it is bought.</summary>
    public static void Booster(Studio studio)
    {
        using var game = TestGame.As(new TestPlayer(Level: 12) { Coins = 2450 });
        game.Root.MapService.OpenLevelWindow(game.Player.GetPlayerLevel());
        var start = game.UntilReady<LevelWindow>();
        studio.Snap("start");
        game.Click(start.toolBtns[1]);
        var offer = game.UntilReady<BuyPropWindow>();
        game.Run(0.5f);
        studio.Snap("offer");
        game.Click(offer.buyButton);
        game.UntilHidden<BuyPropWindow>();
        game.Run(0.8f);
        studio.Snap("bought");
    }
}
