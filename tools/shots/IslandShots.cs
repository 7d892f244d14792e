/*
 * Stages the adventure island from four made-up saves, with one game for each. Player writes the
 * points still to fly in, the points collected and the rewards claimed into the save, and the
 * screens follow from these numbers. The first and third games wait for what the start brings up
 * by itself, while the others begin at home and open the windows directly.
 */
namespace Tallowmere.Tools;

/// <summary>
/// The adventure island: its button flying points in, the voyage under way, a chest to claim, the end, and its rules.
/// </summary>
internal static class IslandShots
{
    public static void Take(Studio studio)
    {
        using (var game = TestGame.As(Player(pending: 3, collected: 2), new GameSettings()))
        {
            // The entry may not exist yet; a null then counts as not flying, and the wait goes on.
            game.RunUntil(() => game.Find<MainMenuAdventureIslandEntry>()?.collectAnimMoveTrans.Active == true);
            game.Run(0.15f);
            studio.Snap("fly-in");
        }

        using (var game = TestGame.AtHome(Player(collected: 9, claimed: 1)))
        {
            game.Run(1);
            studio.Snap("home");
            game.Root.UIManager.OpenAdventureIslandWindow();
            game.Run(1.5f);
            studio.Snap("voyage");
            game.Root.UIManager.OpenAdventureIslandRuleWindow();
            game.Run(1.5f);
            studio.Snap("rules");
        }

        // Seven points with no reward claimed make the window open by itself.
        using (var game = TestGame.As(Player(collected: 7), new GameSettings()))
        {
            game.UntilShown<AdventureIslandWindow>();
            game.Run(1);
            studio.Snap("chest");
        }

        using (var game = TestGame.AtHome(Player(collected: 40, claimed: 3)))
        {
            game.Root.UIManager.OpenAdventureIslandWindow();
            game.Run(1.5f);
            studio.Snap("done");
        }
    }

    private static TestPlayer Player(int pending = 0, int collected = 0, int claimed = 0) => new(60)
    {
        Edit = data =>
        {
            var island = data.userAdventureIslandData;
            (island.LastCollectTime, island.CollectTaskId) = (Clock.Now, 1);
            (island.WinCollectNum, island.CollectTargetNum, island.GetRewardIndex) = (pending, collected, claimed);
        },
    };
}
