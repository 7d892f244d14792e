/*
 * Keeps scheduled calls in one static list and lets a component on the stage walk it as it
 * updates. The In overloads meet in Schedule, which creates that component if needed, fills a
 * pooled or new Event and binds the caller's handle. OnUpdate passes events to Visit, which lets a
 * call wait, shifts a paused one, invokes one that is due or recycles it. Cancelling only sets an
 * event's id to 0; the entry stays in the list until the walk reaches it.
 */
namespace Q.Framework.MatchGame;

/// <summary>Runs callbacks after a delay on the game clock: once, a number of times or without end.</summary>
public sealed partial class VisionTimer : Component
{
    public const int MaxEventsPerFrame = 500;

    /// <summary>As an interval: use the delay again.</summary>
    private const float SameAsDelay = -1;
    private const float TenYears = 315_360_000;

    // Sums of frame times drift in their last bits; a call is not a frame late for that.
    private const float Tolerance = 0.001f;

    private static readonly List<Event> Scheduled = [];
    private static readonly Queue<Event> Pool = [];
    private static VisionTimer? host;
    /// <summary>
    /// Raised before use, so ids start at 1 and 0 is left to mean cancelled or free.
    /// </summary>
    private static int eventCount;

    /// <summary>The walk runs from the newest event to the oldest and carries over from frame to frame.</summary>
    private int nextIndex = int.MaxValue;

    private VisionTimer()
    {
    }

    public static void In(float delay, Action? callback, Handle? timerHandle = null) =>
        Schedule(delay, callback, null, 1, SameAsDelay, timerHandle);

    /// <summary>0 iterations repeat without end.</summary>
    public static void In(float delay, Action? callback, int iterations, Handle? timerHandle = null) =>
        Schedule(delay, callback, null, iterations, SameAsDelay, timerHandle);

    public static void In(float delay, Action? callback, int iterations, float interval, Handle? timerHandle = null) =>
        Schedule(delay, callback, null, iterations, interval, timerHandle);

    public static void In(float delay, Action<object?>? callback, object? arguments, Handle? timerHandle = null) =>
        Schedule(delay, callback, arguments, 1, SameAsDelay, timerHandle);

    public static void In(
        float delay, Action<object?>? callback, object? arguments, int iterations, Handle? timerHandle = null) =>
        Schedule(delay, callback, arguments, iterations, SameAsDelay, timerHandle);

    public static void In(
        float delay, Action<object?>? callback, object? arguments, int iterations, float interval, Handle? timerHandle = null) =>
        Schedule(delay, callback, arguments, iterations, interval, timerHandle);

    /// <summary>A stopwatch: the handle's <see cref="Handle.Duration"/> is the time since this call.</summary>
    public static void Start(Handle timerHandle) => In(TenYears, static () => { }, timerHandle);

    public static void Cancel(Handle? handle) => handle?.Cancel();

    public static void CancelAll() => Scheduled.ForEach(call => call.Id = 0);

    /// <summary>
    /// Lambdas go by the name "delegate", so passing that cancels them all together.
    /// </summary>
    public static void CancelAll(string methodName) =>
        Scheduled.FindAll(call => call.MethodName == methodName).ForEach(call => call.Id = 0);

    /// <summary>Drops every event without calling it.</summary>
    public static void DestroyAll()
    {
        Scheduled.Clear();
        Pool.Clear();
    }

    public static Stats EditorGetStats() => new(Scheduled.Count + Pool.Count, Pool.Count, Scheduled.Count);

    public static string EditorGetMethodInfo(int eventIndex) =>
        Scheduled.ElementAtOrDefault(eventIndex)?.MethodInfo ?? "Argument out of range.";

    public static int EditorGetMethodId(int eventIndex) => Scheduled.ElementAtOrDefault(eventIndex)?.Id ?? 0;

    internal static void Reset()
    {
        DestroyAll();
        host = null;
    }

    protected override void OnUpdate()
    {
        // With a steady 1,200 events, one update visits indices 1199 to 700, the next 699 to 200
        // and the third the rest. Going downwards, removing the visited event shifts only entries
        // already passed.
        for (var visits = 0; visits < MaxEventsPerFrame && Scheduled.Count > 0 && nextIndex >= 0; visits++)
        {
            nextIndex = Math.Min(nextIndex, Scheduled.Count - 1);
            Visit(nextIndex--);
        }

        // A finished walk starts again at whatever is newest by the next frame.
        if (nextIndex < 0)
        {
            nextIndex = int.MaxValue;
        }
    }

    private static void Schedule(
        float delay, Delegate? callback, object? arguments, int iterations, float interval, Handle? handle)
    {
        if (callback is null)
        {
            Log.Error("Error: (VisionTimer) Aborted event because function is null.");
            return;
        }

        // A new host starts with an empty list, so it does not run calls scheduled under a
        // destroyed one.
        if (host is null or { IsDestroyed: true })
        {
            DestroyAll();
            host = Stage.Root.Child("Timers").Add(new VisionTimer());
        }

        delay = Math.Max(0, delay);
        var call = Pool.TryDequeue(out var pooled) ? pooled : new Event();
        call.Id = ++eventCount;
        call.Callback = callback;
        call.Arguments = arguments;
        call.Iterations = Math.Max(0, iterations);
        // In(2, f, 3) passes an interval of -1, which becomes 2, so the calls come at about 2, 4
        // and 6 s; other negative intervals become 0.
        call.Interval = interval == SameAsDelay ? delay : Math.Max(0, interval);
        call.StartTime = GameTime.Now;
        call.DueTime = GameTime.Now + delay;
        call.LifeTime = 0;
        call.Paused = false;
        Scheduled.Add(call);

        // The handle's earlier call is cancelled first, or it would stay scheduled with no handle
        // to stop it. The event must already be in Scheduled, as the Id setter searches there.
        handle?.Cancel();
        handle?.Id = call.Id;
    }

    private static void Visit(int index)
    {
        var call = Scheduled[index];
        if (call.Id == 0)
        {
            Recycle(call);
        }
        else if (call.Paused)
        {
            // Moves the due time along with the clock, so the time left stays the same through the
            // pause.
            call.DueTime += GameTime.Delta;
        }
        else if (GameTime.Now + Tolerance < call.DueTime)
        {
            call.LifeTime += GameTime.Delta;
        }
        else if (!call.TryInvoke() || call.Id == 0 || (call.Iterations > 0 && --call.Iterations == 0))
        {
            // Reached when the callback threw, cancelled its own event or made its last call. An
            // Iterations of 0 skips the decrement and so repeats; 1 drops to 0 and ends here, 3
            // drops to 2 and stays.
            Recycle(call);
        }
        else
        {
            // Counted from this run and not from the earlier due time, so a long frame delays
            // later calls instead of causing a burst.
            call.DueTime = GameTime.Now + call.Interval;
        }
    }

    private static void Recycle(Event call)
    {
        call.Id = 0;
        call.Callback = null;
        call.Arguments = null;
        // False when the callback called DestroyAll: the event has already left the list and is
        // not pooled.
        if (Scheduled.Remove(call))
        {
            Pool.Enqueue(call);
        }
    }

    public readonly record struct Stats(int Created, int Inactive, int Active);
}
