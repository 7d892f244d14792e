/*
 * Carries one video offer from its showing to the opener's answer. A claim plays the video, a full
 * watch sets IsWatchVideo and closes, and Hide notifies the opener, who can read the flag.
 * Subclasses supply the placement and text ids and can extend the steps.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>One question before a level: watch a video for a bonus, or go on without. The opener grants the bonus.</summary>
public abstract class VideoOfferViewModel<TSelf>(string placement, int titleId, int targetId, int buttonId)
    : WindowViewModel<TSelf>
    where TSelf : VideoOfferViewModel<TSelf>
{
    public string TitleText => this.GetLocalText(titleId);

    public string TargetText => this.GetLocalText(targetId);

    public string ButtonText => this.GetLocalText(buttonId);

    public bool IsWatchVideo { get; private set; }

    public ICommand ClaimCommand => Click(OnClickClaimBtn);

    public ICommand CloseCommand => Click(Close);

    protected static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        // Clears the answer of an earlier showing, so that declining now does not count as
        // watched.
        IsWatchVideo = false;
        Root.ZULTrackEventService.TrackEventAdButtonShow(placement);
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    protected virtual void OnClickClaimBtn()
    {
        Interaction = false;
        Root.AdsService.ShowTrackedVideo(placement, isWatched =>
        {
            // After an unfinished video the player can try again or decline; after a full one
            // input stays off while the window closes.
            Interaction = !isWatched;
            if (isWatched)
            {
                OnWatched();
            }
        });
    }

    protected virtual void OnWatched()
    {
        // The flag must be set before Close, since hiding notifies the opener. An override does
        // its own work before calling this.
        IsWatchVideo = true;
        Close();
    }
}
