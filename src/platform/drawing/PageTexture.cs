using System.Collections.Immutable;

namespace Tallowmere.Platform;

/// <summary>A clear page with other textures copied onto it. Vector pieces stay sharp at any scale.</summary>
public sealed class PageTexture(int width, int height) : Texture(new Vector2(width, height))
{
    /// <summary>Areas count from the lower left corner. Immutable, as the host reads it on other threads.</summary>
    public ImmutableList<(Texture Texture, Rect Area)> Pieces { get; private set; } = [];

    public void CopyFrom(Texture source, Rect area)
    {
        Pieces = Pieces.Add((source, area));
        Version++;
    }
}
