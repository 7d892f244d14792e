namespace Q.Framework.MatchGame;

/// <summary>
/// The competition on the home screen from level 25: the player's place while taking part, the collect phase's time
/// left, and a click that opens what the competition's state calls for, after the player has chosen a name.
/// </summary>
public sealed class StarRankHomeEntry : HomeEntry
{
    public override HomeSlot Slot => HomeSlot.StarRank;

    public MainMenuStarRankEntry Widget { get; private set; } = null!;

    private IDisposable? listening;

    private static StarRankService Service => GameStart.Instance.StarRankService;

    public override void Show(MainMenuCenterViewModel centre)
    {
        listening?.Dispose();
        listening = Service.Listen(onState: Redraw, onCountdown: OnCountdown);
        Service.ActivityRankDataChange += Redraw;
        Service.QueryStarRank();
        Redraw(Service);
    }

    public override void Hide()
    {
        listening?.Dispose();
        Service.ActivityRankDataChange -= Redraw;
    }

    public override void Click()
    {
        var ui = GameStart.Instance.UIManager;
        if (string.IsNullOrEmpty(GameStart.Instance.PlayerManager.GetPlayerNick()))
        {
            ui.OpenSetPlayerInfoWindow(_ => OpenForState(ui));
            return;
        }

        OpenForState(ui);
    }

    protected override Button Build(Node column)
    {
        Widget = MainMenuStarRankEntryTemplate.Build(column);
        return Widget.mainButton;
    }

    private static void OpenForState(UIManager ui)
    {
        var service = Service;
        var festival = service.IsSeafaringFestival;
        if (!service.IsCanJoinStarRank)
        {
            ui.OpenStarRankTipWindow(festival, true);
        }
        else if (!service.IsOpenCollect)
        {
            if (service.IsNewPlayer)
            {
                ui.OpenStarRankNewPlayerRewardWindow();
            }
            else
            {
                ui.OpenStarRankRewardWindow(festival);
            }
        }
        else if (service.GetCollectStarNum() <= 0)
        {
            // Until the first points the player is on no list, and the teaser tells how to get on one.
            ui.OpenStarRankTipWindow(festival, true);
        }
        else if (service.IsNewPlayer)
        {
            ui.OpenStarRankNewPlayerWindow();
        }
        else
        {
            ui.OpenStarRankWindow(festival);
        }
    }

    private void Redraw(StarRankService service)
    {
        var points = service.GetCollectStarNum();
        Widget.Visible = service.IsOpenActivity && !(service.IsOpenReward && points <= 0);
        Widget.IsSeafaringFestivalActivity = service.IsSeafaringFestival;
        Widget.NoTextStr = points > 0 && service.IsCanJoinStarRank ? $"{service.MySellfRankNo + 1}" : "";

        // The badge under the place shows only with the place.
        foreach (var label in Widget.noTexts)
        {
            label.Node.Parent!.Active = Widget.NoTextStr != "" && label.Node.Active;
        }

        OnCountdown(service);
    }

    private void OnCountdown(StarRankService service) =>
        Widget.MainTextStr = service.IsOpenCollect ? service.CountdownText(StarRankTexts.Text(StarRankTexts.NoCountdown))
            : StarRankTexts.Text(StarRankTexts.NoCountdown);
}
