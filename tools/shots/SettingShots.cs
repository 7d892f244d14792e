/*
 * Walks one game, at home with a level 24 player, through the settings and their neighbouring
 * windows. The local Snap does the same round for each window: open, wait, optionally act on it,
 * take the picture, hide, settle. As the windows share one game, each round has to leave the stage
 * clear for the next.
 */
namespace Tallowmere.Tools;

/// <summary>The settings and the windows around them.</summary>
internal static class SettingShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 24)
        {
            Edit = data => (data.userNick, data.userHeadUrl) = ("Wren", "6"),
        });
        var windows = game.Root.UIManager;
        Snap<SettingWindow>(windows.OpenSettingWindow, "panel");
        Snap<LanguageWindow>(windows.OpenLanguageWindow, "language");
        Snap<SetPlayerInfoWindow>(() => windows.OpenSetPlayerInfoWindow(null), "profile");
        // The fourth star is clicked before the picture, so the window is shown with a rating
        // chosen.
        Snap<RateWindow>(() => windows.OpenRateWindow(null), "rate", window => game.Click(window.starBtns[3]));
        Snap<AccountDeleteWindow>(windows.OpenAccountDeleteWindow, "delete");
        Snap<ChapterView>(() => windows.OpenChapterWindow(null), "chapters");
        Snap<ControlWindow>(windows.OpenControlWindow, "console-code");
        // The same window again, now with the console code entered through its command, so the
        // picture shows what follows the code.
        Snap<ControlWindow>(
            windows.OpenControlWindow, "console", window => window.viewModel.PsdInputEndCommand.Execute(game.Root.ConsoleCode));
        // These flags sit on a singleton rather than on the game, and they are set after the
        // window pictures so that this method does not switch the overlay on under them.
        GameDataSingleton.Instance.isOpenFPS = GameDataSingleton.Instance.isOpenDifficulityLevel = true;
        game.Run(1);
        studio.Snap("overlay");

        void Snap<T>(Action open, string name, Action<T>? use = null)
            where T : Window
        {
            open();
            var window = game.UntilShown<T>();
            use?.Invoke(window);
            game.Run(1);
            studio.Snap(name);
            window.Hide();
            game.SettleWindows();
        }
    }
}
