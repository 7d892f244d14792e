using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>What keeps the file from serving for now: one run of failures, and the tries of the opening and the check.</summary>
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
                return IsChecked && !IsClosed && Refusal(FileWork.Storing, isCounted: false) is null;
            }
        }
    }

    /// <summary>
    /// The failure that keeps the work from being tried during the pause after it, counted as one more refused; or null.
    /// </summary>
    public FileUnavailableException? Refusal(FileWork work, bool isCounted = true)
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
    public void Failed(FileWork work, FileUnavailableException failure, Exception? trace = null, bool isToldElsewhere = false)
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

    public void Passed(FileWork work)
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
    public Task LastTry(FileWork work)
    {
        lock (gate)
        {
            return tries[(int)work];
        }
    }

    /// <summary>
    /// The try of the work under way, or that of the last failure while its pause lasts, if <paramref name="heedsPause"/>;
    /// else null, with a new try begun in <paramref name="mine"/>, which its caller runs and ends by <see cref="EndTry"/>.
    /// </summary>
    public Task? BeginTry(FileWork work, bool heedsPause, out TaskCompletionSource mine)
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
    public void EndTry(
        FileWork work, TaskCompletionSource mine, bool passed, Exception? failure = null, bool isToldElsewhere = false)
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
}
