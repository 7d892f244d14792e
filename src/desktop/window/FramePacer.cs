using System.Diagnostics;

namespace Tallowmere.Desktop;

/// <summary>Keeps the game at sixty steps a second by sleeping. MonoGame's own fixed step spins, and keeps a core busy.</summary>
internal sealed class FramePacer
{
    private const int MostCatchUpSteps = 6;
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>How long until the next step is due; nothing once it is late.</summary>
    public TimeSpan Wait => due > clock.Elapsed ? due - clock.Elapsed : TimeSpan.Zero;

    /// <summary>Waits for the next step and says how many to take: more than one only when a whole step behind.</summary>
    public int AwaitSteps()
    {
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }

        var steps = Math.Max(1, 1 + (int)((clock.Elapsed - due) / Step));
        due += steps * Step;
        return Math.Min(steps, MostCatchUpSteps);
    }
}
