using System.Collections.Concurrent;

namespace Tallowmere.Platform;

/// <summary>The mouse as touch 0. The host queues what happened; a press and its release arrive in different frames.</summary>
public static class Pointer
{
    private static readonly ConcurrentQueue<(PointerPhase Phase, Vector2 Position, float Wheel)> Queue = new();
    private static PointerRouter router = new();

    /// <summary>Raised with the node under a new press, or null, before that node hears of it.</summary>
    public static event Action<Node?>? Pressing;

    public static PointerPhase Phase { get; private set; }

    /// <summary>On the screen.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The way since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static Vector2 PressPosition { get; private set; }

    /// <summary>Notches turned in this frame, away from the user.</summary>
    public static float Wheel { get; private set; }

    public static bool IsDown => Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary;

    /// <summary>A hit area took the current press, or lies under the pointer.</summary>
    public static bool IsOverUi => router.BeganOnUi || HitArea.At(Position) is not null;

    public static void QueuePress(Vector2 position) => Queue.Enqueue((PointerPhase.Began, position, 0));

    public static void QueueMove(Vector2 position) => Queue.Enqueue((PointerPhase.Moved, position, 0));

    public static void QueueRelease(Vector2 position) => Queue.Enqueue((PointerPhase.Ended, position, 0));

    public static void QueueCancel() => Queue.Enqueue((PointerPhase.Canceled, default, 0));

    public static void QueueWheel(float notches) => Queue.Enqueue((PointerPhase.None, default, notches));

    /// <summary>Where the pointer is in a node's own space.</summary>
    public static Vector2 PositionIn(Node node) => node.ToLocal(Camera.Showing(node).ScreenToWorld(Position));

    internal static void Reset()
    {
        Queue.Clear();
        router = new PointerRouter();
        Pressing = null;
        (Phase, Position, Delta, Wheel) = (PointerPhase.None, default, default, 0);
    }

    internal static void Update()
    {
        var before = Position;
        Phase = IsDown ? PointerPhase.Stationary : PointerPhase.None;
        Wheel = 0;
        ReadQueue();
        Delta = Phase == PointerPhase.Began ? Vector2.Zero : Position - before;
        try
        {
            router.Route(Pressing);
        }
        catch (Exception cause)
        {
            Log.Fault(cause);
        }
    }

    /// <summary>Merges moves, and stops at the first press or release so that each gets a frame of its own.</summary>
    private static void ReadQueue()
    {
        while (Queue.TryPeek(out var next) && !(next.Phase == PointerPhase.Ended && Phase == PointerPhase.Moved))
        {
            Queue.TryDequeue(out _);
            switch (next.Phase)
            {
                case PointerPhase.None:
                    Wheel += next.Wheel;
                    break;
                case PointerPhase.Moved:
                    Phase = IsDown && next.Position != Position ? PointerPhase.Moved : Phase;
                    Position = next.Position;
                    break;
                case PointerPhase.Began when !IsDown:
                    (Phase, Position, PressPosition) = (next.Phase, next.Position, next.Position);
                    return;
                case PointerPhase.Ended when IsDown:
                    (Phase, Position) = (next.Phase, next.Position);
                    return;
                case PointerPhase.Canceled when IsDown:
                    Phase = next.Phase;
                    return;
            }
        }
    }
}
