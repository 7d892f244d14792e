namespace Tallowmere.Platform;

/// <summary>The running scene and its frame loop. A process has one stage at a time.</summary>
public static class Stage
{
    private static readonly TickList Ticking = new();

    /// <summary>Raised after everything else in a frame.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised by <see cref="Stop"/> once the scene is gone: the moment to close stores.</summary>
    public static event Action? Stopped;

    /// <summary>Nodes come to life when they hang below this one.</summary>
    public static Node Root { get; private set; } = Node.CreateRoot();

    public static IShell Shell { get; private set; } = new HeadlessShell();

    /// <summary>Forgets everything of an earlier stage and starts an empty one.</summary>
    public static void Start(IShell shell, TimeProvider clock, int seed)
    {
        Stop();
        Shell = shell;
        Clock.Provider = clock;
        Chance.Seed(seed);
        GameTime.Reset();
        MainThread.Reset();
        Routines.Reset();
        Tweens.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        Assets.Reset();
        DeviceBridge.Reset();
        Ticking.Clear();
        Root = Node.CreateRoot();
        Camera.CreateDefaults();
    }

    /// <summary>One frame. This order is the contract.</summary>
    public static void Step()
    {
        GameTime.Advance();
        Pointer.Update();
        Keyboard.Update();
        MainThread.Drain();
        Ticking.Run(FramePhase.Update);
        Routines.Update();
        Tweens.Update();
        Ticking.Run(FramePhase.Animate);
        Ticking.Run(FramePhase.LateUpdate);
        Ticking.Run(FramePhase.Layout);
        Ticking.Compact();
        Log.Guard(FrameEnded);
        Preferences.Database.Flush();
    }

    /// <summary>Destroys the scene, oldest node first, then raises <see cref="Stopped"/>.</summary>
    public static void Stop()
    {
        Root.DestroyChildren();
        Log.Guard(Stopped);
        Stopped = null;
        FrameEnded = null;
    }

    /// <summary>
    /// Lets the scene go as a process that dies would: nothing is destroyed and no one hears <see cref="Stopped"/>.
    /// </summary>
    public static void Abandon()
    {
        Stopped = null;
        FrameEnded = null;
        Ticking.Clear();
        Root = Node.CreateRoot();

        // A dead process falls silent, although its sources are never destroyed.
        Audio.Playing.Clear();
    }

    internal static void StartTicking(Component component) => Ticking.Add(component);

    internal static void StopTicking(Component component) => Ticking.Remove(component);
}
