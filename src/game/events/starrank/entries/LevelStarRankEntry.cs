namespace Q.Framework.MatchGame;

/// <summary>
/// The competition's badge on the level start window while the player collects: the place, the time left, and the
/// shell in a festival competition. It follows the service while the window shows it.
/// </summary>
public sealed class LevelStarRankEntry : Component
{
    public required Label[] numTexts;

    /// <summary>Index 0 the star, 1 the shell.</summary>
    public required Node[] iconGos;
    public required Label countdownText;

    public string NumTextStr
    {
        get => numTexts[0].Text;
        set => Array.ForEach(numTexts, label => label.Text = value);
    }

    public bool IsSeafaringFestivalActivity
    {
        get => iconGos[1].Active;
        set => (iconGos[0].Active, iconGos[1].Active) = (!value, value);
    }

    public string CountdownTextStr
    {
        get => countdownText.Text;
        set => countdownText.Text = value;
    }

    /// <summary>The badge itself: the component's node stays live so that it keeps following the service.</summary>
    public bool Visible
    {
        get => Badge.Active;
        set => Badge.Active = value;
    }

    private Node Badge => Node.Children[0];

    private IDisposable? listening;

    private static StarRankService Service => GameStart.Instance.StarRankService;

    protected override bool Ticks => false;

    protected override void OnEnable()
    {
        listening?.Dispose();
        listening = Service.Listen(onState: Refresh, onCountdown: OnCountdown);
        Service.ActivityRankDataChange += OnRankData;
        Refresh(Service);
    }

    protected override void OnDisable()
    {
        listening?.Dispose();
        Service.ActivityRankDataChange -= OnRankData;
    }

    private void Refresh(StarRankService service)
    {
        Visible = service.IsOpenCollect && service.IsCanJoinStarRank && service.GetCollectStarNum() > 0;
        IsSeafaringFestivalActivity = service.IsSeafaringFestival;
        OnRankData(service);
        OnCountdown(service);
    }

    private void OnRankData(StarRankService service) => NumTextStr = $"{service.MySellfRankNo + 1}";

    private void OnCountdown(StarRankService service) => CountdownTextStr = StarRankTexts.Countdown(service);
}
