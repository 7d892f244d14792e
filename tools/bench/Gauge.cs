/*
 * Times actions, counts their allocations and reads the process's age and memory; the median
 * builds on the single timing and drops the warm-up runs first.
 */
using System.Diagnostics;

namespace Tallowmere.Tools;

/// <summary>The measurements that benches are made of.</summary>
internal static class Gauge
{
    public const int WarmUpRuns = 60;

    public static double MemoryMb => Environment.WorkingSet / (double)(1 << 20);

    /// <summary>
    /// StartTime is local time; DateTimeOffset adds its offset, so the subtraction holds in any
    /// time zone.
    /// </summary>
    public static double SecondsSinceStart =>
        (TimeProvider.System.GetUtcNow() - new DateTimeOffset(Process.GetCurrentProcess().StartTime)).TotalSeconds;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median, which a busy machine disturbs least.</summary>
    public static double MedianMilliseconds(Action action, int runs = 300)
    {
        // By default the action runs 360 times, the first 60 are dropped, and index 150 of the
        // sorted rest is taken. An action that uses something up on each call must allow for the
        // warm-up.
        var times = Enumerable.Range(0, WarmUpRuns + runs).Select(_ => Milliseconds(action)).ToList();
        return times[WarmUpRuns..].Order().ElementAt(runs / 2);
    }

    /// <summary>On this thread, for each run.</summary>
    public static double AllocatedBytes(Action action, int runs = 300)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            action();
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }
}
