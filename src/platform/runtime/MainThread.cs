using System.Collections.Concurrent;

namespace Tallowmere.Platform;

/// <summary>The way back from other threads, and the way to say "on the next frame".</summary>
public static class MainThread
{
    /// <summary>Work that outlives its stage holds on to the old queue, which nobody reads any more.</summary>
    private static ConcurrentQueue<Action> queue = new();

    /// <summary>Take this before leaving the main thread: it posts to the stage that is running now, or to none.</summary>
    public static Action<Action> Mailbox => queue.Enqueue;

    public static void Post(Action action) => queue.Enqueue(action);

    internal static void Reset() => queue = new ConcurrentQueue<Action>();

    internal static void Drain()
    {
        for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var action); waiting--)
        {
            Log.Guard(action);
        }
    }
}
