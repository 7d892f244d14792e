namespace Tallowmere.Tools;

/// <summary>The surface that every drawing figure is measured on. A frame counts until its pixels exist.</summary>
internal sealed class BenchWindow : GraphicsWindow
{
    public const int Width = 540;
    public const int Height = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly byte[] pixel = new byte[PixelTexture.BytesPerPixel];
    private StageRenderer? renderer;

    public BenchWindow() => CreateDevice(Width, Height);

    /// <summary>Draws the stage with the game's renderer.</summary>
    public void DrawStage()
    {
        renderer ??= new StageRenderer(GraphicsDevice);
        renderer.Prepare(new Letterbox(Width, Height), Patience);
        renderer.Draw();
        Finish();
    }

    /// <summary>Reading a pixel back makes the driver finish all that was drawn.</summary>
    public void Finish() => GraphicsDevice.GetBackBufferData(new(0, 0, 1, 1), pixel, 0, pixel.Length);
}
