namespace Tallowmere.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(float duration, object? awaited)
    {
        Duration = duration;
        Awaited = awaited;
    }

    public static Wait Frame => default;

    internal float Duration { get; }

    internal object? Awaited { get; }

    /// <summary>Zero or less takes one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Runs nested steps, starting at once; they stop with the routine that waits for them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps);

    /// <summary>Waits for a routine that runs by itself.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Tween tween) => Until(() => tween.IsDone);

    /// <summary>Asks at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
