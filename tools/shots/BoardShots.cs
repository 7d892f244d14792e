namespace Tallowmere.Tools;

/// <summary>The opening board of every level of the campaign.</summary>
internal static class BoardShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.WithEngine();
        foreach (var level in Campaign.Load())
        {
            game.Play(TestGame.LevelSetup(level.Number, setup => setup.HardLevelType = level.HardType), [.. level.Lines]);
            studio.Snap($"{level.Number:000}");
        }
    }
}
