namespace Q.Framework.MatchGame;

/// <summary>
/// The running sub-task as the collection's home button and window show it: the time left, the bar toward the target
/// with its count, the target's picture and the reward's. Its owner passes its change notices on.
/// </summary>
public sealed partial class DailyCollectionProgress : ObservableObject
{
    private const string NoCountdown = "Finish";

    [ObservableProperty]
    public partial string CountdownText { get; private set; } = "";

    [ObservableProperty]
    public partial float Rate { get; private set; }

    [ObservableProperty]
    public partial string RateText { get; private set; } = "";

    [ObservableProperty]
    public partial Sprite? TargetIcon { get; private set; }

    [ObservableProperty]
    public partial Sprite? RewardIcon { get; private set; }

    [ObservableProperty]
    public partial string RewardText { get; private set; } = "";

    private static GameStart Game => GameStart.Instance;

    private static DailyCollectionActivitiesService Service => Game.DailyCollectionActivitiesService;

    public void FillCountdown() => CountdownText = Service.CountdownText(NoCountdown);

    /// <summary>The bar, and the pictures and reward of the running sub-task while there is one.</summary>
    public void FillTask()
    {
        (RateText, Rate) = TreasureViewModel.Progress();
        if (Service.CurrentRunningTask is { } task)
        {
            TargetIcon = TreasureViewModel.TargetIcon();
            RewardIcon = Game.SpriteData.GetSprite(task.IconID);
            RewardText = TreasureViewModel.RewardText(task);
        }
    }
}
