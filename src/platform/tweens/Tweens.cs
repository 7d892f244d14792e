/*
 * Keeps playing tweens in one shared list, which Add fills and Reset empties. Update moves them by
 * the frame's time, skipping paused and nested ones. Only after that pass does it drop the
 * finished and nested.
 */
namespace Tallowmere.Platform;

/// <summary>Plays every tween, and makes those that are not about a node.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static Tween Float(float from, float to, float seconds, Action<float> set, object? target = null) =>
        new ValueTween(target, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween After(float seconds, Action callback, object? target = null) =>
        new ValueTween(target, seconds, static () => static _ => { }).OnComplete(callback);

    /// <summary>Kills the tweens of that target, and of a node's own components too.</summary>
    public static void Kill(object target)
    {
        foreach (var tween in Playing)
        {
            // Killing by component leaves the tweens aimed at its node running.
            if (!tween.IsNested && (tween.Target == target || (tween.Target as Component)?.Node == target))
            {
                tween.Kill();
            }
        }
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Reset() => Playing.Clear();

    internal static void Update()
    {
        // The count is taken once, so a tween added by a setter or callback first moves in the
        // next update.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            if (tween.IsNested || tween.Paused)
            {
                continue;
            }

            try
            {
                tween.Seek(tween.Elapsed += GameTime.Delta);
            }
            catch (Exception cause)
            {
                // A tween that throws is killed and logged, and the rest still move.
                tween.Kill();
                Log.Fault(cause);
            }
        }

        Playing.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }
}
