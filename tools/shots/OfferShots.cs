/*
 * Photographs the offers made when moves run out, over a level that is really being played. The
 * local Snap opens a window, presses a button in it if one is given, and snaps, hides and settles
 * before the next. The loop repeats the chain in both looks. Player settings carry over between
 * pictures, so the gift's last state comes at the end.
 */
namespace Tallowmere.Tools;

/// <summary>The out-of-moves chain and the video offers, over a level.</summary>
internal static class OfferShots
{
    private const int Level = 24;

    public static void Take(Studio studio)
    {
        using var game = TestGame.As(new TestPlayer(Level) { Coins = 2450 }).EnterLevel(Level).FollowTutorial();
        var windows = game.Root.UIManager;
        game.Player.AddPlayerRushWinLevels();
        game.Player.AddPlayerRushWinLevels();
        Snap<NotGiveUpGiftWindow>("dont-give-up", () => windows.OpenNotGiveUpGiftWindow(new(), null));
        Snap<FreeGiftsWindow>("free-gift", () => windows.OpenFreeGiftsWindow(null));
        Snap<FreeRewardWindow>("free-prop", () => windows.OpenFreeRewardWindow(null));
        Snap<NotStepWindow>("board", () => windows.OpenVideoAddStepWindow(new(), null), window => window.panel.Peek.BackGame);
        foreach (var hard in (int[])[0, 1])
        {
            var look = hard > 0 ? "-hard" : "";
            var first = new EliminatePauseData { hardLevelType = hard };
            // Only the hard pass differs from the first offer: 3 * 1 gives 3 added steps, while
            // the normal pass gives 0.
            var later = new EliminatePauseData { hardLevelType = hard, addStepNumAfterFailled = 3 * hard };
            game.Player.SetPlayerContinueWinLevel(-5 * hard);
            Snap<AddStepCountWindow>($"moves{look}", () => windows.OpenGoldCoinAddStepWindow(later, null));
            Snap<NotStepWindow>($"moves-video{look}", () => windows.OpenVideoAddStepWindow(first, null));
            // Opens the same window as the picture before, then presses its close button; the
            // result of that press is what gets snapped.
            Snap<NotStepWindow>($"warning{look}", () => windows.OpenVideoAddStepWindow(first, null), window => window.CloseBtn);
            Snap<VideoStepWindow>($"ladder-1{look}", () => windows.OpenVideoRewardStepWindow(first, null));
            Snap<VideoStepNextWindow>($"ladder-2{look}", () => windows.OpenVideoRewardStepFinishWindow(first, null));
            Snap<MoreStepsWindow>($"more-steps{look}", () => windows.OpenMoreStepsWindow(hard, null));
        }

        // Set after the first gift picture, which needs the count as it was.
        game.Player.SetBuyNotGiveUpGiftNum(3);
        Snap<NotGiveUpGiftWindow>("dont-give-up-last", () => windows.OpenNotGiveUpGiftWindow(new(), null));

        void Snap<T>(string name, Action open, Func<T, Button>? press = null)
            where T : Window
        {
            open();
            var window = game.UntilReady<T>();
            if (press is not null)
            {
                // Pressed before the run below, so the 1.2 seconds also cover whatever the button
                // starts.
                game.Click(press(window));
            }

            game.Run(1.2f);
            studio.Snap(name);
            window.Hide();
            game.SettleWindows();
        }
    }
}
