/*
 * Drives the daily collection's window from the state of DailyCollectionActivitiesService. Show
 * subscribes to the service, starts a routine that fills Items row by row and fills the progress
 * and double-buff values; a state change repeats the build and the fill, while countdown changes
 * refresh only the times. Hide unsubscribes, stops the routine and empties the rows. The static
 * helpers for reward text, target icon and progress read the service directly, and the success
 * window's entry uses the first two as well.
 */
using System.Collections.ObjectModel;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The daily collection's window: the chain of sub-tasks with their rewards, the running one's progress toward its
/// target, the time left and the double buff's. It only closes.
/// </summary>
public sealed partial class TreasureViewModel : WindowViewModel
{
    private const int TitleId = 1151;

    /// <summary>The first build adds six rows in its first frame, then five a frame; later builds add all at once.</summary>
    private const int RowsPerFrame = 5;

    /// <summary>Rows from the first reached that stay above the list's top.</summary>
    private const int RowsAboveReached = 2;
    /// <summary>
    /// With this many rows reached or fewer, the list stays at its start.
    /// </summary>
    private const int ScrollFromReached = 3;

    /// <summary>What a cell shows for a reward of several items.</summary>
    private const string SeveralItems = "x1";

    private readonly DailyCollectionProgress progress = new();
    /// <summary>
    /// Set once a build has run to its end and kept over later showings; a build stopped halfway
    /// leaves it false, so the next one is spread over frames again.
    /// </summary>
    private bool isListBuilt;
    private Routine? listBuild;
    private IDisposable? listening;

    /// <summary>
    /// Passes on every change of progress as this model's own, with its arguments unchanged; the
    /// properties that read from progress store nothing themselves.
    /// </summary>
    public TreasureViewModel() => progress.PropertyChanged += (_, change) => OnPropertyChanged(change);

    public ObservableCollection<TreasureItemViewModel> Items { get; } = [];

    [ObservableProperty]
    public partial string Title { get; private set; } = "";

    public string ActivityCountdownText => progress.CountdownText;

    public float CollectionTargetRate => progress.Rate;

    public string CollectionTargetProgressText => progress.RateText;

    public Sprite? TargetIconSprite => progress.TargetIcon;

    public Sprite? RewardIconSprite => progress.RewardIcon;

    public string RewardNumStr => progress.RewardText;

    [ObservableProperty]
    public partial bool IsHasDoubleBuf { get; private set; }

    [ObservableProperty]
    public partial string DoubleCountdownText { get; private set; } = "";

    /// <summary>The window hands its list over when it is created.</summary>
    public ScrollArea? ScrollRect { get; set; }

    public Action? OnWindowHide { get; set; }

    public ICommand CloseCommand => Click(() => HideRequest.Raise());

    private static GameStart Game => GameStart.Instance;

    private static DailyCollectionActivitiesService Service => Game.DailyCollectionActivitiesService;

    public override void Show()
    {
        Game.WindowPopupCounter.AddPopupCount<TreasureView>();
        Title = this.GetLocalText(TitleId);
        listening?.Dispose();
        listening = Service.Listen(onState: OnActivityState, onCountdown: OnActivityCountdown);
        Service.DoubleCountdownChange += OnDoubleCountdown;
        Service.DoubleStateChange += OnDoubleState;
        StartListBuild();
        FillAll();
        Game.ZULTrackEventService.TrackEventCubePartyShow(Service.GetCurCollectTargetStage(), Service.IsHasDoubleBUF);
        Interaction = true;
    }

    /// <summary>The list's routine ends with the window, so that a later showing builds its rows once.</summary>
    public override void Hide()
    {
        listening?.Dispose();
        Service.DoubleCountdownChange -= OnDoubleCountdown;
        Service.DoubleStateChange -= OnDoubleState;
        listBuild?.Stop();
        Items.Clear();
        base.Hide();
        OnWindowHide?.Invoke();
    }

    public override void ReleaseOpener() => OnWindowHide?.Invoke();

