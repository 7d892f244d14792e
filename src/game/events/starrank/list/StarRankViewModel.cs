/*
 * Runs the ordinary list window. Show subscribes to the countdown and the ranking, asks the server
 * and draws the rows the service already has; on a change, OnRankDataChange clears and redraws
 * them. Hide ends the banner, drops both subscriptions and empties the list, so the next Show
 * starts from no rows. The window must call Init before Show.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The list while points are collected: asked again at each showing, redrawn when the server answers.</summary>
public sealed partial class StarRankViewModel : WindowViewModel<StarRankViewModel>
{
    public static readonly Vector2 RowSize = new(560, 123);

    private readonly StarRankList list = new(RowSize);
    private readonly StarRankBanner banner = new();

    private IDisposable? listening;

    private static StarRankService Service => GameStart.Instance.StarRankService;

    public string Title => StarRankTexts.TitleOf(Service.IsSeafaringFestival);

    [ObservableProperty]
    public partial string CountdownStr { get; set; } = "";

    [ObservableProperty]
    public partial string MyRankNoStr { get; set; } = "";

    public IReadOnlyList<StarRankItemModel> Items => list.Items;

    public ICommand CloseCommand => Click(Close);

    public ICommand RuleCommand => Click(() =>
    {
        Interaction = false;
        GameStart.Instance.UIManager.OpenStarRankRuleWindow(Service.IsSeafaringFestival, _ => Interaction = true);
    });

    public void Init(RecyclingList listView, StarRankItem myRankingItem) => list.Init(listView, myRankingItem);

    public override void Show()
    {
        base.Show();
        banner.Begin();
        GameStart.Instance.WindowPopupCounter.AddPopupCount<StarRankWindow>();
        listening?.Dispose();
        listening = Service.Listen(onCountdown: OnCountdown);
        // Attached before the query so that the answer is not missed.
        Service.ActivityRankDataChange += OnRankDataChange;
        Service.QueryStarRank();
        OnCountdown(Service);
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        banner.End();
        listening?.Dispose();
        Service.ActivityRankDataChange -= OnRankDataChange;
        list.ClearItem();
        NotifyOpener();
    }

    private void Refresh()
    {
        list.RefreshRanking(Service);
        // Read after the refresh, which sets the own row even for an unlisted player: below 50
        // listed rows this is "51".
        MyRankNoStr = list.MyItemModel is { } own ? $"{own.RankNo}" : "";
    }

    private void OnRankDataChange(StarRankService service)
    {
        // A refresh appends and keeps an own row it already knows, so both are reset first.
        list.ClearItem();
        Refresh();
    }

    private void OnCountdown(StarRankService service) => CountdownStr = StarRankTexts.Countdown(service);
}
