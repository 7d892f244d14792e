using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Work tried once at a time, on a thread of its own, however many wait for it; none of them holds a thread meanwhile.
/// After a failure the next try begins only once the run's pause has passed, and whoever asks before gets that failure.
/// </summary>
/// <param name="work">
/// Told whether it runs beside its callers and so tells its own damage; says whether it passed, rather than stopping for a
/// close or for damage.
/// </param>
internal sealed class OneTryAtATime(Func<bool, bool> work, FailureRun failures, string? folder)
{
    private readonly Lock beginning = new();
    private Task last = Task.CompletedTask;

    /// <summary>The last try, whatever came of it, for a close to wait for.</summary>
    public Task Last
    {
        get
        {
            lock (beginning)
            {
                return last;
            }
        }
    }

    /// <summary>
    /// The try under way, or a new one. It faults with damage, a close, or <see cref="FileUnavailableException"/> once the
    /// log has told why.
    /// </summary>
    public Task Current()
    {
        lock (beginning)
        {
            if (!last.IsCompleted)
            {
                return last;
            }

            if (last.IsFaulted && failures.IsPausing)
            {
                failures.Refused();
                return last;
            }

            last = Task.Factory.StartNew(
                TryBeside, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            return last;
        }
    }

    /// <summary>
    /// Tries here, or waits for the try under way: for a start, which tells a failure itself. One for another cause than
    /// damage or a close is thrown as <see cref="FileUnavailableException"/> that says what happened.
    /// </summary>
    public void TryHere()
    {
        var mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task underWay;
        lock (beginning)
        {
            underWay = last;
            if (underWay.IsCompleted)
            {
                last = mine.Task;
            }
        }

        if (!underWay.IsCompleted)
        {
            underWay.GetAwaiter().GetResult();
            return;
        }

        try
        {
            _ = work(false);
            mine.SetResult();
        }
        catch (Exception failure) when (!FailureSort.IsDamage(failure) && !FailureSort.IsClose(failure))
        {
            var told = FailureSort.Told(FailureSort.TroubleOf(failure, folder), failure, folder);
            mine.SetException(told);
            throw told;
        }
        catch (Exception failure)
        {
            mine.SetException(failure);
            throw;
        }
    }

    private void TryBeside()
    {
        try
        {
            if (work(true))
            {
                failures.Passed();
            }
        }
        catch (Exception failure) when (!FailureSort.IsDamage(failure) && !FailureSort.IsClose(failure))
        {
            var told = FailureSort.Told(FailureSort.TroubleOf(failure, folder), failure, folder);

            // A stack says nothing more of what the disk or another process did.
            failures.Failed(
                told.Message, failure is SqliteException or IOException or UnauthorizedAccessException ? null : failure);
            throw told;
        }
    }
}
