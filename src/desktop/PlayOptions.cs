using Q.Framework.MatchGame;

namespace Tallowmere.Desktop;

/// <summary>How one run of the game is set up.</summary>
public sealed record PlayOptions(string DataFolder)
{
    public GameSettings Settings { get; init; } = new();

    /// <summary>The game server; null runs one inside the game.</summary>
    public Uri? Server { get; init; }

    /// <summary>Where pictures read from their SVG are kept for later starts; with none, every start reads them again.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>The user's cache, which the system may empty: it holds nothing that cannot be made again.</summary>
    public static string DefaultPictureFolder => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathFullyQualified(cache)
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "Tallowmere",
        "pictures");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public bool Verbose { get; init; }

    /// <summary>Opens the level test scene in place of the game, on a profile that is never saved.</summary>
    public bool TestScene { get; init; }

    /// <summary>For tools: runs once the stores are open, before the game reads them.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>For tools: the window's height in pixels, in place of one that fits the display.</summary>
    public int? WindowHeight { get; init; }

    /// <summary>For tools: told after every turn of the window's loop.</summary>
    public Action<FrameReport>? FrameEnded { get; init; }
}
