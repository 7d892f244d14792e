namespace Tallowmere.Platform;

/// <summary>A change over time. It plays from the moment it is made, and dies with a destroyed target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Keeps a sum of frame times from falling just short of a duration.</summary>
    private const float Tolerance = 1e-4f;

    private Action? completed;
    private float delay;
    private int loops = 1;
    private int cycle;
    private bool finished;
    private bool killed;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds this tween by.</summary>
    public object? Target { get; }

    /// <summary>Of one cycle, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsDone => finished || killed || Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public bool Paused { get; set; }

    /// <summary>Driven by a sequence and no longer by the frame.</summary>
    internal bool IsNested { get; set; }

    internal double Elapsed { get; set; }

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected bool Yoyo { get; private set; }

    public Tween Eased(Ease ease) => With(() => Ease = ease);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <summary>
    /// Plays that many cycles; with <paramref name="yoyo"/> every second one runs backwards (not for sequences).
    /// </summary>
    public Tween Looped(int cycles = Forever, bool yoyo = false) => With(() => (loops, Yoyo) = (cycles, yoyo));

    public Tween OnComplete(Action? callback) => With(() => completed += callback);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => killed = true;

    /// <summary>Moves forward to a time counted from the tween's beginning, its delay included.</summary>
    internal void Seek(double time)
    {
        if (IsDone || time + Tolerance < delay)
        {
            return;
        }

        var isEnd = Duration <= 0 || (loops != Forever && time + Tolerance >= TotalDuration);
        var current = isEnd ? Math.Max(loops - 1, 0) : (int)((time - delay) / Duration);
        for (; cycle < current; cycle++)
        {
            Show(Duration, cycle);
            Rewind();
        }

        Show(isEnd ? Duration : (float)(time - delay - current * (double)Duration), current);
        if (isEnd && !IsDone)
        {
            finished = true;
            completed?.Invoke();
        }
    }

    /// <summary>Makes a nested tween ready for its sequence's next cycle.</summary>
    internal void Restart()
    {
        (finished, cycle) = (false, 0);
        Rewind();
    }

    private protected abstract void Show(float time, int cycle);

    private protected virtual void Rewind()
    {
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
