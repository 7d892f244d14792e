namespace Tallowmere.Platform;

/// <summary>Facts about this build.</summary>
public static class AppInfo
{
    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
