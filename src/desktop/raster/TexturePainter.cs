using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>Paints each kind of texture at a scale.</summary>
public static class TexturePainter
{
    // A picture blown up further than this is a glow or a flash, and needs no more detail.
    private const float MostPixels = 5_000_000;

    // Enough for the art of a few screens; each picture holds a few kilobytes.
    private const int PicturesKept = 160;

    private static readonly PictureShelf Pictures = new(PicturesKept);

    private static readonly Lazy<string> Palette = new(() => AssetManifest.Scan().Read(Art.PathOf("palette")) ?? "<svg/>");
    private static readonly Lazy<SvgComposer> Composer = new(() => new SvgComposer(Palette.Value));

    /// <summary>Where pictures read from their SVG are kept for later starts; with none, each start reads them again.</summary>
    public static PictureFolder? Folder { get; set; }

    public static Raster Paint(Texture texture, float scale)
    {
        scale = Math.Min(scale, MathF.Sqrt(MostPixels / (texture.Size.X * texture.Size.Y)));
        return Raster.Paint(
            texture.Size * scale,
            new Rect(Vector2.Zero, texture.Size),
            (canvas, target) => Paint(canvas, texture, target));
    }

    private static VectorPicture Read(VectorTexture texture)
    {
        var source = texture.ReadSvg();
        VectorPicture Compose() => new(Composer.Value.Compose(source, texture.Variant));
        return Folder?.Read(Compose, SvgComposer.Version, Palette.Value, texture.Variant, source) ?? Compose();
    }

    private static void Paint(SKCanvas canvas, Texture texture, SKRect target)
    {
        switch (texture)
        {
            case VectorTexture vector:
                Pictures.Paint(vector, () => Read(vector), canvas, target);
                break;
            case PixelTexture pixels:
                var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                using (var image = SKImage.FromPixelCopy(info, pixels.Pixels))
                {
                    canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear));
                }

                break;
            case PageTexture page:
                canvas.Save();
                canvas.Translate(target.Left, target.Top);
                canvas.Scale(target.Width / page.Size.X, target.Height / page.Size.Y);
                foreach (var (piece, area) in page.Pieces)
                {
                    Paint(canvas, piece, SKRect.Create(area.Min.X, page.Size.Y - area.Max.Y, area.Width, area.Height));
                }

                canvas.Restore();
                break;
        }
    }
}
