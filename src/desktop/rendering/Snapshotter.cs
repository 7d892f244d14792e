/*
 * Keeps one window's device and one exact renderer across snapshots; each Take prepares the
 * current stage, draws it off screen and returns a bitmap that the caller owns.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>Draws the stage with the real renderer into a bitmap. It needs a display, but shows no window.</summary>
public sealed class Snapshotter : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly GraphicsWindow window = new();
    private readonly StageRenderer renderer;

    public Snapshotter()
    {
        // One pixel is enough, since Take draws into a target of its own size.
        window.CreateDevice(1, 1);
        renderer = new StageRenderer(window.GraphicsDevice, exact: true);
    }

    public SKBitmap Take(int width, int height)
    {
        var device = window.GraphicsDevice;
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        renderer.Prepare(new Letterbox(width, height), Patience);
        device.SetRenderTarget(target);
        renderer.Draw();
        // The target must be unbound before its pixels are read.
        device.SetRenderTarget(null);

        // Matches the byte order of SurfaceFormat.Color, so the bytes copy over unconverted.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[bitmap.ByteCount];
        target.GetData(pixels);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        // Its textures and buffers live on the window's device, so it goes first.
        renderer.Dispose();
        window.Dispose();
    }
}
