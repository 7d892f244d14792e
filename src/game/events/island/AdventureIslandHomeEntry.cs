namespace Q.Framework.MatchGame;

/// <summary>
/// The island on the home screen while it runs and a chest is left: the bar toward the next chest and the island's own
/// countdown. Points won in levels fly into it before they count.
/// </summary>
public sealed class AdventureIslandHomeEntry : HomeEntry, ILiveEventHomeCollect
{
    private const int NoCountdownId = 2501;
    private const float ReadyLandingSeconds = 0.5f;
    private const float FillSeconds = 0.5f;
    private const float SettleSeconds = 0.3f;

    public override HomeSlot Slot => HomeSlot.AdventureIsland;

    public MainMenuAdventureIslandEntry Widget { get; private set; } = null!;

    public bool HasPending => Island.IsOpenActivity && Island.IsHasUnReceiveTask;

    private IDisposable? listening;

    private static AdventureIslandService Island => GameStart.Instance.AdventureIslandService;

    public override void Show(MainMenuCenterViewModel centre)
    {
        listening?.Dispose();
        listening = Island.Listen(onState: Redraw, onCountdown: OnCountdown);
        Redraw(Island);
    }

    public override void Hide()
    {
        listening?.Dispose();
    }

    public override void Click() => GameStart.Instance.UIManager.OpenAdventureIslandWindow();

    public void BeginFlow()
    {
    }

    public void Collect(Action onDone)
    {
        var points = Island.TargetCollection();
        if (points > 0)
        {
            LiveEventFlyIn.Play(Widget, points, () => Land(points), onDone);
        }
        else
        {
            onDone();
        }
    }

    protected override Button Build(Node column)
    {
        Widget = MainMenuAdventureIslandEntryTemplate.Build(column);
        return Widget.mainButton;
    }

    /// <summary>The points are booked as they land; the bar then fills to its new share, unless a chest already waited.</summary>
    private Steps Land(int points)
    {
        var wasReady = Island.IsExistUnReceive;
        Island.CollectTarget(points);
        if (wasReady)
        {
            yield return Wait.Seconds(ReadyLandingSeconds);
            yield break;
        }

        yield return Wait.For(LiveEventFlyIn.Fill(Widget, Island.FillValue, FillSeconds));
        yield return Wait.Seconds(SettleSeconds);
    }

    private void Redraw(AdventureIslandService island)
    {
        Widget.Visible = island.IsOpenActivity && !island.IsCollectFullFinish;
        Widget.FillValue = island.FillValue;
        Widget.NumberTipVisible = false;
        OnCountdown(island);
    }

    /// <summary>The island's own time left, never another event's.</summary>
    private void OnCountdown(AdventureIslandService island)
    {
        if (island.IsOpenActivity)
        {
            Widget.MainTextStr = island.CountdownText(GameStart.Instance.LanguageService.GetLocalText(NoCountdownId));
        }
    }
}
