namespace Tallowmere.Platform;

/// <summary>Pixels in memory: four bytes each (red, green, blue, straight alpha), the top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[]? rgba = null) : Texture(new Vector2(width, height))
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels = rgba ?? new byte[width * height * BytesPerPixel];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Copies a block; coordinates count from the top left corner.</summary>
    public void CopyFrom(PixelTexture source, int sourceX, int sourceY, int width, int height, int x, int y)
    {
        for (var row = 0; row < height; row++)
        {
            source.Row(sourceX, sourceY + row, width).CopyTo(Row(x, y + row, width));
        }

        Version++;
    }

    private Span<byte> Row(int x, int y, int length) => pixels.AsSpan((y * Width + x) * BytesPerPixel, length * BytesPerPixel);
}
