namespace Q.Framework.MatchGame;

/// <summary>A sub-task's row: its place in the chain, whether it is reached or paid, and its reward.</summary>
public sealed partial class TreasureItemViewModel : ObservableObject
{
    [ObservableProperty]
    public partial int TaskIndex { get; set; }

    [ObservableProperty]
    public partial bool IsReceived { get; set; }

    /// <summary>Paid or running.</summary>
    [ObservableProperty]
    public partial bool IsActivity { get; set; }

    [ObservableProperty]
    public partial Sprite? RewardIcon { get; set; }

    /// <summary>1 for a reward of several items.</summary>
    [ObservableProperty]
    public partial int RewardNum { get; set; }

    [ObservableProperty]
    public partial string RewardNumText { get; set; } = "";
}
