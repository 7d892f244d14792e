namespace Tallowmere.Platform;

/// <summary>Where the host leaves its cloud service for the game.</summary>
public static class Cloud
{
    public static ICloudService? Service { get; set; }
}
