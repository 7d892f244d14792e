using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// What keeps the file from serving for now: one run of failures, and the tries of the opening and the check, each tried
/// once at a time however many wait for it, none of them holding a thread meanwhile. After a failure the next try begins
/// only once the pause has passed, and whoever asks before gets that failure.
/// </summary>
internal sealed partial class FileState
{
    // The last try of the opening and of the full check, by their work; a change is tried by whoever makes it.
    private readonly Task[] tries = [Task.CompletedTask, Task.CompletedTask];
    private volatile FailureRun? trouble;

    /// <summary>Whether a change would be stored now: checked, and not in the pause after a change that failed.</summary>
    public bool TakesChanges
    {
        get
        {
            lock (gate)
            {
                return IsChecked && !IsClosed && Refusal(Work.Storing, isCounted: false) is null;
            }
        }
    }

    /// <summary>
    /// The failure that keeps the work from being tried during the pause after it, counted as one more refused; or null.
    /// </summary>
    public FileUnavailableException? Refusal(Work work, bool isCounted = true)
    {
        lock (gate)
        {
            if (trouble is not { } run || run.Work != work || !run.IsPausing(pacing.PauseAfterFailure))
            {
                return null;
            }

            if (isCounted)
            {
                run.Refused();
            }

            return run.Failure;
        }
    }

    /// <summary>A try failed for a cause that may pass: begins a run, or goes on with the one of that cause.</summary>
    /// <param name="trace">Given for a failure of an unknown kind, whose stack the log then shows.</param>
    /// <param name="isToldElsewhere">For a start refused, which tells it itself.</param>
    public void Failed(Work work, FileUnavailableException failure, Exception? trace = null, bool isToldElsewhere = false)
    {
        lock (gate)
        {
            if (trouble is { } run && run.Work == work && run.Failure.Message == failure.Message)
            {
                run.Again(failure);
                return;
            }

            trouble = new FailureRun(work, failure, path, trace, isToldElsewhere);
        }
    }

    public void Passed(Work work)
    {
        // Nothing failed: as every change finds it, with no lock.
        if (trouble is null)
        {
            return;
        }

        lock (gate)
        {
            if (trouble is { } run && run.Work == work)
            {
                run.Ended();
                trouble = null;
            }
        }
    }

    /// <summary>The last try of the work, whatever came of it, for a close to wait for.</summary>
    public Task LastTry(Work work)
    {
        lock (gate)
        {
            return tries[(int)work];
        }
    }

    /// <summary>
    /// The try under way, or a new one on a thread of its own. It faults with damage, a close, or
    /// <see cref="FileUnavailableException"/> once the log has told why.
    /// </summary>
    /// <param name="attempt">
    /// Told whether it runs beside its callers and so tells its own damage; says whether it passed, rather than stopping for
    /// a close or for damage.
    /// </param>
    public Task Current(Work work, Func<bool, bool> attempt, string? folder)
    {
        if (BeginTry(work, heedsPause: true, out var mine) is { } underWay)
        {
            return underWay;
        }

        _ = Task.Factory.StartNew(
            () => RunTry(work, attempt, folder, mine, isBeside: true),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        return mine.Task;
    }

    /// <summary>
    /// Tries here, or waits for the try under way: for a start, which tells a failure itself. One for another cause than
    /// damage or a close is thrown as <see cref="FileUnavailableException"/> that says what happened.
    /// </summary>
    public void TryHere(Work work, Func<bool, bool> attempt, string? folder)
    {
        var underWay = BeginTry(work, heedsPause: false, out var mine);
        if (underWay is null)
        {
            RunTry(work, attempt, folder, mine, isBeside: false);
        }

        (underWay ?? mine.Task).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The try of the work under way, or that of the last failure while its pause lasts, if <paramref name="heedsPause"/>;
    /// else null, with a new try begun in <paramref name="mine"/>, which its caller runs and ends by <see cref="EndTry"/>.
    /// </summary>
    private Task? BeginTry(Work work, bool heedsPause, out TaskCompletionSource mine)
    {
        mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            var last = tries[(int)work];
            if (!last.IsCompleted || (heedsPause && last.IsFaulted && Refusal(work) is not null))
            {
                return last;
            }

            tries[(int)work] = mine.Task;
            return null;
        }
    }

    /// <summary>
    /// Ends a try, telling its failure, unless it is the file's end or the close, which are told where they are met; so
    /// whoever sees the try ended also sees what it left.
    /// </summary>
    /// <param name="passed">Whether the work passed, rather than stopping for a close or for damage.</param>
    private void EndTry(
        Work work, TaskCompletionSource mine, bool passed, Exception? failure = null, bool isToldElsewhere = false)
    {
        lock (gate)
        {
            if (failure is null)
            {
                if (passed)
                {
                    Passed(work);
                }

                mine.SetResult();
                return;
            }

            if (failure is FileUnavailableException told && !FailureSort.IsEnd(told))
            {
                // A stack says nothing more of what the disk or another process did.
                var trace = told.InnerException is SqliteException or IOException or UnauthorizedAccessException or null
                    ? null
                    : told.InnerException;
                Failed(work, told, trace, isToldElsewhere);
            }

            mine.SetException(failure);
        }
    }

    private void RunTry(Work work, Func<bool, bool> attempt, string? folder, TaskCompletionSource mine, bool isBeside)
    {
        try
        {
            EndTry(work, mine, attempt(isBeside));
        }
        catch (Exception failure)
        {
            var told = FailureSort.IsEnd(failure) || failure is FileUnavailableException ? failure
                : FindGone() ? End!
                : FailureSort.Told(FailureSort.TroubleOf(failure, folder), failure, folder);
            EndTry(work, mine, passed: false, told, isToldElsewhere: !isBeside);
        }
    }

    /// <summary>
    /// A run of one failure that lasts: told in the log once as it begins, as a count at most once a minute while it goes on,
    /// and once as it ends. For a pause after each failure, the work is not tried again, so that a lasting failure costs the
    /// disk and the log nothing per request. Read and changed only under the state's lock.
    /// </summary>
    private sealed class FailureRun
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
        public FailureRun(Work work, FileUnavailableException failure, string? path, Exception? trace, bool isToldElsewhere)
        {
            // What fails, ahead of the cause, and that it works again.
            (failing, ended) = work switch
            {
                Work.Opening => ($"{path} could not be opened, and requests wait for the next try", $"{path} is open"),
                Work.Checking => (
                    $"The full check of {path} could not end, and changes wait for the next try",
                    $"The full check of {path} has ended"),
                _ => ($"{path} takes no changes, and refuses them for a while", $"{path} takes changes again"),
            };
            (Work, Failure) = (work, failure);
            failedAt = toldAt = Stopwatch.GetTimestamp();
            if (!isToldElsewhere)
            {
                Log.Error($"{failing}: {failure.Message}", trace);
            }
        }

        public Work Work { get; }

        /// <summary>What the last try met, and what those refused during the pause after it get.</summary>
        public FileUnavailableException Failure { get; private set; }

        /// <summary>
        /// Whether the last try failed within the pause: the next waits, and whoever asks is refused as it was.
        /// </summary>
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
    }
}
