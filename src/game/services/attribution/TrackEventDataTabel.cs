/*
 * Holds the rows that map keys to tokens; a fresh table has an empty array, not null.
 */
namespace Q.Framework.MatchGame;

/// <summary>The attribution table.</summary>
public sealed class TrackEventDataTabel
{
    public const string AssetPath = MatchGameConst.Data + "TrackEventData.asset";

    public TrackEventData[] TrackEventDatas { get; set; } = [];
}
