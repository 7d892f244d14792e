namespace Q.Framework.MatchGame;

/// <summary>A named counter with a time stamp.</summary>
public sealed class TrackEventRecordData
{
    public string? eventKey;
    public int trackTimes;
    public long trackDateTicks;
}
