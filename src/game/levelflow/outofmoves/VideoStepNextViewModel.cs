/*
 * Ends the ladder at once when the third video is watched, without opening another window.
 */
namespace Q.Framework.MatchGame;

/// <summary>After the second video; a third ends the ladder.</summary>
public sealed class VideoStepNextViewModel()
    : VideoLadderViewModel(videosWatched: 2, AdPlacement.RewardStepFinish, TrackEventID._2_relive_ad2_click)
{
    protected override void OnVideoEnded(bool isWatched)
    {
        Root.TrackEventService.TrackEvent(TrackEventID._2_relive_ad3_click);
        if (isWatched)
        {
            // The table's length serves as the video count, so StopAt reads its last entry.
            StopAt(MatchGameConst.AddStepWatchVideo.Length);
        }
    }
}
