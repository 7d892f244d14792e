namespace Tallowmere.Platform;

/// <summary>Tweens and callbacks on one timeline. Build it in the frame it is made.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    public Sequence Append(Action callback) => Append(Tweens.After(0, callback));

    /// <summary>Together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float time, Action callback) => Insert(time, Tweens.After(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time, int cycle)
    {
        for (var i = 0; i < entries.Count && !IsDone; i++)
        {
            entries[i].Tween.Seek(time - entries[i].Start);
        }
    }

    private protected override void Rewind() => entries.ForEach(static entry => entry.Tween.Restart());
}
