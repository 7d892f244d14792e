/*
 * Photographs the monthly pass window, its home screen button and its progress animations. Each
 * picture set starts its own game in a using block, so no state leaks from one to the next. Player
 * builds a level 40 player whose Edit writes the pass data, and Midway starts a game from it.
 * Where an animation is wanted, Seen is added to that edit to set back what the player has already
 * been shown.
 */
namespace Tallowmere.Tools;

/// <summary>The monthly pass: its guide, a month under way with and without the golden pass, the bank, and its pop-ups.</summary>
internal static class PassShots
{
    public static void Take(Studio studio)
    {
        using (var game = TestGame.As(new TestPlayer(40) { PassGuideSeen = false }))
        {
            game.Root.UIManager.OpenCandyPassWindow();
            game.Run(6);
            studio.Snap("guide");
        }

        using (var game = Midway(bought: false))
        {
            game.Root.UIManager.OpenCandyPassWindow();
            game.Run(2);
            studio.Snap("month");
            game.Root.UIManager.OpenCandyPassBuyWindow();
            game.Run(1.5f);
            studio.Snap("buy");
        }

        using (var game = Midway(bought: true))
        {
            game.Root.UIManager.OpenCandyPassWindow();
            game.Run(2);
            studio.Snap("golden");
            game.Root.UIManager.OpenCandyPassRuleWindow();
            game.Run(1.5f);
            studio.Snap("rules");
        }

        // Counting from the first of the month gives a valid date in any month and rolls over the
        // year. The player's last collection stays at the default date, so the pass is opened a
        // month after it.
        var nextMonth = new DateTime(HeadlessHost.DefaultDate.Year, HeadlessHost.DefaultDate.Month, 1).AddMonths(1);
        using (var game = TestGame.Empty(now: nextMonth.AddHours(9)).StartAs(Player(unlocked: 8, bought: true, coins: 0)))
        {
            game.Root.UIManager.OpenCandyPassWindow();
            game.UntilShown<RewardGetCommonWindow>();
            game.Run(1);
            studio.Snap("last-month");
        }

        using (var game = TestGame.As(Player(unlocked: CandyPassData.TaskCount, bought: true, coins: 24_000)))
        {
            game.Root.UIManager.OpenCandyPassWindow();
            game.Run(2);
            // Scrolls to the end, and the single step lets the new position take effect before the
            // picture.
            game.OpenWindow<CandyPassWindow>()!.scrollRect.Progress = 1;
            game.Step();
            studio.Snap("bank");
        }
    }

    /// <summary>
    /// The pass's button on the home screen: locked, filling, with rewards waiting, with an unlock to show, and as stars fly in.
    /// </summary>
    public static void Home(Studio studio)
    {
        using (var game = TestGame.AtHome(new TestPlayer(33)))
        {
            studio.Snap("locked");
        }

        using (var game = TestGame.AtHome(Player(unlocked: 6, bought: false, coins: 0)))
        {
            studio.Snap("ready");
        }

        // Edit is replaced as a whole, so the arguments repeated inside it are the ones that
        // count. Delegates run in the order they are added: Player marks 6 unlocks as shown, then
        // Seen lowers that to 4, leaving two to show. Reversed, Player would overwrite Seen.
        using (var game = TestGame.AtHome(Player(unlocked: 6, bought: false, coins: 0) with
        {
            Edit = Player(6, false, 0).Edit + Seen(animated: 4, coinSteps: 0),
        }))
        {
            studio.Snap("claim");
        }

        using (var game = TestGame.As(
            new TestPlayer(40)
            {
                Edit = data => (data.userCandyPass.WinCollectNum, data.userCandyPass.WinCollectDateTime) = (2, Clock.Now),
            },
            new GameSettings()))
        {
            // The entry may not exist yet. A missing one compares as null with true, which is
            // false, so the wait goes on.
            game.RunUntil(() =>
                Stage.Root.FindAll<MainMenuCandyPassEntry>().FirstOrDefault()?.collectAnimMoveTrans.Active == true);
            game.Run(0.45f);
            studio.Snap("fly-in");
        }
    }

    /// <summary>
    /// What the window shows of progress made since it was last open: an unlock, and coins flying into the bank.
    /// </summary>
    public static void Animations(Studio studio)
    {
        using (var game = TestGame.As(Player(unlocked: 6, bought: false, coins: 0) with
        {
            Edit = Player(6, false, 0).Edit + Seen(animated: 4, coinSteps: 0),
        }))
        {
            game.Root.UIManager.OpenCandyPassWindow();
            game.Run(2.2f);
            studio.Snap("unlocking");
        }

        // Player marks the tasks and the coins as fully shown. Seen keeps the tasks that way but
        // sets the coin steps back to 20, so this game is about the bank alone.
        using (var game = TestGame.As(Player(unlocked: CandyPassData.TaskCount, bought: true, coins: 24_000) with
        {
            Edit = Player(CandyPassData.TaskCount, true, 24_000).Edit + Seen(animated: CandyPassData.TaskCount, coinSteps: 20),
        }))
        {
            game.Root.UIManager.OpenCandyPassWindow();
            game.Run(2.3f);
            studio.Snap("banking");
        }
    }

    private static Action<PlayerData> Seen(int animated, int coinSteps) =>
        data => (data.userCandyPass.PlayAnimTaskIndex, data.userCandyPass.PlayAnimCollectCoinIndex) = (animated, coinSteps);

    private static TestGame Midway(bool bought) => TestGame.As(Player(unlocked: 6, bought, coins: 0));

    /// <summary>
    /// The edit is a delegate, run when the game applies it to the player's data, not when this
    /// method returns.
    /// </summary>
    private static TestPlayer Player(int unlocked, bool bought, int coins) => new(40)
    {
        Edit = data =>
        {
            var pass = data.userCandyPass;
            (pass.LastCollectTime, pass.UnlockTaskIndex, pass.PlayAnimTaskIndex) = (HeadlessHost.DefaultDate, unlocked, unlocked);
            (pass.CollectStarNum, pass.BuyTokenReward, pass.CollectCoinNum) = (4, bought, coins);
            // Whole-number division: coins short of a full step are not counted as shown. Like the
            // task index above, this starts the player with no progress left to animate.
            pass.PlayAnimCollectCoinIndex = coins / MatchGameConst.CandyPassCollectCoinTargetToCoinNum;
            pass.UnlockFreeReward = [1, 2, 3];
            pass.UnlockTokenReward = bought ? [1] : [];
        },
    };
}
