/*
 * Keeps a send count and the day of the last send for each token in the player's save, reached
 * through PlayerManager.
 */
namespace Q.Framework.MatchGame;

/// <summary>Reads and stores the counter records in the player's save.</summary>
public static class TrackEventUtil
{
    /// <summary>A record made for an absent key is not stored.</summary>
    public static TrackEventRecordData? GetRecordData(string key, PlayerManager playerManager, bool defaultValueIfNull = false) =>
        playerManager.GetTrackEventRecordData(key) ?? (defaultValueIfNull ? NewRecord(key, 0, Clock.Now.Date.Ticks) : null);

    public static TrackEventRecordData NewRecord(string key, int times = 0, long ticks = 0) =>
        new() { eventKey = key, trackTimes = times, trackDateTicks = ticks };

    /// <summary>
    /// A null record, or one without a key, is ignored.
    /// </summary>
    public static void RecordData(TrackEventRecordData? record, PlayerManager playerManager)
    {
        if (record?.eventKey is not null)
        {
            playerManager.SetTrackEventRecordData(record.eventKey, record);
        }
    }

    /// <summary>
    /// Replaces the stored record instead of changing it: with trackTimes at 2 it writes 3, and
    /// with no record it writes 1. Sends on the same day carry equal ticks, because the time of day
    /// is cut off.
    /// </summary>
    public static void RecordTrackEvent(string token, PlayerManager playerManager)
    {
        var sent = GetRecordData(token, playerManager)?.trackTimes ?? 0;
        RecordData(NewRecord(token, sent + 1, Clock.Now.Date.Ticks), playerManager);
    }
}
