/*
 * Keeps one stored record per window type in the settings and reads it afresh on each call, so the
 * class holds no state of its own. A missing record counts as all zeros.
 */
namespace Q.Framework.MatchGame;

/// <summary>Remembers how often each window has popped up by itself, in all and today.</summary>
public sealed class WindowPopupCounter
{
    private const string PopupTimesKey = "PopupTimesToday";

    public int GetPopupCount<TWindow>() => Read<TWindow>().count;

    public int GetPopupCountToday<TWindow>()
    {
        var info = Read<TWindow>();
        var today = TimeUtil.GetStartTimeInThisDay().Ticks;
        if (info.lastPopupTicks >= today)
        {
            return info.todayCount;
        }

        // The stored record is from an earlier day, so today's count restarts here, on a read; the
        // total is kept.
        Write<TWindow>(info with { todayCount = 0, lastPopupTicks = today });
        return 0;
    }

    public void AddPopupCount<TWindow>(int times = 1) =>
        Write<TWindow>(new(GetPopupCount<TWindow>() + times, GetPopupCountToday<TWindow>() + times, Clock.Now.Ticks));

    /// <summary>
    /// The type's full name is part of the key, so renaming or moving a window class starts its
    /// counts again from zero.
    /// </summary>
    private static string KeyOf<TWindow>() => typeof(TWindow).FullName + PopupTimesKey;

    private static WindowPopupCounterInfo Read<TWindow>() =>
        FrameServices.Settings.GetObject(KeyOf<TWindow>(), PopupCounterJson.Default.WindowPopupCounterInfo)
        ?? new(0, 0, 0);

    private static void Write<TWindow>(WindowPopupCounterInfo info) =>
        FrameServices.Settings.SetObject(KeyOf<TWindow>(), info, PopupCounterJson.Default.WindowPopupCounterInfo);

    public sealed record WindowPopupCounterInfo(int count, int todayCount, long lastPopupTicks);
}
