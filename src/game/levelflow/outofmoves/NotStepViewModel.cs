/*
 * Adds a video to the coin offer. A watched video closes this window and passes GameData and
 * OnWindowHide to the first ladder rung, which then owes the result. An unwatched one leaves the
 * offer open.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>A run's first continue, for coins or for the first video of the ladder.</summary>
public sealed class NotStepViewModel : MovesOfferViewModel
{
    private const int VideoTipId = 205;

    /// <summary>
    /// The video promises the minimum, without the bonus that AddStepNum may hold after lost
    /// levels.
    /// </summary>
    public string AddStepVideoTipText => Tip(VideoTipId, MatchGameConst.AddMinStepCountAfterFailled);

    public ICommand VideoCommand => Click(OnClickVideoBtn);

    public override void Show()
    {
        base.Show();
        Root.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.NotStep);
        Root.TrackEventService.TrackEvent(TrackEventID._2_relive_imp);
    }

    private void OnClickVideoBtn()
    {
        Interaction = false;
        Root.ZULTrackEventService.TrackEventAdButtonClick(AdPlacement.NotStep);
        Root.ZULTrackEventService.TrackEventAdStart(AdPlacement.NotStep);
        Root.AdsService.PlayNotStepAd((isWatched, revenue) =>
        {
            Root.ZULTrackEventService.TrackEventAdEnd(AdPlacement.NotStep, isWatched, revenue);
            // Clicks come back only if the player stays here.
            Interaction = !isWatched;
            if (isWatched)
            {
                Close();
                Root.UIManager.OpenVideoRewardStepWindow(GameData, OnWindowHide);
            }
        });
    }
}
