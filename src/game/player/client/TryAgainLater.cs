namespace Q.Framework.MatchGame;

/// <summary>
/// When to try again what the game server did not take for now: after a pause that doubles from the first up to the
/// longest, then at the longest, counted since a try last passed; and at once when the server takes another request,
/// unless it said that it stores nothing for now and the try is a change, when an answer to a read says nothing and only
/// the pause or a change taken tries again. A try that the server answered, but with nothing of use, waits out its pause:
/// another answer shows nothing new. Every request that waits for the server and tries again does so through one of these.
/// </summary>
/// <param name="retry">The try, made on the main thread.</param>
/// <param name="triesChanges">Each try changes what the server holds; a read is shown through by any request taken.</param>
public sealed class TryAgainLater(float firstSeconds, float longestSeconds, Action retry, bool triesChanges = true)
{
    private readonly VisionTimer.Handle timer = new();

    // Tries that did not pass since one last did.
    private int failures;

    // How the last try that did not pass ended.
    private ServerAnswer failure;

    /// <summary>A try is due.</summary>
    public bool IsDue => timer.Active;

    /// <summary>A try did not pass: the next is due after the next pause, unless one is due already.</summary>
    public void Failed(ServerAnswer answer)
    {
        failure = answer;
        if (!timer.Active)
        {
            VisionTimer.In(Math.Min(firstSeconds * MathF.Pow(2, failures++), longestSeconds), Retry, timer);
        }
    }

    /// <summary>A try passed: nothing is due, and the next failure waits the first pause.</summary>
    public void Passed()
    {
        failures = 0;
        failure = default;
        VisionTimer.Cancel(timer);
    }

    /// <summary>
    /// The server took another request: the try due goes now, unless that shows nothing of it (above). Whether it went.
    /// </summary>
    public bool ServerTook(bool wasChange)
    {
        if (!timer.Active || failure.IsTaken || (triesChanges && failure.StoresNothingForNow && !wasChange))
        {
            return false;
        }

        Retry();
        return true;
    }

    /// <summary>Nothing is due any more, as when what waited has gone.</summary>
    public void Cancel() => VisionTimer.Cancel(timer);

    // Not due while it runs, so that a try that fails at once is due again.
    private void Retry()
    {
        VisionTimer.Cancel(timer);
        retry();
    }
}
