namespace Tallowmere.Platform;

/// <summary>An SVG, which the host rasterises for the window's real pixels.</summary>
public sealed class VectorTexture(string path, string variant, string svg, Vector2 size) : Texture(size)
{
    public string Path { get; } = path;

    /// <summary>What followed '#' in the asset path: a tint and states, separated by commas.</summary>
    public string Variant { get; } = variant;

    public string Svg { get; } = svg;
}
