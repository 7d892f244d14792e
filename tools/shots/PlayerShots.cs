/*
 * Stages three scenes and hands them to the studio as pictures. The ranking and account scenes
 * each start a real server and a game that talks to it, while the item cells need just the game's
 * services. OverTheVillage paints a backdrop first and returns the UI manager the scene goes on
 * with. After a change on the screen the scenes run the game for a second before the snap, so that
 * the picture shows the settled result.
 */
namespace Tallowmere.Tools;

/// <summary>The ranking, the account panel and the item cells.</summary>
internal static class PlayerShots
{
    private static readonly string[] Villagers =
        ["Marigold", "Old Tansy", "Pip", "", "Bramblewick the Bold", "Juniper", "小桃", "Fennel", "Wren", "Otto", "Clover", "Moss"];

    public static void Ranking(Studio studio)
    {
        using var server = new RealServer();
        // Levels fall by 11 from 148 to 27, so the player's 45 lies between Otto at 49 and Clover
        // at 38. The list mixes an empty, a long and a Chinese name on purpose of layout.
        foreach (var (index, name) in Villagers.Index())
        {
            server.With($"villager-{index}", level: 148 - index * 11, name, head: $"{index + 1}");
        }

        var player = new TestPlayer(Level: 45) { Edit = data => (data.userNick, data.userHeadUrl) = ("Biscuit", "7") };
        using var game = TestGame.As(player, server: server);
        OverTheVillage(game).OpenRankingWindow();
        game.Run(1);
        studio.Snap();

        // Villagers.Length is 12, one past the index of the last villager, which brings the end of
        // the list into view.
        game.Find<RankingView>()!.listView.ScrollTo(Villagers.Length);
        game.Run(1);
        studio.Snap("end");
    }

    public static void SaveProgress(Studio studio)
    {
        using var server = new RealServer();
        using var game = TestGame.As(new TestPlayer(), server: server);
        OverTheVillage(game).OpenSaveProgressWindow();
        game.Run(1);
        studio.Snap();

        // The guest's window is closed before the account data changes, so the second picture
        // comes from a window opened with the account in place.
        game.Click(game.Find<SaveProgressWindow>()!.closeBtn);
        game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "account" });
        game.Run(1);
        game.Root.UIManager.OpenSaveProgressWindow();
        game.Run(1);
        studio.Snap("logged-in");
    }

    public static void ItemCells(Studio studio)
    {
        using var game = TestGame.WithServices();
        var ui = OverTheVillage(game);
        var grid = game.Root.WindowService.WindowContainer.Node.Grid(4, 700, 1000, spacing: 6);
        // Types without a knapsack kind get no cell. Coins show 12500 where other items show 30,
        // which tests the cell with a five-digit number.
        foreach (var item in game.Root.ItemTypeData.Where(item => item.KnapsackItemType != KnapsackItemType.None))
        {
            var cell = new KnapsackItemViewModel();
            cell.Init(item, item.KnapsackItemType == KnapsackItemType.Coin ? 12500 : 30);
            ui.LoadView<KnapsackItemView>(grid).DataContext = cell;
        }

        game.Run(1);
        studio.Snap();
    }

    private static UIManager OverTheVillage(TestGame game)
    {
        game.Root.WindowService.WindowContainer.Node.Picture("launch/village");
        return game.Root.UIManager;
    }
}
