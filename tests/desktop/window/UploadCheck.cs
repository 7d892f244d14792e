using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Desktop.Tests;

/// <summary>
/// The real renderer on a display, uploading little in each frame. For every frame it prepares, it prints whether the frame
/// is complete, and for a complete one the colours drawn at a large picture and a small one: "complete ff0000 00ff00".
/// Then a picture that hides the screen goes over them, and a new large one under it; for the frame after that, it prints
/// "covered" and what that frame shows.
/// </summary>
internal static class UploadCheck
{
    public const string Argument = "--upload-little";
    public const int Frames = 60;
    public const long BytesPerFrame = 64 << 10;

    public static readonly Vector2 LargeAt = Vector2.Zero;
    public static readonly Vector2 SmallAt = new(0, 450);

    // The window grows halfway, so that every picture is wanted again at a new scale.
    private static readonly (int Width, int Height)[] Sizes = [(360, 640), (540, 960)];

    public static void Run()
    {
        using var host = new HeadlessHost();
        var page = Stage.Root.Child("page").Add(new Canvas()).Node;
        Patch(page, LargeAt, new Vector2(600, 400), [0xff, 0, 0, 0xff]);
        Patch(page, SmallAt, new Vector2(100, 100), [0, 0xff, 0, 0xff]);

        using var window = new GraphicsWindow();
        window.CreateDevice(1, 1);
        var device = window.GraphicsDevice;
        using var renderer = new StageRenderer(device);
        var under = page.Child("under");
        foreach (var (width, height) in Sizes)
        {
            using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
            var pixels = new uint[width * height];
            var moved = 0L;
            string? Frame()
            {
                host.Step();
                var isComplete = renderer.Prepare(new Letterbox(width, height), TimeSpan.Zero, BytesPerFrame);
                moved += renderer.UploadedBytes;
                if (!isComplete)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond));
                    return null;
                }

                device.SetRenderTarget(target);
                renderer.Draw();
                device.SetRenderTarget(null);
                target.GetData(pixels);
                string ColourAt(Vector2 point)
                {
                    var (x, y) = (width / 2 + point.X * height / Screen.Height, height / 2 - point.Y * height / Screen.Height);
                    var abgr = pixels[(int)y * width + (int)x];
                    return $"{abgr & 0xff:x2}{(abgr >> 8) & 0xff:x2}{(abgr >> 16) & 0xff:x2}";
                }

                return $"{ColourAt(LargeAt)} {ColourAt(SmallAt)}";
            }

            for (var frame = 0; frame < Frames; frame++)
            {
                Console.WriteLine(Frame() is { } colours ? $"complete {colours}" : "held");
            }

            Console.WriteLine($"moved {moved}");

            if (width == Sizes[^1].Width)
            {
                Patch(page, Vector2.Zero, Screen.Size, [0, 0, 0xff, 0xff]);
                while (Frame() is null)
                {
                }

                Patch(under, Vector2.Zero, new Vector2(700, 1200), [0xff, 0xff, 0, 0xff]);
                Console.WriteLine($"covered {Frame() ?? "held"}");
            }
        }
    }

    private static void Patch(Node parent, Vector2 at, Vector2 size, byte[] rgba)
    {
        var pixels = Enumerable.Repeat(rgba, (int)(size.X * size.Y)).SelectMany(pixel => pixel).ToArray();
        var texture = new PixelTexture((int)size.X, (int)size.Y, pixels);
        parent.Child("patch", at.X, at.Y).Sized(size.X, size.Y).Add(new Image { Sprite = new Sprite(texture) });
    }
}
