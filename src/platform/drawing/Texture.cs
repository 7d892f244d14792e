namespace Tallowmere.Platform;

/// <summary>Something the host can turn into pixels.</summary>
public abstract class Texture(Vector2 size)
{
    public string Name { get; init; } = "";

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Rises with every change, so the host knows when to paint it again.</summary>
    public int Version { get; private protected set; }
}
