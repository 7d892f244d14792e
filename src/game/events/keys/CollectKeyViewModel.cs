/*
 * Turns the key service's state into the texts, bar fill and key counts that the window binds to.
 * Show subscribes first and then fills the properties itself, so the window need not wait for a
 * notice. After that a countdown notice rewrites only the time left, while a state notice rewrites
 * the time and the progress.
 */
using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The run's keys against its goal and the time left.</summary>
public sealed partial class CollectKeyViewModel : WindowViewModel<CollectKeyViewModel>
{
    private const int TitleId = 401;
    private const int TipId = 402;
    private const string NoCountdown = "Finish";
    private const string ProgressFormat = "{0}/{1}";

    private readonly CollectKeyService collectKeyService = GameStart.Instance.CollectKeyTaskService;
    private IDisposable? listening;

    [ObservableProperty]
    public partial string Title { get; private set; } = "";

    [ObservableProperty]
    public partial string TipText { get; private set; } = "";

    [ObservableProperty]
    public partial string CollectionTargetProgressText { get; private set; } = "";

    /// <summary>0 to 1 of the goal; full when today has no row.</summary>
    [ObservableProperty]
    public partial float CollectionTargetRate { get; private set; }

    /// <summary>Keys held, and the goal, for the row of key pictures.</summary>
    [ObservableProperty]
    public partial (int Held, int Goal) Keys { get; private set; }

    [ObservableProperty]
    public partial string ActivityCountdownText { get; private set; } = "";

    public ICommand CloseCommand => Click(Close);

    public override void Show()
    {
        base.Show();
        // Showing again without a Hide would otherwise leave the earlier handlers on the service
        // with nothing left to remove them.
        listening?.Dispose();
        listening = collectKeyService.Listen(onState: OnStateChanged, onCountdown: OnCountdownChanged);
        RefreshProgress();
        Title = this.GetLocalText(TitleId);
        TipText = this.GetLocalText(TipId);

        // The first tick fills the countdown; until then it shows what the service has.
        OnCountdownChanged(collectKeyService);
    }

    public override void Hide()
    {
        listening?.Dispose();
        base.Hide();
        NotifyOpener();
    }

    /// <summary>
    /// The fallback appears only while the service has no countdown; a finished one still supplies
    /// its last remaining time.
    /// </summary>
    private void OnCountdownChanged(CollectKeyService service) => ActivityCountdownText = service.CountdownText(NoCountdown);

    private void OnStateChanged(CollectKeyService service)
    {
        OnCountdownChanged(service);
        RefreshProgress();
    }

    private void RefreshProgress()
    {
        // No running task, or a goal of 0, becomes 1 held of 1: "1/1", a full bar and one lit key.
        // With 7 held of 5 the text stays "7/5" while the rate is clamped to 1.
        var goal = collectKeyService.CurrentRunningTask?.CollectKeyNum ?? 0;
        var held = goal > 0 ? collectKeyService.CurrentCollectionTargetNum : 1;
        goal = Math.Max(goal, 1);
        CollectionTargetProgressText = string.Format(CultureInfo.InvariantCulture, ProgressFormat, held, goal);
        CollectionTargetRate = Math.Clamp(held / (float)goal, 0, 1);
        Keys = (held, goal);
    }
}
