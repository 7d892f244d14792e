using System.Diagnostics;

namespace Tallowmere.Server;

/// <summary>
/// A run of one failure that lasts: told in the log once as it begins, as a count at most once a minute while it goes on,
/// and once as it ends. For a pause after each failure, the work is not tried again, so that a lasting failure costs the
/// disk and the log nothing per request. Read and changed only under <see cref="FileState"/>'s lock.
/// </summary>
internal sealed class FailureRun
{
    private static readonly TimeSpan CountEvery = TimeSpan.FromMinutes(1);

    private readonly string failing;
    private readonly string ended;
    private long failedAt;
    private long toldAt;
    private int sinceTold;
    private int inAll = 1;

    /// <param name="trace">Given for a failure of an unknown kind, whose stack the first line then shows.</param>
    /// <param name="isToldElsewhere">For a start refused, which tells the failure itself.</param>
    public FailureRun(FileWork work, FileUnavailableException failure, string? path, Exception? trace, bool isToldElsewhere)
    {
        (Work, Failure, (failing, ended)) = (work, failure, Words(work, path));
        failedAt = toldAt = Stopwatch.GetTimestamp();
        if (!isToldElsewhere)
        {
            Log.Error($"{failing}: {failure.Message}", trace);
        }
    }

    public FileWork Work { get; }

    /// <summary>What the last try met, and what those refused during the pause after it get.</summary>
    public FileUnavailableException Failure { get; private set; }

    /// <summary>Whether the last try failed within the pause: the next waits, and whoever asks is refused as it was.</summary>
    public bool IsPausing(TimeSpan pause) => Stopwatch.GetElapsedTime(failedAt) < pause;

    /// <summary>The same failure met again by a try.</summary>
    public void Again(FileUnavailableException failure)
    {
        (Failure, failedAt) = (failure, Stopwatch.GetTimestamp());
        Refused();
    }

    /// <summary>A request refused for it, with or without a try.</summary>
    public void Refused()
    {
        inAll++;
        sinceTold++;
        if (Stopwatch.GetElapsedTime(toldAt) >= CountEvery)
        {
            Log.Warning($"{failing}: still, {sinceTold} more refused since this was last told ({Failure.Message})");
            (toldAt, sinceTold) = (Stopwatch.GetTimestamp(), 0);
        }
    }

    public void Ended() => Log.Warning($"{ended}, after {inAll} refused in all");

    /// <summary>What fails, ahead of the cause, and that it works again.</summary>
    private static (string Failing, string Ended) Words(FileWork work, string? path) => work switch
    {
        FileWork.Opening => ($"{path} could not be opened, and requests wait for the next try", $"{path} is open"),
        FileWork.Checking => (
            $"The full check of {path} could not end, and changes wait for the next try", $"The full check of {path} has ended"),
        _ => ($"{path} takes no changes, and refuses them for a while", $"{path} takes changes again"),
    };
}
