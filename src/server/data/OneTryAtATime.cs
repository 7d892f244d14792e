namespace Tallowmere.Server;

/// <summary>
/// Work tried once at a time, however many wait for it; none of them holds a thread meanwhile. After a failure the next try
/// begins only once the pause has passed, and whoever asks before gets that failure. Which try is under way, whether it
/// ended and what it left are the <see cref="FileState"/>'s, under its lock.
/// </summary>
/// <param name="attempt">
/// Told whether it runs beside its callers and so tells its own damage; says whether it passed, rather than stopping for a
/// close or for damage.
/// </param>
internal sealed class OneTryAtATime(FileWork work, Func<bool, bool> attempt, FileState state, string? folder)
{
    /// <summary>The last try, whatever came of it, for a close to wait for.</summary>
    public Task Last => state.LastTry(work);

    /// <summary>
    /// The try under way, or a new one on a thread of its own. It faults with damage, a close, or
    /// <see cref="FileUnavailableException"/> once the log has told why.
    /// </summary>
    public Task Current()
    {
        if (state.BeginTry(work, heedsPause: true, out var mine) is { } underWay)
        {
            return underWay;
        }

        _ = Task.Factory.StartNew(
            () => Run(mine, isBeside: true), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return mine.Task;
    }

    /// <summary>
    /// Tries here, or waits for the try under way: for a start, which tells a failure itself. One for another cause than
    /// damage or a close is thrown as <see cref="FileUnavailableException"/> that says what happened.
    /// </summary>
    public void TryHere()
    {
        var underWay = state.BeginTry(work, heedsPause: false, out var mine);
        if (underWay is null)
        {
            Run(mine, isBeside: false);
        }

        (underWay ?? mine.Task).GetAwaiter().GetResult();
    }

    private void Run(TaskCompletionSource mine, bool isBeside)
    {
        try
        {
            state.EndTry(work, mine, attempt(isBeside));
        }
        catch (Exception failure)
        {
            var told = FailureSort.IsEnd(failure) || failure is FileUnavailableException ? failure
                : state.IsGoneFromPath() ? state.End!
                : FailureSort.Told(FailureSort.TroubleOf(failure, folder), failure, folder);
            state.EndTry(work, mine, passed: false, told, isToldElsewhere: !isBeside);
        }
    }
}
