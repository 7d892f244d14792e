namespace Q.Framework.MatchGame;

/// <summary>A free prop or moves for a video, for a player who starts a level with no booster.</summary>
public sealed class FreeRewardViewModel()
    : VideoOfferViewModel<FreeRewardViewModel>(AdPlacement.PropsGameBegin, titleId: 701, targetId: 702, buttonId: 703)
{
    private const int DeclineId = 704;

    public string CloseBtnText => this.GetLocalText(DeclineId);

    public override void Show()
    {
        Root.TrackEventService.TrackEvent(TrackEventID._2_open_levelframe_imp);
        base.Show();
    }

    protected override void OnClickClaimBtn()
    {
        Root.TrackEventService.TrackEvent(TrackEventID._2_levelframe_video_ad_click);
        base.OnClickClaimBtn();
    }

    protected override void OnWatched()
    {
        Root.TrackEventService.TrackEvent(TrackEventID._2_levelframe_video_ad_imp);
        Root.PlayerManager.SetPlayPropsGameBeginAdState();
        base.OnWatched();
    }
}
