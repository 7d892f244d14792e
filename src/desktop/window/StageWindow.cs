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

    private static readonly TimeSpan FirstPicturePatience = TimeSpan.FromMilliseconds(8);

    // Under X a new window loses its first picture and cuts its second to the size that it was made with, before it grew
    // to its own. The stage waits for the third, so that no strip of a picture stays up while its first steps run long.
    private const int PicturesBeforeSteps = 3;

    // A couple of milliseconds of copying on a software renderer; the rest waits for the next frame.
    private const long UploadBytesPerFrame = 2 << 20;

    private static readonly TimeSpan HeldFrameWarming = TimeSpan.FromMilliseconds(6);

    // Steps that ran this long, as when a window is built, leave the moving and painting of new art to the next frame,
    // but not to the one after that. Small pictures are painted on the spot only after short steps: a text in a font that
    // is new to the window can take a millisecond or two.
    private static readonly TimeSpan LongSteps = TimeSpan.FromMilliseconds(1.2);
    private static readonly TimeSpan ShortSteps = TimeSpan.FromMilliseconds(0.8);

    private readonly DesktopShell shell;
    private readonly RenditionCache art = new();
    private readonly WindowInput input;
    private readonly FramePacer pacer = new();
    private readonly IdleCollector collector = new();
    private readonly FrameHold hold = new();
    private readonly (int Width, int Height) size;
    private StageRenderer? renderer;
    private SoundOutput? sound;
    private int picturesShown;
    private bool wasBusy;
    private long workStart;

    /// <summary>The window, still hidden and with no graphics device: <see cref="StartDevice"/> starts that.</summary>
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
        size = (9 * unit, 16 * unit);
        input = new WindowInput(Window);
    }

    public Action<FrameReport>? FrameEnded { get; init; }

    private bool HasDrawn => picturesShown > 0;

    private StageRenderer Renderer => renderer ?? throw new InvalidOperationException("The device has not been started.");

    /// <summary>Any thread may announce a picture.</summary>
    public void Warm(Sprite sprite) => art.Warm(sprite.Texture);

    public void ReleaseUnusedArt()
    {
        if (renderer is not null)
        {
            renderer.ReleaseUnused();
            return;
        }

        art.ReleaseUnused();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Starts painting the pictures announced so far, for the window's size. Call it on the thread that builds the first
    /// scene while the device starts, and only there: until the window runs, the art is that thread's alone.
    /// </summary>
    public void PaintAnnounced() => art.PaintAnnounced(new Letterbox(size.Width, size.Height).Scale);

    /// <summary>Takes a tenth of a second or more, mostly in the driver. The art is the renderer's from now on.</summary>
    public void StartDevice()
    {
        CreateDevice(size.Width, size.Height);
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
        renderer = new StageRenderer(GraphicsDevice, art);
        sound = new SoundOutput();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (shell.WantsToQuit)
        {
            Exit();
            return;
        }

        // The first picture is drawn at once, without waiting for a step to fall due. A held frame is drawn again as soon
        // as the workers have painted its art, if that is before the next step is due: the picture stays up no longer.
        collector.CollectIfDue(pacer.Wait);
        var isRedrawn = !HasDrawn || (hold.IsHolding && Renderer.AwaitPainted(pacer.Wait));
        var steps = isRedrawn ? 0 : pacer.AwaitSteps();
        workStart = Stopwatch.GetTimestamp();
        for (; steps > 0 && picturesShown >= PicturesBeforeSteps; steps--)
        {
            Stage.Step();
        }

        sound?.Update();
    }

    protected override bool BeginDraw()
    {
        var surface = GraphicsDevice.PresentationParameters;
        var place = new Letterbox(surface.BackBufferWidth, surface.BackBufferHeight);

        var isUnlimited = hold.IsUnlimited(HasDrawn);
        var stepsTook = Stopwatch.GetElapsedTime(workStart);
        var isBusy = !isUnlimited && !wasBusy && stepsTook > LongSteps;
        wasBusy = isBusy;
        var isComplete = Renderer.Prepare(
            place,
            HasDrawn ? TimeSpan.Zero : FirstPicturePatience,
            isUnlimited ? long.MaxValue : isBusy ? 0 : UploadBytesPerFrame,
            paintsHere: isUnlimited || stepsTook < ShortSteps);

        var isShown = hold.Shows(isComplete, HasDrawn);
        if (!isShown)
        {
            // A held frame readies ways of drawing for a few milliseconds, so that few are left for the frames that
            // draw.
            while (HasDrawn && Stopwatch.GetElapsedTime(workStart) < HeldFrameWarming && Renderer.WarmNextState())
            {
            }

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
            Renderer.WarmNextState();
        }

        Renderer.Draw();
        GameTime.PictureShown();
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
            sound?.Dispose();
            // The renderer disposes of the art that it was given.
            ((IDisposable?)renderer ?? art).Dispose();
        }

        base.Dispose(disposing);
    }

    private void Report(bool isShown) => FrameEnded?.Invoke(new FrameReport(Stopwatch.GetElapsedTime(workStart), isShown));
}
