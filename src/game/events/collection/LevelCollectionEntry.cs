/*
 * Keeps the daily collection's panel in step with the service while the component is enabled.
 * OnEnable subscribes to the service and then paints once, and OnDisable drops the subscriptions.
 * Refresh repaints everything by way of OnCountdown and OnDouble, which also run alone when just a
 * time has changed.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// The daily collection under the level start window while it runs: time left, the running sub-task's bar and target,
/// and the double buff with its countdown. It follows the service while the window shows it.
/// </summary>
public sealed class LevelCollectionEntry : Component
{
    private const string NoCountdown = "Finish";

    public required Node panel;
    public required Label activityCountdownText;
    public required Image progressImage;
    public required Label progressRateText;
    public required Image targetImage;
    public required Node doubleCountdownObj;
    public required Label doubleCountdownText;

    private IDisposable? listening;

    private static DailyCollectionActivitiesService Service => GameStart.Instance.DailyCollectionActivitiesService;

    protected override void OnEnable()
    {
        // Drops a listener left from an earlier enable, so that one change does not refresh twice.
        listening?.Dispose();
        listening = Service.Listen(onState: Refresh, onCountdown: OnCountdown);
        Service.DoubleStateChange += OnDouble;
        Service.DoubleCountdownChange += OnDouble;
        // The events report only later changes, so the state that already stands is painted here.
        Refresh(Service);
    }

    protected override void OnDisable()
    {
        listening?.Dispose();
        Service.DoubleStateChange -= OnDouble;
        Service.DoubleCountdownChange -= OnDouble;
    }

    private void Refresh(DailyCollectionActivitiesService service)
    {
        // A finished chain leaves CurrentRunningTask null, which hides the panel.
        panel.Active = service.IsOpenActivity && service.CurrentRunningTask is not null;
        OnCountdown(service);
        (progressRateText.Text, progressImage.FillAmount) = TreasureViewModel.Progress();
        targetImage.Sprite = TreasureViewModel.TargetIcon();
        OnDouble(service);
    }

    private void OnCountdown(DailyCollectionActivitiesService service) =>
        activityCountdownText.Text = service.CountdownText(NoCountdown);

    private void OnDouble(DailyCollectionActivitiesService service)
    {
        // Runs on each second of the buff and when its state changes, so the badge comes and goes
        // without a full Refresh.
        doubleCountdownObj.Active = service.IsOpenActivity && service.CurrentRunningTask is not null && service.IsHasDoubleBUF;
        if (service.IsHasDoubleBUF && service.DoubleCountdown is { } countdown)
        {
            doubleCountdownText.Text = MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan);
        }
    }
}
