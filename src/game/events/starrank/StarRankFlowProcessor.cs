namespace Q.Framework.MatchGame;

/// <summary>
/// Opens by itself the teaser once, the reward when one is owed, or a first competition's window when a milestone waits.
/// When the final list is in and nothing is owed, it settles the competition so that the next one can begin.
/// </summary>
public sealed class StarRankFlowProcessor(StarRankService service) : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => Choose() switch
    {
        Pop.Teaser => service.IsSeafaringFestival
            ? UIWindowNameType.SeafaringFestivalStarRankTipWindow
            : UIWindowNameType.StarRankTipWindow,
        Pop.NewPlayerReward => UIWindowNameType.StarRankNewPlayerRewardWindow,
        Pop.Reward => service.IsSeafaringFestival
            ? UIWindowNameType.SeafaringFestivalStarRankRewardWindow
            : UIWindowNameType.StarRankRewardWindow,
        _ => UIWindowNameType.StarRankNewPlayerWindow,
    };

    private enum Pop
    {
        None,
        Teaser,
        NewPlayerReward,
        Reward,
        NewPlayer,
    }

    protected override bool WantsWindow()
    {
        if (!service.IsOpenActivity)
        {
            return false;
        }

        if (!service.IsCanJoinStarRank)
        {
            return service.IsOpenCollect && GameStart.Instance.WindowPopupCounter.GetPopupCount<StarRankTipWindow>() == 0;
        }

        var placeOwed = (service.IsOpenReward && !service.IsReward) || service.IsExistUnReward;
        if (!placeOwed)
        {
            return service.isExistNewPlayerReward();
        }

        // A list on its way is waited for through the step's delay: it is asked for as the home screen opens.
        return service.IsRequestRankList || IsOwed() || Settle();
    }

    private bool IsOwed() => service.IsExistMyReward() || service.isExistNewPlayerReward();

    /// <summary>
    /// The final list is in and pays the player nothing: the competition is settled. An empty list counts too, or the
    /// competition would never give way to the next. Without a list nothing is decided.
    /// </summary>
    private bool Settle()
    {
        if (service.RankList is not null)
        {
            service.SetRewardState();
        }

        return false;
    }

    protected override void Open(UIManager ui, Action onWindowHide)
    {
        var placeOwed = service.IsCanJoinStarRank && ((service.IsOpenReward && !service.IsReward) || service.IsExistUnReward);
        if (placeOwed && !IsOwed())
        {
            Settle();
            onWindowHide();
            return;
        }

        switch (Choose())
        {
            case Pop.Teaser:
                ui.OpenStarRankTipWindow(service.IsSeafaringFestival, false, _ => onWindowHide());
                break;
            case Pop.NewPlayerReward:
                ui.OpenStarRankNewPlayerRewardWindow(_ => onWindowHide());
                break;
            case Pop.Reward:
                ui.OpenStarRankRewardWindow(service.IsSeafaringFestival, _ => onWindowHide());
                break;
            case Pop.NewPlayer:
                ui.OpenStarRankNewPlayerWindow(_ => onWindowHide());
                break;
            default:
                onWindowHide();
                break;
        }
    }

    /// <summary>Which window the state asks for now; read again when the delayed open comes.</summary>
    private Pop Choose() =>
        !service.IsCanJoinStarRank ? Pop.Teaser
        : service.IsOpenReward || service.IsExistUnReward ? (service.IsNewPlayer ? Pop.NewPlayerReward : Pop.Reward)
        : service.IsOpenCollect && service.IsNewPlayer ? Pop.NewPlayer
        : Pop.None;
}
