/*
 * Photographs the windows around a level from one game at the home screen. The local Snap opens a
 * window, waits until it is ready, snaps it and clears it away, so that each picture starts from a
 * settled screen. The loop does this for the normal and the hard look, single windows follow, and
 * the last success window is driven by hand. Changes to the player stay in force for later
 * pictures, so the order of the steps matters.
 */
namespace Tallowmere.Tools;

/// <summary>The windows before, during and after a level, in both looks.</summary>
internal static class LevelFlowShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 24)
        {
            Coins = 2450,
            Items = { [KnapsackItemType.PreBomb] = 2, [KnapsackItemType.InfinitePreSame] = 45 },
        });
        var windows = game.Root.UIManager;
        game.Player.AddPlayerRushWinLevels();
        game.Player.AddPlayerRushWinLevels();
        foreach (var hard in (int[])[0, 1])
        {
            var look = hard > 0 ? "-hard" : "";
            var pause = new EliminatePauseData { hardLevelType = hard };
            // The flag also varies the content: normal shows level 24 and hard shows level 23. In
            // the same way buy-prop moves on to the enum value after InHammer.
            Snap<LevelWindow>($"start{look}", () => windows.OpenLevelWindow(24 - hard, hard, null));
            Snap<PauseWindow>($"pause{look}", () => windows.OpenPauseWindow(pause, _ => { }));
            Snap<BuyPropWindow>($"buy-prop{look}", () => windows.OpenBuyPropWindow(KnapsackItemType.InHammer + hard, hard, null));
            Snap<FailureWindow>($"failure{look}", () => windows.OpenLosedWindow(Result(24, hard)));
        }

        Snap<GoldLevelWindow>("gold-start", () => windows.OpenLevelWindow(100001, 0, null));
        Snap<PropTutoralWindow>("new-prop", () => windows.OpenPropTutoralWindow(KnapsackItemType.InCross, null));
        Snap<SuccessWindow>("success", () => windows.OpenSuccessWindow(Result(23, 0)));
        Snap<SuccessWindow>("success-gold", () => windows.OpenSuccessWindow(Result(100001, 0)));
        game.Player.SetEnablePreProp(false);
        Snap<LevelWindow>("start-boosters", () => windows.OpenLevelWindow(24, 0, null));

        var unlocking = Result(29, 0);
        unlocking.isUpgraded = true;
        game.Player.SetPlayerLevel(30);
        // Snap takes one picture per window, so this one is opened directly. The pictures fall
        // about 0.9 and 3.8 seconds after it is shown.
        windows.OpenSuccessWindow(unlocking);
        game.UntilShown<SuccessWindow>();
        game.Run(0.9f);
        studio.Snap("success-stars");
        game.Run(2.9f);
        studio.Snap("success-chest");

        void Snap<T>(string name, Action open)
            where T : Window
        {
            // T has to be the window that the action opens, because the wait below looks for that
            // type.
            open();
            var window = game.UntilReady<T>();
            game.Run(1.2f);
            studio.Snap(name);
            window.Hide();
            game.SettleWindows();
        }
    }

    /// <summary>
    /// The score of 4820 lies between the two-star mark of 3000 and the three-star mark of 5000.
    /// </summary>
    private static EliminateStatisticsData Result(int level, int hard) => new()
    {
        level = level,
        levelSetupInfo = TestGame.LevelSetup(level, setup => setup.HardLevelType = hard),
        totalScore = 4820,
        twoStarScore = 3000,
        threeStarScore = 5000,
        collectCoinNum = 136,
    };
}
