namespace Q.Framework.MatchGame;

/// <summary>What a host decides before the game starts. The game only reads it.</summary>
public sealed record GameSettings
{
    public bool BundleMode { get; init; } = true;

    /// <summary>Off, a bridge that only logs stands in for the device side.</summary>
    public bool UseSDK { get; init; } = true;

    /// <summary>Whether the game talks to its server.</summary>
    public bool UseHttp { get; init; }

    /// <summary>Replaces the address of the production server.</summary>
    public string? ServerUrl { get; init; }

    public bool EnableTrackEvent { get; init; } = true;

    /// <summary>Null takes as many levels as the level table has.</summary>
    public int? MaxLevel { get; init; }

    public int LevelSets { get; init; } = 1;

    /// <summary>Opens the developer console.</summary>
    public string ConsoleCode { get; init; } = Environment.GetEnvironmentVariable("TALLOWMERE_CONSOLE_CODE") ?? "305172";

    /// <summary>For tools and tests: runs once every service exists, before the first screen is chosen.</summary>
    public Action<GameStart>? Prepare { get; init; }

    /// <summary>Off, the start ends with the services and an empty screen.</summary>
    public bool OpensFirstScreen { get; init; } = true;
}
