using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Desktop;

/// <summary>A picture or a text at one scale, on its way from a worker thread to the graphics card.</summary>
internal sealed class Rendition(float scale, Func<float, Raster?> paint) : IDisposable
{
    // Small pixels are kept after their upload, to move back into the shared sheet when it has been wiped.
    private Lazy<Raster?>? job = new(() => paint(scale));
    private Task? work;
    private Texture2D? ownTexture;
    private Rect? placeOnSheet;
    private int sheetGeneration;

    /// <summary>Window pixels per unit.</summary>
    public float Scale { get; } = scale;

    public Rect Area { get; private set; }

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
            Area = raster.Area;
            if (!needsOwnTexture && PlaceOn(sheet, raster) is { } place)
            {
                return (sheet.Texture, place);
            }

            if (ownTexture is null)
            {
                ownTexture = new Texture2D(sheet.Texture.GraphicsDevice, raster.Width, raster.Height);
                ownTexture.SetData(raster.Pixels);
                job = SharedSheet.Admits(raster) ? job : null;
            }
        }

        return ownTexture is null ? null : (ownTexture, Rect.Unit);
    }

    public void Dispose()
    {
        job = null;
        ownTexture?.Dispose();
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
