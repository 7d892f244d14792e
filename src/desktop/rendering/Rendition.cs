using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Desktop;

/// <summary>A picture or a text at one scale, on its way from a worker thread to the graphics card.</summary>
internal sealed class Rendition(float scale, Func<float, Raster?> paint) : IDisposable
{
    private Lazy<Raster?>? job = new(() => paint(scale));
    private Task? work;
    private Texture2D? texture;

    /// <summary>Window pixels per unit.</summary>
    public float Scale { get; } = scale;

    public Rect Area { get; private set; }

    public int LastFrame { get; set; }

    public int FramesWanted { get; set; }

    public bool IsPainted => job is not { IsValueCreated: false };

    public long Bytes => job is { IsValueCreated: true, Value: { } raster }
        ? raster.Pixels.Length
        : (long)(texture?.Width * texture?.Height ?? 0) * PixelTexture.BytesPerPixel;

    /// <summary>Paints on the calling thread, unless another has done so.</summary>
    public void Paint() => _ = job?.Value;

    public Task PaintSoon() => work ??= Task.Run(Paint);

    /// <summary>Null for a picture that could not be painted.</summary>
    public Texture2D? Upload(GraphicsDevice device)
    {
        if (job?.Value is { } raster)
        {
            texture = new Texture2D(device, raster.Width, raster.Height);
            texture.SetData(raster.Pixels);
            Area = raster.Area;
        }

        job = null;
        return texture;
    }

    public void Dispose()
    {
        job = null;
        texture?.Dispose();
    }
}
