using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tallowmere.Desktop;

/// <summary>A picture or a text at one scale, on its way from a worker thread to the graphics card.</summary>
internal sealed class Rendition(float scale, Func<float, Raster?> paint) : IDisposable
{
    private static readonly byte[] Band = new byte[256 << 10];

    // Small pixels are kept after their upload, to move back into the shared sheet when it has been wiped.
    private Lazy<Raster?>? job = new(() => paint(scale));
    private Task? work;
    private Texture2D? ownTexture;
    private Rect? placeOnSheet;
    private int sheetGeneration;

    /// <summary>Window pixels per unit.</summary>
    public float Scale { get; } = scale;

    public Rect Area { get; private set; }

    /// <summary>Known from the first upload on.</summary>
    public bool IsOpaque { get; private set; }

    public int LastFrame { get; set; }

    public int FramesWanted { get; set; }

    public bool IsPainted => job is not { IsValueCreated: false };

    public long Bytes => (job is { IsValueCreated: true, Value: { } raster } ? raster.Pixels.Length : 0)
        + (long)(ownTexture?.Width * ownTexture?.Height ?? 0) * PixelTexture.BytesPerPixel;

    /// <summary>Paints on the calling thread, unless another has done so.</summary>
    public void Paint() => _ = job?.Value;

    public Task PaintSoon() => work ??= Task.Run(Paint);

    /// <summary>The texture that holds the pixels, and where in it. Null for a picture that could not be painted.</summary>
    public (Texture2D Texture, Rect Place)? Upload(SharedSheet sheet, bool needsOwnTexture = false)
    {
        if (job?.Value is { } raster)
        {
            (Area, IsOpaque) = (raster.Area, raster.IsOpaque);
            if (!needsOwnTexture && PlaceOn(sheet, raster) is { } place)
            {
                return (sheet.Texture, place);
            }

            if (ownTexture is null)
            {
                ownTexture = TextureOf(raster, sheet.Texture.GraphicsDevice);
                if (!SharedSheet.Admits(raster))
                {
                    FreePixels();
                }
            }
        }

        return ownTexture is null ? null : (ownTexture, Rect.Unit);
    }

    public void Dispose()
    {
        FreePixels();
        ownTexture?.Dispose();
    }

    /// <summary>MonoGame takes only arrays, so the pixels pass through a small one a few rows at a time.</summary>
    private static Texture2D TextureOf(Raster raster, GraphicsDevice device)
    {
        var texture = new Texture2D(device, raster.Width, raster.Height);
        var stride = raster.Width * PixelTexture.BytesPerPixel;
        for (var top = 0; top < raster.Height; top += Band.Length / stride)
        {
            var rows = Math.Min(Band.Length / stride, raster.Height - top);
            raster.Pixels.Slice(top * stride, rows * stride).CopyTo(Band);
            texture.SetData(0, new Rectangle(0, top, raster.Width, rows), Band, 0, rows * stride);
        }

        return texture;
    }

    /// <summary>Pixels that a worker is still painting are left to the garbage collector.</summary>
    private void FreePixels()
    {
        if (job is { IsValueCreated: true })
        {
            job.Value?.Dispose();
        }

        job = null;
    }

    private Rect? PlaceOn(SharedSheet sheet, Raster raster)
    {
        if (sheetGeneration != sheet.Generation && SharedSheet.Admits(raster))
        {
            sheetGeneration = sheet.Generation;
            placeOnSheet = sheet.Add(raster);
        }

        return placeOnSheet;
    }
}
