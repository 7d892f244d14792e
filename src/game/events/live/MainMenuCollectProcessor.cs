namespace Q.Framework.MatchGame;

/// <summary>
/// The home screen's first step: every entry with points won in levels flies them in, all at the same time, and the step
/// is done when the last has landed. It never counts as a pop-up.
/// </summary>
public sealed class MainMenuCollectProcessor : FlowProcessor
{
    private readonly List<ILiveEventHomeCollect> windowTypes = [];
    private int flying;

    public override void Initialize()
    {
        base.Initialize();
        isAddCount = false;
    }

    public override bool NeedToProcess()
    {
        windowTypes.Clear();
        foreach (var entry in Entries())
        {
            entry.BeginFlow();
            if (entry.HasPending)
            {
                windowTypes.Add(entry);
            }
        }

        return windowTypes.Count > 0;
    }

    /// <summary>Without the home screen nothing is taken: what is pending waits for the next pass.</summary>
    public override void Process()
    {
        if (windowTypes.Count == 0 || GameStart.Instance.UIManager.MainMenu is null)
        {
            isDone = true;
            return;
        }

        flying = windowTypes.Count;
        foreach (var entry in windowTypes.ToArray())
        {
            entry.Collect(OnAnimFinishListener);
        }
    }

    public void OnProcessorFinish() => isDone = true;

    private static IEnumerable<ILiveEventHomeCollect> Entries() =>
        GameStart.Instance.UIManager.MainMenu?.MainMenuCenterViewModel.Entries.OfType<ILiveEventHomeCollect>() ?? [];

    private void OnAnimFinishListener()
    {
        if (--flying <= 0)
        {
            isDone = true;
        }
    }
}
