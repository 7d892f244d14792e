namespace Tesselkit;

/// <summary>Constants of the runtime atlas.</summary>
public static class DynamicAtlasConfig
{
    /// <summary>Eight bits for each of red, green, blue and alpha: the one format that the host paints.</summary>
    public const int kTextureFormat = 5;
}
