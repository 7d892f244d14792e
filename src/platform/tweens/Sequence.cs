/*
 * Maps its own time onto child tweens: Insert keeps the entries sorted by start and stretches
 * Duration, and Show seeks them in that order.
 */
namespace Tallowmere.Platform;

/// <summary>Tweens and callbacks on one timeline. Build it in the frame it is made.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> entries = [];

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence Insert(float time, Action callback) => Insert(time, Tweens.After(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        // The length is read only here, so set a tween's delay and loops before inserting it; an
        // endless one counts as one cycle.
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time, int cycle)
    {
        // A child's callback may kill this sequence, and the later entries must then stay
        // untouched.
        for (var i = 0; i < entries.Count && !IsDone; i++)
        {
            entries[i].Tween.Seek(time - entries[i].Start);
        }
    }

    private protected override void Rewind() => entries.ForEach(static entry => entry.Tween.Restart());
}
