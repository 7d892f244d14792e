/*
 * Plays one lucky dive through its windows with clicks, from the home screen to the cash-out, and
 * takes pictures on the way. Since an empty chest may come early or late, the middle part loops on
 * what the windows show instead of following a fixed script. The two flags keep its pictures to
 * one each.
 */
namespace Tallowmere.Tools;

/// <summary>Lucky dive: its home-screen button, the way in, a run under way, an empty chest and the cash-out.</summary>
internal static class DiveShots
{
    private const int Level = 80;
    private const int Coins = 20_000;

    public static void Take(Studio studio)
    {
        using var game = TestGame.AtHome(new TestPlayer(Level)
        {
            Coins = Coins,
            Edit = data => data.userLuckyDiveData.joinActivityNum = 1,
        });
        studio.Snap("home");
        game.Root.UIManager.OpenLuckyDiveStartWindow();
        game.Run(1.5f);
        studio.Snap("open");
        game.Click(game.OpenWindow<LuckyDiveOpenWindow>()!.coinOpenButton);
        game.Run(1.5f);
        studio.Snap("surface");

        // Turns, reviving after an empty chest, until two kinds of treasure are banked and a chest has been empty.
        var window = game.OpenWindow<LuckyDiveWindow>()!;
        var (emptySeen, revealSeen) = (false, false);
        while (!emptySeen || window.viewModel.RewardInfos.Count < 2)
        {
            // A turn ends either with the window open to clicks again or with the failure window,
            // and the loop handles both.
            game.RunUntil(
                () => window.viewModel.Interaction || game.OpenWindow<LuckyDiveFailureWindow>() is not null, seconds: 10);
            if (game.OpenWindow<LuckyDiveFailureWindow>() is { } failure)
            {
                game.Run(1);
                // An empty chest met before anything is banked is revived without a picture, and
                // the loop goes on.
                if (!emptySeen && window.viewModel.RewardInfos.Count > 0)
                {
                    studio.Snap("empty");
                    emptySeen = true;
                }

                game.Click(failure.coinButton);
                continue;
            }

            game.Click(window.boxEntry.boxButtons[1].openButton);
            game.Run(2.2f);
            if (!revealSeen && game.OpenWindow<LuckyDiveFailureWindow>() is null && window.viewModel.RewardInfos.Count >= 2)
            {
                studio.Snap("reveal");
                revealSeen = true;
            }
        }

        // The loop can end straight after a box was clicked, so this waits until the window takes
        // clicks again.
        game.RunUntil(() => window.viewModel.Interaction, seconds: 10);
        studio.Snap("run");
        game.Click(window.closeBtn);
        game.Run(1.5f);
        studio.Snap("cash-out");
    }
}
