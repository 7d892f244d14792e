namespace Tallowmere.Platform;

/// <summary>An SVG, which the host rasterises for the window's real pixels.</summary>
public sealed class VectorTexture(string variant, Func<string> readSvg, Vector2 size) : Texture(size)
{
    /// <summary>What followed '#' in the asset path: a tint and states, separated by commas.</summary>
    public string Variant { get; } = variant;

    /// <summary>Read anew for each painting: a sprite is kept for good, and its text would be too.</summary>
    public string ReadSvg() => readSvg();
}
