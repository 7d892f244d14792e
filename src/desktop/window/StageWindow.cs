using System.Diagnostics;
using Xna = Microsoft.Xna.Framework;

namespace Tallowmere.Desktop;

/// <summary>The game's window: it steps the stage sixty times a second, and shows and sounds it.</summary>
internal sealed class StageWindow : GraphicsWindow
{
    public const string Icon = "launch/tile#red";

    private const float ShareOfDisplay = 0.86f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    // Rather than show a screen with holes in it, the last frame stays up this long while art is painted. The game goes on.
    // Waiting does not make painting faster, so once a picture is up the main thread never waits for it.
    private const int MostHeldFrames = 20;
    private static readonly TimeSpan FirstPicturePatience = TimeSpan.FromMilliseconds(8);

    // Under X a new window loses its first picture and cuts its second to the size that it was made with, before it grew
    // to its own. The stage waits for the third, so that no strip of a picture stays up while its first steps run long.
    private const int PicturesBeforeSteps = 3;

    // A couple of milliseconds of copying on a software renderer; the rest waits for the next frame.
    private const long UploadBytesPerFrame = 2 << 20;

    private readonly DesktopShell shell;
    private readonly StageRenderer renderer;
    private readonly WindowInput input;
    private readonly SoundOutput sound;
    private readonly FramePacer pacer = new();
    private readonly IdleCollector collector = new();
    private int picturesShown;
    private int heldFrames;
    private long workStart;

    public StageWindow(DesktopShell shell, int? height)
    {
        this.shell = shell;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Tallowmere";
        Window.AllowUserResizing = true;

        var display = Xna.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var scale = ShareOfDisplay * Math.Min(display.Width / Screen.Width, display.Height / Screen.Height);
        var unit = (height ?? (int)(scale * Screen.Height)) / 16;
        CreateDevice(9 * unit, 16 * unit);
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
        renderer = new StageRenderer(GraphicsDevice);
        input = new WindowInput(Window);
        sound = new SoundOutput();
    }

    public Action<FrameReport>? FrameEnded { get; init; }

    private bool HasDrawn => picturesShown > 0;

    public void Warm(Sprite sprite) => renderer.Warm(sprite);

    public void ReleaseUnusedArt() => renderer.ReleaseUnused();

    protected override void Update(Xna.GameTime gameTime)
    {
        if (shell.WantsToQuit)
        {
            Exit();
            return;
        }

        collector.CollectIfDue(pacer.Wait);
        var steps = pacer.AwaitSteps();
        workStart = Stopwatch.GetTimestamp();
        for (; steps > 0 && picturesShown >= PicturesBeforeSteps; steps--)
        {
            Stage.Step();
        }

        sound.Update();
    }

    protected override bool BeginDraw()
    {
        var surface = GraphicsDevice.PresentationParameters;
        var place = new Letterbox(surface.BackBufferWidth, surface.BackBufferHeight);

        // The first picture, and a frame that is shown whatever is missing, get all that is painted.
        var uploadBytes = !HasDrawn || heldFrames >= MostHeldFrames ? long.MaxValue : UploadBytesPerFrame;
        var isComplete = renderer.Prepare(place, HasDrawn ? TimeSpan.Zero : FirstPicturePatience, uploadBytes);
        heldFrames = isComplete ? 0 : heldFrames + 1;
        var isShown = isComplete || (HasDrawn && heldFrames > MostHeldFrames);
        if (!isShown)
        {
            Report(isShown: false);
        }

        return isShown;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (!HasDrawn && Art.Get(Icon) is { } icon)
        {
            WindowIcon.Set(Window.Handle, TexturePainter.Paint(icon.Texture, 1));
        }

        // The first picture waits for nothing that it does not need itself.
        if (HasDrawn)
        {
            renderer.WarmNextState();
        }

        renderer.Draw();
        picturesShown++;
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Report(isShown: true);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            sound.Dispose();
            renderer.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Report(bool isShown) => FrameEnded?.Invoke(new FrameReport(Stopwatch.GetElapsedTime(workStart), isShown));
}
