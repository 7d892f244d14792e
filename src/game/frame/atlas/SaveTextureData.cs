namespace Tesselkit;

/// <summary>A packed texture: its page, its place there and the sprite over that place.</summary>
public sealed class SaveTextureData
{
    public int texIndex = -1;
    public Rect rect;
    public required Sprite sprite;
}
