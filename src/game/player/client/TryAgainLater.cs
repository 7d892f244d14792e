namespace Q.Framework.MatchGame;

/// <summary>
/// When to try again what the game server did not take for now: after a pause that doubles from the first up to the
/// longest, then at the longest, counted since a try last passed; and at once when the server takes another request,
/// unless it said that it stores nothing for now and the try is a change, when an answer to a read says nothing and only
/// the pause or a change taken tries again. A try that the server answered, but with nothing of use, waits out its pause:
/// another answer shows nothing new. Every request that waits for the server and tries again does so through one of these,
/// which alone hears from the client that the server took a request.
/// </summary>
/// <param name="retry">The try, made on the main thread.</param>
/// <param name="triesChanges">Each try changes what the server holds; a read is shown through by any request taken.</param>
/// <param name="firstSeconds">The first pause: the record's unless given.</param>
public sealed class TryAgainLater
{
    // The record's pauses, which its uploads, its question and the star list's total keep, and the longest of every one: a
    // check of a large file, or another program's lock, may outlast any few tries.
    public const float FirstPauseSeconds = 1;
    public const float LongestPauseSeconds = 60;

    private readonly float firstSeconds;
    private readonly Action retry;
    private readonly bool triesChanges;
    private readonly VisionTimer.Handle timer = new();

    // Tries that did not pass since one last did.
    private int failures;

    // How the last try that did not pass ended.
    private ServerAnswer failure;

    public TryAgainLater(
        PlayerHttpService http, Action retry, bool triesChanges = true, float firstSeconds = FirstPauseSeconds)
    {
        (this.firstSeconds, this.retry, this.triesChanges) = (firstSeconds, retry, triesChanges);
        http.ServerTook += OnServerTook;
    }

    /// <summary>A try waits for its pause or for the server's next answer; while it does, nothing else sends it.</summary>
    public bool IsWaiting => timer.Active;

    /// <summary>A try did not pass: the next waits for the next pause, unless one waits already.</summary>
    public void Failed(ServerAnswer answer)
    {
        failure = answer;
        if (!timer.Active)
        {
            VisionTimer.In(Math.Min(firstSeconds * MathF.Pow(2, failures++), LongestPauseSeconds), Retry, timer);
        }
    }

    /// <summary>A try passed: nothing waits, and the next failure waits the first pause.</summary>
    public void Passed()
    {
        failures = 0;
        failure = default;
        VisionTimer.Cancel(timer);
    }

    /// <summary>Nothing waits any more, as when what waited has gone.</summary>
    public void Cancel() => VisionTimer.Cancel(timer);

    /// <summary>The server took another request: the try waiting goes now, unless that shows nothing of it (above).</summary>
    private void OnServerTook(bool wasChange)
    {
        if (timer.Active && !failure.IsTaken && !(triesChanges && failure.StoresNothingForNow && !wasChange))
        {
            Retry();
        }
    }

    // Not waiting while it runs, so that a try that fails at once waits again.
    private void Retry()
    {
        VisionTimer.Cancel(timer);
        retry();
    }
}
