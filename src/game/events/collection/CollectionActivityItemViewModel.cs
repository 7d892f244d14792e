using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The home screen's daily collection: time left, the bar toward the running sub-task, its target and reward.</summary>
public sealed partial class CollectionActivityItemViewModel : ObservableObject
{
    private const string NoCountdown = "Finish";

    [ObservableProperty]
    public partial string ActivityCountdownText { get; private set; } = "";

    [ObservableProperty]
    public partial float CollectionTargetRate { get; private set; }

    [ObservableProperty]
    public partial string CollectionTargetProgressText { get; private set; } = "";

    [ObservableProperty]
    public partial Sprite? TargetIconSprite { get; private set; }

    [ObservableProperty]
    public partial bool RewardVisible { get; set; }

    [ObservableProperty]
    public partial Sprite? RewardIconSprite { get; private set; }

    [ObservableProperty]
    public partial string RewardNumText { get; private set; } = "";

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
        listening?.Dispose();
        listening = Service.Listen(onState: OnState, onCountdown: OnCountdown);
        RefreshUI();
    }

    public void Hide()
    {
        listening?.Dispose();
        RewardVisible = false;
    }

    public void RefreshUI()
    {
        Visible = Service.IsOpenActivity;
        OnCountdown(Service);
        (CollectionTargetProgressText, CollectionTargetRate) = TreasureViewModel.Progress();
        if (Service.CurrentRunningTask is { } task)
        {
            TargetIconSprite = TreasureViewModel.TargetIcon();
            RewardIconSprite = GameStart.Instance.SpriteData.GetSprite(task.IconID);
            RewardNumText = TreasureViewModel.RewardText(task);
        }
    }

    private void OnCountdown(DailyCollectionActivitiesService service) =>
        ActivityCountdownText = service.CountdownText(NoCountdown);

    private void OnState(DailyCollectionActivitiesService service) => RefreshUI();
}
