/*
 * Keeps the counters behind the analytics as records stored through TrackEventUtil, and derives
 * daily counts, streaks and runs on one level from them. Counter reads a record, Store writes a
 * new one, and the other helpers build on these two. A missing record counts as zero. Expiry is
 * checked when a count is read or raised; nothing resets it in between.
 */
using Property = Q.Framework.MatchGame.ZULUserEventData;

namespace Q.Framework.MatchGame;

// A counter record has two numbers. The second is mostly a time stamp, but also holds a revenue sum or a level id.
public sealed partial class ZULTrackEventService
{
    public void TrackEventWatchVideo()
    {
        Store(Property.total_ad_times, Times(Property.total_ad_times) + 1);
        UserAdd((Property.total_ad_times, 1));

        // The first video of a day starts at 1 with a new stamp; later ones raise the count and
        // keep that stamp. A count of 4 from yesterday becomes 1, one from today 5.
        var today = Counter(Property.today_ad_times) is { } record && LocalSeconds.DaysSince(record.trackDateTicks) <= 0
            ? Store(Property.today_ad_times, record.trackTimes + 1, record.trackDateTicks)
            : Store(Property.today_ad_times, 1, LocalSeconds.Now);
        UserSet((Property.today_ad_times, today.trackTimes));
    }

    public void TrackEventGameFinish(bool isSuccess)
    {
        // Each finish stamps both counters, so the age of the failure record decides for both. A
        // loss within a day of two others gives 3 failures and 0 successes; a day or more later it
        // gives 1 and 0.
        var goesOn = Counter(Property.continuous_failure) is { } last && !LocalSeconds.IsADayOld(last.trackDateTicks);
        var failures = goesOn ? Times(Property.continuous_failure) : 0;
        var successes = goesOn ? Times(Property.continuous_success) : 0;
        Store(Property.continuous_failure, isSuccess ? 0 : failures + 1, LocalSeconds.Now);
        Store(Property.continuous_success, isSuccess ? successes + 1 : 0, LocalSeconds.Now);
    }

    private TrackEventRecordData? Counter(string key) => TrackEventUtil.GetRecordData(key, playerManager);

    private int Times(string key) => Counter(key)?.trackTimes ?? 0;

    /// <summary>In micro-units.</summary>
    private long AdRevenue(string key) => Counter(key)?.trackDateTicks ?? 0;

    /// <summary>
    /// The new record carries both numbers, so leaving out the second writes 0 there instead of
    /// keeping the old value.
    /// </summary>
    private TrackEventRecordData Store(string key, int times, long second = 0)
    {
        var record = TrackEventUtil.NewRecord(key, times, second);
        TrackEventUtil.RecordData(record, playerManager);
        return record;
    }

    /// <summary>Starts again, and says so, on a new day.</summary>
    private int TodayAdTimes()
    {
        if (Counter(Property.today_ad_times) is { } record && LocalSeconds.DaysSince(record.trackDateTicks) > 0)
        {
            /// <summary>
            /// The zero gets today's stamp, so the user property is reset once for a new day and
            /// not at each call.
            /// </summary>
            Store(Property.today_ad_times, 0, LocalSeconds.Now);
            UserSet((Property.today_ad_times, 0));
        }

        return Times(Property.today_ad_times);
    }

    /// <summary>A streak lapses 24 hours after its last level.</summary>
    private int Streak(string key)
    {
        if (Counter(key) is { } record && LocalSeconds.IsADayOld(record.trackDateTicks))
        {
            Store(key, 0, LocalSeconds.Now);
        }

        return Times(key);
    }

    /// <summary>
    /// The second number holds the level here, not a time. Level 7 twice gives 1, then 2; level 8
    /// gives 1, and going back to 7 starts at 1 again.
    /// </summary>
    private int CountInARow(string key, int level)
    {
        var before = Counter(key) is { } record && record.trackDateTicks == level ? record.trackTimes : 0;
        return Store(key, before + 1, level).trackTimes;
    }

    private int CountToday(string key)
    {
        var before = Counter(key) is { } record && LocalSeconds.DaysSince(record.trackDateTicks) <= 0 ? record.trackTimes : 0;
        return Store(key, before + 1, LocalSeconds.Now).trackTimes;
    }
}