    /// <summary>A reward's count as the item shows it, or "x1" for several items.</summary>
    internal static string RewardText(DailyCollectionSubTaskItemInfo task) =>
        task.RewardId.Count == 1 && Game.ItemTypeData.GetItem(task.RewardId[0]) is { } item
            ? MatchGameUtil.KnapsackItemNumToString(item.KnapsackItemType, task.RewardNum[0])
            : SeveralItems;

    /// <summary>
    /// Null when the item data has no item for the target's id.
    /// </summary>
    internal static Sprite? TargetIcon() =>
        Game.ItemTypeData.GetItem(Service.GetCollectTargetId()) is { } item ? Game.SpriteData.GetSprite(item.IconID) : null;

    /// <summary>
    /// 12 collected of 40 gives "12/40" and 0.3. With no running sub-task the bar is full at "1/1".
    /// The rate is not capped here.
    /// </summary>
    internal static (string Text, float Rate) Progress() => Service.CurrentRunningTask is { } task
        ? ($"{Service.CurrentCollectionTargetNum}/{task.TargetNum}", (float)Service.CurrentCollectionTargetNum / task.TargetNum)
        : ("1/1", 1);

    private void OnActivityCountdown(DailyCollectionActivitiesService service) => progress.FillCountdown();

    private void OnActivityState(DailyCollectionActivitiesService service)
    {
        // A row's flags are computed only when it is built, so a sub-task that was paid or began
        // to run needs the rows built anew.
        StartListBuild();
        FillAll();
    }

    private void OnDoubleCountdown(DailyCollectionActivitiesService service) => FillDoubleCountdown();

    private void OnDoubleState(DailyCollectionActivitiesService service) => FillDouble();

    private void StartListBuild()
    {
        // The old routine must stop before the rows are cleared, or a half-finished build would go
        // on adding its rows among the new ones.
        listBuild?.Stop();
        Items.Clear();
        listBuild = Routines.Start(BuildList());
    }

    private void FillAll()
    {
        progress.FillCountdown();
        progress.FillTask();
        FillDouble();
    }

    private void FillDouble()
    {
        // The badge needs a running sub-task as well as the buff, so it disappears when the chain
        // is finished even if the buff still has time left.
        IsHasDoubleBuf = Service.CurrentRunningTask is not null && Service.IsHasDoubleBUF;
        FillDoubleCountdown();
    }

    private void FillDoubleCountdown()
    {
        // Without the buff or its countdown the text keeps its last value; FillDouble hides the
        // badge when the buff is gone.
        if (Service.IsHasDoubleBUF && Service.DoubleCountdown is { } countdown)
        {
            DoubleCountdownText = MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan);
        }
    }

    private Steps BuildList()
    {
        var tasks = Service.CurrentSubTasks;
        if (tasks.Count == 0)
        {
            // An empty chain has no rows to divide by below, so the list just goes to its start
            // and counts as built.
            ScrollRect?.Progress = 0;
            isListBuilt = true;
            yield break;
        }

        // Counts the paid rows and the running one, to place the scroll position below.
        var reached = 0;
        for (var i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i];
            var received = task.ActiveType == DailyCollectionActivitiesService.EarnType.Received;
            var row = new TreasureItemViewModel
            {
                IsReceived = received,
                IsActivity = received || task.ActiveType == DailyCollectionActivitiesService.EarnType.Active,
                RewardIcon = Game.SpriteData.GetSprite(task.IconID),
                RewardNum = task.RewardId.Count == 1 ? task.RewardNum[0] : 1,
                RewardNumText = RewardText(task),
                TaskIndex = i + 1,
            };
            reached += row.IsActivity ? 1 : 0;
            Items.Add(row);
            // Since 0 % 5 is 0, the test for i > 0 keeps the first row from taking a frame alone.
            if (!isListBuilt && i > 0 && i % RowsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        // The scroll position is set a frame after the last row is added, so that it applies to a
        // list that already holds them.
        yield return Wait.Frame;
        // A fraction of the whole chain: with 10 sub-tasks, 3 reached gives 0, 4 reached gives (4
        // - 2) / 10 = 0.2, and all 10 reached gives 0.8.
        ScrollRect?.Progress = reached > ScrollFromReached ? (float)(reached - RowsAboveReached) / tasks.Count : 0;
        isListBuilt = true;
    }
}
