using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Tools;

/// <summary>The surface that every drawing figure is measured on. A frame counts until its pixels exist.</summary>
internal sealed class BenchWindow : GraphicsWindow
{
    public const int Width = 540;
    public const int Height = 960;

    private const int GlRgba = 0x1908;
    private const int GlUnsignedByte = 0x1401;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly RenderTarget2D target;
    private readonly byte[] pixels = new byte[Width * Height * PixelTexture.BytesPerPixel];
    private StageRenderer? renderer;

    public BenchWindow()
    {
        CreateDevice(Width, Height);
        target = new RenderTarget2D(GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        GraphicsDevice.SetRenderTarget(target);
    }

    /// <summary>Paints art ahead and lets it go when the game says so, as the game's own window does.</summary>
    public void FollowAssets()
    {
        renderer ??= new StageRenderer(GraphicsDevice);
        Assets.SpriteLoaded += renderer.Warm;
        Assets.UnusedReleased += renderer.ReleaseUnused;
    }

    /// <summary>Draws the stage with the game's renderer.</summary>
    public void DrawStage()
    {
        SubmitStage();
        Finish();
    }

    /// <summary>Our share of a frame, without the driver's filling of pixels. Call <see cref="Finish"/> after it.</summary>
    public void SubmitStage()
    {
        renderer ??= new StageRenderer(GraphicsDevice);
        renderer.Prepare(new Letterbox(Width, Height), Patience);
        renderer.Draw();
    }

    /// <summary>Reading the pixels back, as a software display does, makes the driver finish all that was drawn.</summary>
    public void Finish() => ReadPixels(0, 0, Width, Height, GlRgba, GlUnsignedByte, pixels);

    /// <summary>MonoGame deletes disposed textures only when a frame is presented.</summary>
    public void Present()
    {
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Present();
        GraphicsDevice.SetRenderTarget(target);
    }

    // MonoGame's own read-back allocates a copy of the frame, whose collection would be timed as part of the game.
    [DllImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static extern void ReadPixels(int x, int y, int width, int height, int format, int type, [Out] byte[] into);
}
