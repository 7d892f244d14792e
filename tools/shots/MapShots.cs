/*
 * Photographs the home screen and the bare map. Home uses one game throughout, so the scroll is
 * still in effect when the prop reward is raised. Take starts a separate game for each listed
 * level and names the picture after it.
 */
namespace Tallowmere.Tools;

/// <summary>The home screen, a whole round of the map, and its cloudy end.</summary>
internal static class MapShots
{
    public static void Home(Studio studio)
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 24) { Coins = 2450, Lives = 3 });
        game.Run(2);
        studio.Snap();
        game.Drag(new Vector2(20, 400), new Vector2(20, 800));
        game.Run(4);
        studio.Snap("scrolled");
        game.Click(game.Home.topMapHead);
        game.Home.viewModel.OnPropRewardEvent(KnapsackItemType.InHammer, null);
        game.Run(1.4f);
        studio.Snap("prop-reward");
    }

    public static void Take(Studio studio)
    {
        foreach (var level in (int[])[2, 9, 16, 23, 31, 38, 45, 52, 58, 228])
        {
            using var game = TestGame.As(new TestPlayer(level), TestGame.ServicesOnly);
            game.ShowBareMap(level);
            game.Run(3);
            studio.Snap($"{level:000}");
        }
    }
}
