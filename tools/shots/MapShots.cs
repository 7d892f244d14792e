namespace Tallowmere.Tools;

/// <summary>A whole round of the map, and its cloudy end.</summary>
internal static class MapShots
{
    public static void Take(Studio studio)
    {
        foreach (var level in (int[])[2, 9, 16, 23, 31, 38, 45, 52, 58, 228])
        {
            using var game = TestGame.As(new TestPlayer(level), TestGame.ServicesOnly with { MaxLevel = 228 });
            game.ShowBareMap(level);
            game.Run(3);
            studio.Snap($"{level:000}");
        }
    }
}
