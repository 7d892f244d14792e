using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>
/// Premultiplied RGBA pixels, top row first, and the area they cover in their picture's or text's own units. They lie
/// outside the managed heap, which would stay as large as the most pictures that were ever waiting for the graphics card.
/// </summary>
public sealed class Raster : IDisposable
{
    /// <summary>Every OpenGL that runs the game has textures this large.</summary>
    public const int LongestSide = 4096;

    private readonly SKBitmap bitmap;

    private Raster(int width, int height, Rect area)
    {
        (Width, Height, Area) = (width, height, area);
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public int Width { get; }

    public int Height { get; }

    public Rect Area { get; }

    public bool IsOpaque => Opacity.IsAll;

    public OpaqueBlocks Opacity { get; private set; } = null!;

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    public static Raster Paint(Vector2 pixelSize, Rect area, Action<SKCanvas, SKRect> paint)
    {
        var width = Math.Clamp((int)MathF.Round(pixelSize.X), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Round(pixelSize.Y), 1, LongestSide);
        var raster = new Raster(width, height, area);
        using (var canvas = new SKCanvas(raster.bitmap))
        {
            canvas.Clear();
            paint(canvas, new SKRect(0, 0, width, height));
        }

        raster.Opacity = new OpaqueBlocks(raster.Pixels, width, height);
        return raster;
    }

    public void Dispose() => bitmap.Dispose();
}
