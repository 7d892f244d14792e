/*
 * Delivers named events to callbacks that take up to five arguments. The AddEvent and RemoveEvent
 * overloads fix the callback's type for the caller, then pass it as a plain Delegate to Add and
 * Remove, which keep one static dictionary. TriggerEvent casts each stored delegate back to the
 * Action that fits its own arguments. The name alone is the key, so everyone using a name has to
 * agree on the argument types, or the cast throws InvalidCastException during delivery.
 */
namespace Q.Framework.MatchGame;

/// <summary>The game-wide event bus: a name, its listeners in the order they were added, and synchronous delivery.</summary>
public static class EventManager
{
    // An array is replaced, never edited, so a delivery keeps the listeners it began with.
    private static readonly Dictionary<string, Delegate[]> Listeners = [];

    public static void AddEvent(string eventName, Action callback) => Add(eventName, callback);

    public static void AddEvent<T1>(string eventName, Action<T1> callback) => Add(eventName, callback);

    public static void AddEvent<T1, T2>(string eventName, Action<T1, T2> callback) => Add(eventName, callback);

    public static void AddEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> callback) => Add(eventName, callback);

    public static void AddEvent<T1, T2, T3, T4>(string eventName, Action<T1, T2, T3, T4> callback) => Add(eventName, callback);

    public static void AddEvent<T1, T2, T3, T4, T5>(string eventName, Action<T1, T2, T3, T4, T5> callback) =>
        Add(eventName, callback);

    public static void RemoveEvent(string eventName, Action callback) => Remove(eventName, callback);

    public static void RemoveEvent<T1>(string eventName, Action<T1> callback) => Remove(eventName, callback);

    public static void RemoveEvent<T1, T2>(string eventName, Action<T1, T2> callback) => Remove(eventName, callback);

    public static void RemoveEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> callback) => Remove(eventName, callback);

    public static void RemoveEvent<T1, T2, T3, T4>(string eventName, Action<T1, T2, T3, T4> callback) =>
        Remove(eventName, callback);

    public static void RemoveEvent<T1, T2, T3, T4, T5>(string eventName, Action<T1, T2, T3, T4, T5> callback) =>
        Remove(eventName, callback);

    /// <summary>
    /// Runs the listeners on the caller's stack before it returns. An exception from one of them
    /// reaches the caller, and the listeners after it are not called. A name with no listeners does
    /// nothing.
    /// </summary>
    public static void TriggerEvent(string eventName)
    {
        foreach (var listener in ListenersOf(eventName))
        {
            ((Action)listener)();
        }
    }

    /// <summary>
    /// T1 comes from the argument's compile-time type unless it is spelled out: passing an int
    /// literal looks for an Action of int, and a listener added as an Action of long fails the
    /// cast.
    /// </summary>
    public static void TriggerEvent<T1>(string eventName, T1 arg1)
    {
        foreach (var listener in ListenersOf(eventName))
        {
            ((Action<T1>)listener)(arg1);
        }
    }

    public static void TriggerEvent<T1, T2>(string eventName, T1 arg1, T2 arg2)
    {
        foreach (var listener in ListenersOf(eventName))
        {
            ((Action<T1, T2>)listener)(arg1, arg2);
        }
    }

    public static void TriggerEvent<T1, T2, T3>(string eventName, T1 arg1, T2 arg2, T3 arg3)
    {
        foreach (var listener in ListenersOf(eventName))
        {
            ((Action<T1, T2, T3>)listener)(arg1, arg2, arg3);
        }
    }

    public static void TriggerEvent<T1, T2, T3, T4>(string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        foreach (var listener in ListenersOf(eventName))
        {
            ((Action<T1, T2, T3, T4>)listener)(arg1, arg2, arg3, arg4);
        }
    }

    public static void TriggerEvent<T1, T2, T3, T4, T5>(string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5)
    {
        foreach (var listener in ListenersOf(eventName))
        {
            ((Action<T1, T2, T3, T4, T5>)listener)(arg1, arg2, arg3, arg4, arg5);
        }
    }

    /// <summary>
    /// True means at least one listener, because Remove drops the key together with the last one.
    /// </summary>
    public static bool IsContainsEvent(string eventName) => Listeners.ContainsKey(eventName);

    /// <summary>
    /// A delivery already under way still runs through the array it holds.
    /// </summary>
    public static void RemoveAllEvents() => Listeners.Clear();

    private static Delegate[] ListenersOf(string eventName) => Listeners.GetValueOrDefault(eventName, []);

    /// <summary>
    /// Does not look for duplicates: a callback added twice is called twice and needs two removals.
    /// </summary>
    private static void Add(string eventName, Delegate callback) => Listeners[eventName] = [.. ListenersOf(eventName), callback];

    private static void Remove(string eventName, Delegate callback)
    {
        var listeners = ListenersOf(eventName);
        // Delegates are equal when target and method are equal, so naming the same method of the
        // same object again finds it, while a lambda written out a second time does not. The first
        // match goes: removing A from [A, B, A] leaves [B, A].
        var index = Array.IndexOf(listeners, callback);
        if (index < 0)
        {
            return;
        }

        if (listeners.Length == 1)
        {
            Listeners.Remove(eventName);
        }
        else
        {
            Listeners[eventName] = [.. listeners[..index], .. listeners[(index + 1)..]];
        }
    }
}
