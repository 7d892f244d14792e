namespace Tallowmere.Tools;

/// <summary>The launch screen, part of the way through loading.</summary>
internal static class LaunchShots
{
    public static void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var launch = LaunchLoadingWindowTemplate.Instantiate();
        launch.OnStart();
        launch.OnProgress(0.7f);
        host.Run(seconds: 1.5f);
        studio.Snap();
    }
}
