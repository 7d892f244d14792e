using System.Collections.Concurrent;

namespace Tallowmere.Platform;

/// <summary>Typed text and editing keys, queued by the host and delivered at the start of a frame.</summary>
public static class Keyboard
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    public static event Action<string>? Typed;

    public static event Action<EditKey>? Pressed;

    public static void QueueText(string text) => Queue.Enqueue(() => Typed?.Invoke(text));

    public static void QueueKey(EditKey key) => Queue.Enqueue(() => Pressed?.Invoke(key));

    internal static void Reset()
    {
        Queue.Clear();
        Typed = null;
        Pressed = null;
    }

    internal static void Update()
    {
        while (Queue.TryDequeue(out var delivery))
        {
            Log.Guard(delivery);
        }
    }
}
