/*
 * Packs the counters as compressed JSON, and gives an empty dictionary rather than null when the
 * text unpacks to nothing, so callers can add to it at once.
 */
namespace Q.Framework.MatchGame;

/// <summary>The counters of analytics and attribution, by event key.</summary>
public sealed class PlayerTrackEventRecordData
{
    public Dictionary<string, TrackEventRecordData> record = [];

    public static string ToTrackEventRecordString(PlayerTrackEventRecordData data) => RecordText.Pack(data.record);

    public static PlayerTrackEventRecordData ToTrackEventRecordData(string? text) =>
        new() { record = RecordText.Unpack<Dictionary<string, TrackEventRecordData>>(text) ?? [] };
}
