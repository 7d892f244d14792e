namespace Tallowmere.Server;

/// <summary>
/// How long the file's handling pauses after a failure before it tries again, and how long it waits for another program.
/// </summary>
internal sealed class FilePacing
{
    /// <summary>Long enough that a lasting failure costs little; short beside the 4 s that a request may wait.</summary>
    public TimeSpan PauseAfterFailure { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a change waits for another program that holds the file to let go: well under the 5 s that a game waits.
    /// </summary>
    public TimeSpan LockAwaitedAtMost { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>How long a check waits for another program that holds even the reads back: as long as SQLite would.</summary>
    public TimeSpan ReadsHeldAtMost { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How often, with no request coming, the server looks whether its file and the two beside it are still at their path,
    /// so that a side file removed is folded in before a kill could lose what only the open connections hold.
    /// </summary>
    public TimeSpan PathLookedAtEvery { get; set; } = TimeSpan.FromSeconds(1);
}
