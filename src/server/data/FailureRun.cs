using System.Diagnostics;

namespace Tallowmere.Server;

/// <summary>
/// A run of one failure that lasts: told in the log once as it begins, as a count at most once a minute while it goes on,
/// and once as it ends. For a pause after each failure, the work is not tried again, so that a lasting failure costs the
/// disk and the log nothing per request.
/// </summary>
/// <param name="failing">Says what fails, ahead of the cause.</param>
/// <param name="ended">Says that it works again.</param>
internal sealed class FailureRun(string failing, string ended, Func<TimeSpan> pause)
{
    private static readonly TimeSpan CountEvery = TimeSpan.FromMinutes(1);

    private readonly Lock telling = new();

    // The cause as told, while the run lasts.
    private string? cause;
    private long failedAt;
    private long toldAt;
    private int sinceTold;
    private int inAll;

    /// <summary>Whether the last try failed within the pause: the next waits, and whoever asks is refused as it was.</summary>
    public bool IsPausing
    {
        get
        {
            lock (telling)
            {
                return cause is not null && Stopwatch.GetElapsedTime(failedAt) < pause();
            }
        }
    }

    /// <param name="trace">Given for a failure of an unknown kind, whose stack the first line then shows.</param>
    public void Failed(string why, Exception? trace = null)
    {
        lock (telling)
        {
            failedAt = Stopwatch.GetTimestamp();
            if (cause != why)
            {
                // A new cause begins a run of its own.
                (cause, toldAt, sinceTold, inAll) = (why, failedAt, 0, 1);
                Log.Error($"{failing}: {why}", trace);
                return;
            }

            Counted();
        }
    }

    /// <summary>A request refused during the pause, without a try.</summary>
    public void Refused()
    {
        lock (telling)
        {
            if (cause is not null)
            {
                Counted();
            }
        }
    }

    public void Passed()
    {
        lock (telling)
        {
            if (cause is not null)
            {
                Log.Warning($"{ended}, after {inAll} refused in all");
                cause = null;
            }
        }
    }

    private void Counted()
    {
        inAll++;
        sinceTold++;
        if (Stopwatch.GetElapsedTime(toldAt) >= CountEvery)
        {
            Log.Warning($"{failing}: still, {sinceTold} more refused since this was last told ({cause})");
            (toldAt, sinceTold) = (Stopwatch.GetTimestamp(), 0);
        }
    }
}
