using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>A rung of the video ladder: play on with its moves, or watch one more video. The rungs do not add up.</summary>
public abstract class VideoLadderViewModel(int videosWatched, string placement, string showEvent) : ContinueViewModel
{
    private const int TitleId = 206;
    private const int TipId = 207;
    private const int CloseId = 208;

    public string HardLevelText => this.GetLocalText(TitleId);

    public string AddStepTipText => this.GetLocalText(TipId);

    public string CloseText => this.GetLocalText(CloseId);

    public ICommand CloseCommand => Click(() => StopAt(videosWatched));

    public ICommand VideoCommand => Click(OnClickVideoBtn);

    public override void Show()
    {
        base.Show();
        Root.ZULTrackEventService.TrackEventAdButtonShow(placement);
        Root.TrackEventService.TrackEvent(showEvent);
    }

    /// <summary>The videos already watched still count.</summary>
    public override void ReleaseOpener() => StopAt(videosWatched);

    protected abstract void OnVideoEnded(bool isWatched);

    protected void StopAt(int videos)
    {
        Close();
        GoOn(MatchGameConst.AddStepWatchVideo[videos - 1], videos);
    }

    private void OnClickVideoBtn()
    {
        Interaction = false;
        Root.AdsService.ShowTrackedVideo(placement, isWatched =>
        {
            Interaction = !isWatched;
            OnVideoEnded(isWatched);
        });
    }
}
