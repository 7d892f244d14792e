/*
 * Judges a token by its row's TrackType and the record kept for the player; TrackEventHandlerProxy
 * asks here first, then sends and records. Asking can itself change data, because a finished cycle
 * resets the stored count.
 */
using Q.Framework.MatchGame.TrackEvent;

namespace Q.Framework.MatchGame;

/// <summary>Says whether a token may be sent again.</summary>
public static class TrackEventDecider
{
    public static bool ShouldTrackEvent(TrackEventData? row, PlayerManager playerManager)
    {
        if (row is null)
        {
            return false;
        }

        // Without a record the token passes whatever its type; the type decides only once a record
        // exists.
        return TrackEventUtil.GetRecordData(row.EventToken, playerManager) is not { } record || row.TrackType switch
        {
            TrackType.Repeat => true,
            TrackType.Once => record.trackTimes <= 0,
            TrackType.RepeatForDays => RestartCycle(record, row.Cycle, playerManager),
            _ => throw new ArgumentOutOfRangeException(nameof(row), row.TrackType, "Unknown track type."),
        };
    }

    private static bool RestartCycle(TrackEventRecordData record, float cycleDays, PlayerManager playerManager)
    {
        // Counts whole days: with a Cycle of 7, 6 days block and 7 pass; a Cycle of 1.5 needs 2.
        var days = (Clock.Now.Date.Ticks - record.trackDateTicks) / TimeSpan.TicksPerDay;
        if (days < cycleDays)
        {
            return false;
        }

        record.trackTimes = 0;
        TrackEventUtil.RecordData(record, playerManager);
        return true;
    }
}
