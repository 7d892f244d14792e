namespace Q.Framework.MatchGame;

/// <summary>
/// When to try again what the game server did not take for now: after a pause that doubles from the first up to the
/// longest, then at the longest, counted since a try last passed; and at once when the server takes another request,
/// unless it said that it stores nothing for now, when an answer to a read says nothing and only the pause or a change
/// taken tries again. Every request that waits for the server and tries again does so through one of these.
/// </summary>
/// <param name="retry">The try, made on the main thread.</param>
public sealed class TryAgainLater(float firstSeconds, float longestSeconds, Action retry)
{
    private readonly VisionTimer.Handle timer = new();

    // Tries that did not pass since one last did.
    private int failures;

    // The last try was refused by a server that stores nothing for now.
    private bool waitsOutPause;

    /// <summary>A try is due.</summary>
    public bool IsDue => timer.Active;

    /// <summary>A try did not pass: the next is due after the next pause, unless one is due already.</summary>
    public void Failed(ServerAnswer answer)
    {
        waitsOutPause = answer.StoresNothingForNow;
        if (!timer.Active)
        {
            VisionTimer.In(Math.Min(firstSeconds * MathF.Pow(2, failures++), longestSeconds), retry, timer);
        }
    }

    /// <summary>A try passed: nothing is due, and the next failure waits the first pause.</summary>
    public void Passed()
    {
        failures = 0;
        waitsOutPause = false;
        VisionTimer.Cancel(timer);
    }

    /// <summary>
    /// The server took another request: the try due goes now, unless the server said that it stores nothing for now and
    /// the request was no change. Whether it went.
    /// </summary>
    public bool ServerTook(bool wasChange)
    {
        if (!timer.Active || (waitsOutPause && !wasChange))
        {
            return false;
        }

        VisionTimer.Cancel(timer);
        retry();
        return true;
    }

    /// <summary>Nothing is due any more, as when what waited has gone.</summary>
    public void Cancel() => VisionTimer.Cancel(timer);
}
