using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first, and the area they cover in their picture's or text's own units.</summary>
public sealed record Raster(int Width, int Height, byte[] Pixels, Rect Area)
{
    /// <summary>Every OpenGL that runs the game has textures this large.</summary>
    public const int LongestSide = 4096;

    public static unsafe Raster Paint(Vector2 pixelSize, Rect area, Action<SKCanvas, SKRect> paint)
    {
        var width = Math.Clamp((int)MathF.Round(pixelSize.X), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Round(pixelSize.Y), 1, LongestSide);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* memory = pixels)
        {
            using var surface = SKSurface.Create(info, (nint)memory);
            paint(surface.Canvas, info.Rect);
        }

        return new Raster(width, height, pixels, area);
    }
}
