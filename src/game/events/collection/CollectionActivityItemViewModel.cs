/*
 * Feeds the home entry from a DailyCollectionProgress, which works out the texts, rate and icons,
 * while this class keeps only what is visible and clickable. Show subscribes to the service and
 * refreshes everything; after that a countdown tick refills only the time, and a state change
 * refills all. Hide ends the subscription.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The home screen's daily collection: time left, the bar toward the running sub-task, its target and reward.</summary>
public sealed partial class CollectionActivityItemViewModel : ObservableObject
{
    private readonly DailyCollectionProgress progress = new();

    /// <summary>
    /// The properties below only read from progress and raise nothing themselves, so its changes
    /// are passed on as this object's own.
    /// </summary>
    public CollectionActivityItemViewModel() => progress.PropertyChanged += (_, change) => OnPropertyChanged(change);

    public string ActivityCountdownText => progress.CountdownText;

    public float CollectionTargetRate => progress.Rate;

    public string CollectionTargetProgressText => progress.RateText;

    public Sprite? TargetIconSprite => progress.TargetIcon;

    [ObservableProperty]
    public partial bool RewardVisible { get; set; }

    public Sprite? RewardIconSprite => progress.RewardIcon;

    public string RewardNumText => progress.RewardText;

    [ObservableProperty]
    public partial bool Visible { get; set; }

    [ObservableProperty]
    public partial bool Interaction { get; set; } = true;

    public ICommand RewardCommand => new RelayCommand(() =>
    {
        GameStart.Instance.AudioService.PlayButtonClick();
        RewardVisible = !RewardVisible;
    });

    private IDisposable? listening;

    private static DailyCollectionActivitiesService Service => GameStart.Instance.DailyCollectionActivitiesService;

    public void Show()
    {
        // Ends the earlier subscription, so that a repeated Show does not handle each tick twice.
        listening?.Dispose();
        listening = Service.Listen(onState: OnState, onCountdown: OnCountdown);
        RefreshUI();
    }

    public void Hide()
    {
        listening?.Dispose();
        // Shuts the bubble, so that the entry does not come back with it open.
        RewardVisible = false;
    }

    public void RefreshUI()
    {
        Visible = Service.IsOpenActivity;
        progress.FillCountdown();
        progress.FillTask();
    }

    private void OnCountdown(DailyCollectionActivitiesService service) => progress.FillCountdown();

    private void OnState(DailyCollectionActivitiesService service) => RefreshUI();
}
