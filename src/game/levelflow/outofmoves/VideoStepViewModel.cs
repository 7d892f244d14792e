/*
 * Leads on to the second rung when the video was watched; otherwise this one stays open with its
 * clicks back on.
 */
namespace Q.Framework.MatchGame;

/// <summary>After the first video.</summary>
public sealed class VideoStepViewModel()
    : VideoLadderViewModel(videosWatched: 1, AdPlacement.RewardStep, TrackEventID._2_relive_ad1_click)
{
    protected override void OnVideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            Close();
            Root.UIManager.OpenVideoRewardStepFinishWindow(GameData, OnWindowHide);
        }
    }
}
