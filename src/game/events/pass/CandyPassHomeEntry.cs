/*
 * Draws the pass's home button and carries won stars from the pending record into the pass. Build
 * makes the widget, Show subscribes to the service and draws, and Hide unsubscribes. In a flow,
 * BeginFlow clears the open-window flag, Collect flies the pending stars in, and Land books them
 * and sets the flag again if something was unlocked. Progress lives in the service; the widget
 * mirrors it through Redraw, and Land reads IsCanReward back from it.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// The pass on the home screen: hidden below level 30, locked up to 37, then the bar toward the running task, the
/// rewards waiting and the month's countdown. Stars won in levels fly into it before they count.
/// </summary>
public sealed class CandyPassHomeEntry : HomeEntry, ILiveEventHomeCollect
{
    private const int LockedId = 751;
    private const int ReadyId = 1219;
    private const int DoneId = 1802;
    private const float ReadyLandingSeconds = 0.5f;
    private const float FillSeconds = 0.5f;
    private const float SettleSeconds = 0.3f;

    public override HomeSlot Slot => HomeSlot.CandyPass;

    public MainMenuCandyPassEntry Widget { get; private set; } = null!;

    public bool HasPending => Pass.IsOpenActivity && Pass.IsHasUnReceiveTask;

    private IDisposable? listening;

    private static CandyPassService Pass => GameStart.Instance.CandyPassService;

    private static string Text(int id) => GameStart.Instance.LanguageService.GetLocalText(id);

    public override void Show(MainMenuCenterViewModel centre)
    {
        listening?.Dispose();
        listening = Pass.Listen(onState: Redraw, onCountdown: OnCountdown);
        Pass.TaskStateChange += Redraw;
        Redraw(Pass);
    }

    public override void Hide()
    {
        listening?.Dispose();
        // The service outlives this screen's visit, so a handler left on it would keep redrawing a
        // hidden entry.
        Pass.TaskStateChange -= Redraw;
    }

    public override void Click()
    {
        if (!Widget.IsLock)
        {
            GameStart.Instance.UIManager.OpenCandyPassWindow();
        }
    }

    public void BeginFlow() => Pass.SetIsOpenWindow(false);

    public void Collect(Action onDone)
    {
        // Asking has a side effect: the service marks these stars as in flight and answers 0 until
        // CollectStar books them, so a positive count must end in Land.
        var stars = Pass.TargetCollection();
        if (stars > 0)
        {
            LiveEventFlyIn.Play(Widget, stars, () => Land(stars), onDone);
        }
        else
        {
            // With nothing to fly, the caller still has to hear that this step is over.
            onDone();
        }
    }

    protected override Button Build(Node column)
    {
        Widget = MainMenuCandyPassEntryTemplate.Build(column);
        return Widget.mainButton;
    }

    /// <summary>The bar fills with the flown stars before they are booked; the reward-ready look books them at once.</summary>
    private Steps Land(int stars)
    {
        bool unlocked;
        if (Widget.IsCanReward)
        {
            Pass.CollectStar(stars);
            unlocked = Pass.UnlockToNextTask();
            yield return Wait.Seconds(ReadyLandingSeconds);
        }
        else
        {
            // The stars are not booked yet, so they are added here: 3 landing on 4 booked, with a
            // StarNum of 10, fill the bar to 0.7. The cast avoids integer division, and Max avoids
            // dividing by zero.
            var total = stars + Pass.CurrentCollectionTargetNum;
            var to = Pass.CurrentRunningTask is { } task ? (float)total / Math.Max(task.StarNum, 1)
                : Pass.IsOpenCollectCoin ? (float)total / MatchGameConst.CandyPassTargetCollectCoin
                : 1;
            yield return Wait.For(LiveEventFlyIn.Fill(Widget, to, FillSeconds));
            Pass.CollectStar(stars);
            unlocked = Pass.UnlockToNextTask();
            yield return Wait.Seconds(SettleSeconds);
        }

        // CandyPassFlowProcessor reads this flag to decide whether the window opens by itself.
        Pass.SetIsOpenWindow(unlocked);
    }

    private void Redraw(CandyPassService pass)
    {
        Widget.IsCanReward = false;
        if (!pass.IsOpenActivity)
        {
            var level = GameStart.Instance.PlayerManager.GetPlayerLevel();
            Widget.Visible = level is >= MatchGameConst.CandyPassShowIconLevel and <= MatchGameConst.CandyPassStartLevel;
            Widget.IsLock = true;
            Widget.FillValue = 0;
            Widget.MainTextStr = $"{Text(LockedId)} {MatchGameConst.CandyPassStartLevel}";
            Widget.NumberTipVisible = false;
            return;
        }

        (Widget.Visible, Widget.IsLock) = (true, false);
        // Must come before the branches, since the last one replaces this text with the done text.
        OnCountdown(pass);
        // False while the window has yet to play an unlock that is already booked.
        var caughtUp = pass.CurrentPlayAnimUnlockTaskIndex == pass.CurrentUnlockTaskIndex;
        var stars = pass.CurrentCollectionTargetNum;
        if (pass.CurrentRunningTask is { TokenNum: not 0 } task && caughtUp)
        {
            Widget.FillValue = (float)stars / task.StarNum;
        }
        else if (pass.CurrentRunningTask is not null || !caughtUp)
        {
            // Reached by a running task with a TokenNum of 0, or by unlocks the window has not
            // shown; either way the button invites a tap in place of a fraction.
            Widget.IsCanReward = true;
            Widget.OpenTextStr = Text(ReadyId);
        }
        else if (pass.IsOpenCollectCoin && !pass.IsCollectCoinFull)
        {
            Widget.FillValue = (float)stars / MatchGameConst.CandyPassTargetCollectCoin;
        }
        else
        {
            Widget.FillValue = 1;
            Widget.MainTextStr = Text(DoneId);
        }

        Widget.NumberTipVisible = pass.UnReceiveNum > 0;
        Widget.NumberTipStr = $"{pass.UnReceiveNum}";
    }

    private void OnCountdown(CandyPassService pass)
    {
        // While the pass is closed, the text names the start level and must not be overwritten.
        if (pass.IsOpenActivity)
        {
            Widget.MainTextStr = pass.CountdownText(Text(DoneId));
        }
    }
}
