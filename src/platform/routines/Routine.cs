/*
 * Advances nested sequences of steps on the caller's thread. Routines calls Resume at the start
 * and then once per update, and Resume repeats TakeStep until the routine is done or a frame
 * number or condition holds it back. The stack has the innermost sequence on top, and only that
 * one moves.
 */
namespace Tallowmere.Platform;

/// <summary>Steps under way: the handle by which they are stopped or awaited.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private readonly Component? owner;
    private readonly int epoch;
    private Func<bool>? condition;
    private int resumeFrame;
    private bool ended;

    internal Routine(IEnumerable<Wait> steps, Component? owner)
    {
        this.owner = owner;
        // IsDone compares this copy with the owner's current value, so a change there ends the
        // routine without a call to Stop.
        epoch = owner?.RoutineEpoch ?? 0;
        ended = owner is { IsDestroyed: true } or { Node.IsLive: false };
        nesting.Push(steps.GetEnumerator());
    }

    /// <summary>Finished, stopped, failed, or ended with its owner.</summary>
    public bool IsDone => ended || (owner is not null && owner.RoutineEpoch != epoch);

    /// <summary>Drops the remaining steps; their finally blocks do not run.</summary>
    public void Stop() => ended = true;

    internal void Resume()
    {
        try
        {
            while (!IsDone && GameTime.Frame >= resumeFrame && condition?.Invoke() != false)
            {
                condition = null;
                TakeStep();
            }
        }
        catch (Exception cause)
        {
            ended = true;
            Log.Fault(cause);
        }
    }

    private void TakeStep()
    {
        var steps = nesting.Peek();
        if (!steps.MoveNext())
        {
            nesting.Pop().Dispose();
            ended |= nesting.Count == 0;
            // The loop in Resume goes on with the outer sequence in the same frame.
            return;
        }

        switch (steps.Current.Awaited)
        {
            case IEnumerable<Wait> nested:
                nesting.Push(nested.GetEnumerator());
                break;
            case Func<bool> until:
                condition = until;
                break;
            default:
                // At frame 10 a wait of 0.5 seconds adds 30, so steps resume at frame 40.
                resumeFrame = GameTime.Frame + GameTime.FramesFor(steps.Current.Duration);
                break;
        }
    }
}
