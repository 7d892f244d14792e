namespace Tallowmere.Platform;

/// <summary>Pixels in memory: four bytes each (red, green, blue, straight alpha), the top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[]? rgba = null) : Texture(new Vector2(width, height))
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels = rgba ?? new byte[width * height * BytesPerPixel];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public ReadOnlySpan<byte> Pixels => pixels;
}
