/*
 * Turns the pass service's state into bound texts, bars and rows, and redraws them when the
 * service reports a change. Show subscribes, draws the progress and the bank, builds the rows and
 * then starts the animations; Hide stops the routines and drops subscriptions and rows. Drawing
 * depends on two indexes in the service: how many tasks are unlocked, and the bookmark of how many
 * unlocks the window has shown. While they differ, the bar, bank and rows are drawn as of the
 * bookmark, and the animations then play the difference.
 */
using System.Collections.ObjectModel;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The pass window: the month's rows, the progress toward the running task or the bank, the countdown, claims, the
/// unlock animations, the first-use guide and the grant of last month's unclaimed rewards.
/// </summary>
public sealed partial class CandyPassViewModel : WindowViewModel<CandyPassViewModel>
{
    private const int TitleId = 1201;
    private const int FreeTitleId = 1202;
    private const int TokenTitleId = 1203;
    private const int ContinueId = 1204;
    private const int BuyId = 1206;
    private const string NoCountdown = "Finish";
    private const string RateFormat = "{0}/{1}";
    private const string ClaimReason = "通行证获取奖励";

    private const float FirstAnimDelay = 0.5f;
    /// <summary>
    /// Serves as both the length of a bar's tween and the wait after it, so the two stay equal.
    /// </summary>
    private const float BarSeconds = 0.3f;
    /// <summary>
    /// LockAnimRequest is raised without a callback, so this fixed wait alone separates the lock
    /// animation from the steps after it. GuideLockSeconds does the same in the guide.
    /// </summary>
    private const float LockAnimSeconds = 4.3f;
    private const float GuideLockSeconds = 4;
    private const float ExpireDelay = 0.3f;
    private const float ScrollDelay = 0.01f;

    /// <summary>Rows built with the window: as many as it shows.</summary>
    private const int FirstRows = 4;
    private const int RowsPerFrame = 2;

    /// <summary>Rows kept in view above the one scrolled to, so that the last unlocked ones can be claimed.</summary>
    private const int RowsAbove = 2;

    private readonly CandyPassService candyPassService = GameStart.Instance.CandyPassService;
    /// <summary>
    /// Routines started through Run, kept so that Hide can stop them; finished ones stay listed
    /// until then.
    /// </summary>
    private readonly List<Routine> routines = [];
    /// <summary>
    /// While true, the close, continue, rules and buy buttons do nothing. ResetGuide sets it from
    /// the service, and closing the guide's rule window clears it.
    /// </summary>
    private bool isPlayGuidAnim;
    private GuidAnimStageType curGuidAnimStage;
    private IDisposable? listening;

    /// <summary>
    /// The guide passes through these in order. It stays at None when no guide is needed, and it is
    /// the claim of the reward that takes it from the second stage to the third.
    /// </summary>
    public enum GuidAnimStageType
    {
        None = 0,
        UnLockFirstItem = 1,
        RewardFirestItem = 2,
        OpenRuleWindow = 3,
        Finish = 4,
    }

    public ObservableCollection<CandyPassItemViewModel> Items { get; } = [];

    public string Title => this.GetLocalText(TitleId);

    public string FreeTitle => this.GetLocalText(FreeTitleId);

    public string TokenTitle => this.GetLocalText(TokenTitleId);

    [ObservableProperty]
    public partial string ContinueBtnText { get; set; } = "";

    [ObservableProperty]
    public partial string BuyTokenBtnText { get; set; } = "";

    [ObservableProperty]
    public partial string ActivityCountdownText { get; set; } = "";

    [ObservableProperty]
    public partial string CollectRateText { get; set; } = "";

    [ObservableProperty]
    public partial bool BuyTokenBtnVisible { get; set; }

    [ObservableProperty]
    public partial bool BuyHandTipVisible { get; set; }

    /// <summary>The bar fills toward the bank's next step rather than a task.</summary>
    [ObservableProperty]
    public partial bool CollectCoinTargetVisible { get; set; }

    /// <summary>
    /// SetRate writes it at once and TweenRate writes it step by step; both update CollectRateText
    /// with it so that bar and text agree.
    /// </summary>
    [ObservableProperty]
    public partial float CollectionTargetRate { get; set; }

    /// <summary>The token price of the task the bar fills toward.</summary>
    [ObservableProperty]
    public partial int CollectTokenNum { get; set; }

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    public ICommand ContinueCommand => Click(OnClickCloseBtn);

    public ICommand BuyTokenCommand => Click(OnClickBuyBtn);

    public ICommand RuleCommand => Click(OnClickRuleBtn);

    public InteractionRequest LockAnimRequest { get; } = new();

    /// <summary>Set by the window: sizes the list's content to its rows.</summary>
    public Action? RefreshScrollRequest { get; set; }

    public ScrollArea? ScrollRect { get; set; }

    /// <summary>The height of a row in the list, by which it scrolls to one.</summary>
    public float RowHeight { get; set; }

    /// <summary>
    /// AddRow copies this reference into each row as it is built, so it has to be set before the
    /// rows are made.
    /// </summary>
    public Node? NextLightEffectGo { get; set; }

    public CandyPassGuidItemEntry? GuidItemEntry { get; set; }

    public CandyPassGetRewardView? GetRewardEntry { get; set; }

    public CandyPassBonusBankView? BonusBankEntry { get; set; }

    public bool IsPlayingGuide => isPlayGuidAnim;

    public GuidAnimStageType GuideStage => curGuidAnimStage;

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        EventManager.AddEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerStateChanged);
        Interaction = true;
        ResetGuide();
        BuyHandTipVisible = false;
        GuidItemEntry?.Visible = false;
        // Drops a subscription left from an earlier Show, so that the listeners do not run twice.
        listening?.Dispose();
        listening = candyPassService.Listen(onState: OnActivityStateChanged, onCountdown: OnActivityCountdown);
        candyPassService.TaskStateChange += OnTaskStateChange;

        SetCountdown();
        SetCollectionProgress();
        SetCollectCoinActivity();
        InitialItems();
        // Comes after ResetGuide, which decides between guide and unlocks, and after InitialItems,
        // whose rows the guide looks up.
        PlayUnlockAnim();
        // The service marked its animation bookmarks as caught up when it froze last month, so the
        // grant does not have to wait for unlock animations. It is skipped while the guide runs.
        if (!isPlayGuidAnim && candyPassService.IsExistUnReceiveExpire)
        {
            Run(GrantExpired());
        }
    }

    public override void OnShowAnimFinish() => EventManager.TriggerEvent(MatchEventConst.GameFullWindowOpenEvent);

    public override void OnHideStart() => EventManager.TriggerEvent(MatchEventConst.GameFullWindowCloseEvent);

    public override void Hide()
    {
        EventManager.RemoveEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerStateChanged);
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdShowInWindowCloseEvent);
        base.Hide();
        listening?.Dispose();
        candyPassService.TaskStateChange -= OnTaskStateChange;
        // Stopped before the rows are cleared, so that AddRemainingRows cannot add rows to a
        // closed window.
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        Items.Clear();
        NotifyOpener();
    }

    /// <summary>The row at the service's animation bookmark, whose lock opens first.</summary>
    public CandyPassItemViewModel? GetCurrentShowLockBtnItem() =>
        Items.ElementAtOrDefault(candyPassService.CurrentPlayAnimUnlockTaskIndex);

    /// <summary>The row being filled now.</summary>
    public CandyPassItemViewModel? GetNextShowLockBtnItem() => Items.ElementAtOrDefault(candyPassService.CurrentUnlockTaskIndex);

    /// <summary>The scroll progress, 0 at the top, that brings the running row into view.</summary>
    public float GetNextScrollViewPosition() => ScrollProgressOf(candyPassService.CurrentUnlockTaskIndex);

    /// <summary>The last row of the leading run of unlocked rows.</summary>
    public CandyPassItemViewModel? GetLastUnlockItem() => Items.TakeWhile(row => row.IsUnlock).LastOrDefault();

    public void OnClickGoldCoinUnLockBtn()
    {
    }

    public void OnActivityCountdown(CandyPassService service) => SetCountdown();

    public void OnActivityStateChanged(CandyPassService service)
    {
        SetCountdown();
        SetCollectionProgress();
        SetCollectCoinActivity();
    }

    /// <summary>
    /// Updates the existing rows in place; rebuilding them is left to InitialItems.
    /// </summary>
    public void OnTaskStateChange(CandyPassService service)
    {
        SetCountdown();
        SetCollectCoinActivity();
        SetCollectionProgress();
        RefreshItems();
    }

    private static void OnBannerStateChanged(bool isShown, int height)
    {
        // A banner that appears while the window is open is hidden again by repeating the event
        // raised in Show.
        if (isShown)
        {
            EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        }
    }

    private void ResetGuide()
    {
        // Kept in a field because IsNeedGuide follows the running task, which the guide itself
        // unlocks partway through.
        isPlayGuidAnim = candyPassService.IsNeedGuide;
        curGuidAnimStage = GuidAnimStageType.None;
    }

    private void Run(Steps steps) => routines.Add(Routines.Start(steps));

    private void SetCountdown() => ActivityCountdownText = candyPassService.CountdownText(NoCountdown);

    private void SetCollectionProgress()
    {
        var pass = candyPassService;
        var stars = pass.CurrentCollectionTargetNum;
        // The task bar stays until the last unlock has been shown. With 10 tasks all unlocked and
        // the bookmark at 9 there is no running task, yet task 9 is still drawn and the bank's bar
        // waits. The bookmark does not pass the unlock index, so a task is found whenever this
        // condition holds.
        if (pass.IsOpenActivity
            && (pass.CurrentRunningTask is not null || pass.CurrentPlayAnimUnlockTaskIndex != pass.CurrentUnlockTaskIndex))
        {
            var shown = pass.GetCurrentPlayAnimTaskInfo() ?? pass.CurrentRunningTask!;
            CollectTokenNum = shown.TokenNum;
            SetRate(stars, shown.StarNum);
            CollectCoinTargetVisible = false;
        }
        else if (pass.IsOpenActivity)
        {
            CollectCoinTargetVisible = true;
            var step = MatchGameConst.CandyPassTargetCollectCoin;
            // A full bank shows a complete bar, whatever stars are still counted. A closed pass,
            // in the last branch, shows a full bar without text.
            SetRate(pass.IsCollectCoinFull ? step : stars, step);
        }
        else
        {
            (CollectCoinTargetVisible, CollectTokenNum, CollectRateText, CollectionTargetRate) = (false, 0, "", 1);
        }

        ContinueBtnText = this.GetLocalText(ContinueId);
        BuyTokenBtnVisible = !pass.IsOpenTokenReward;
        BuyTokenBtnText = this.GetLocalText(BuyId);
    }

    private void SetRate(int value, int total)
    {
        CollectRateText = string.Format(RateFormat, value, total);
        // A task that costs no stars, such as the guide's, has a total of 0 and shows "0/0" with
        // an empty bar instead of dividing by zero; 3 of 12 stars give "3/12" and 0.25.
        CollectionTargetRate = total > 0 ? (float)value / total : 0;
    }

    private void SetCollectCoinActivity()
    {
        if (BonusBankEntry is not { } bank)
        {
            return;
        }

        var pass = candyPassService;
        bank.Visible = pass.IsOpenActivity;
        if (!pass.IsOpenActivity)
        {
            return;
        }

        var caughtUp = pass.CurrentPlayAnimUnlockTaskIndex == pass.CurrentUnlockTaskIndex;
        // Shows the coins up to the bookmark, not those collected: with the bookmark at 2 and five
        // steps collected, two steps' worth appear and PlayUnlocks adds the rest. Until every
        // unlock has been shown the bank stands at 0 under its mask.
        var shownCoins = pass.IsOpenCollectCoin && caughtUp
            ? pass.CurrentPlayAnimCollectCoinIndex * MatchGameConst.CandyPassCollectCoinTargetToCoinNum
            : 0;
        bank.ShowCoins(shownCoins);
        bank.MaskGoVisible = !(pass.IsOpenCollectCoin && caughtUp);
        bank.TipStr = CandyPassBonusBankView.TipFor(pass.IsOpenCollectCoin && caughtUp, pass.IsOpenTokenReward);
        bank.LockGoVisible = !pass.IsOpenTokenReward;
        bank.TitleStr = this.GetLocalText(CandyPassBonusBankView.TitleId);
    }

    /// <summary>
    /// The rows in view come at once and the rest a few a frame, so that no frame builds the whole track; the list
    /// scrolls to the last unlocked row once it is whole.
    /// </summary>
    private void InitialItems()
    {
        Items.Clear();
        var tasks = new Queue<CandyPassTaskInfo>(candyPassService.PassTasks);
        while (Items.Count < FirstRows && tasks.Count > 0)
        {
            AddRow(tasks.Dequeue());
        }

        // AddRow leaves a row without its lock state, so the first rows are refreshed before the
        // routine adds more.
        RefreshItems();
        Run(AddRemainingRows(tasks));
    }

    private Steps AddRemainingRows(Queue<CandyPassTaskInfo> tasks)
    {
        while (tasks.Count > 0)
        {
            yield return Wait.Frame;
            for (var i = 0; i < RowsPerFrame && tasks.Count > 0; i++)
            {
                AddRow(tasks.Dequeue());
            }

            // Repeated for each batch, both to give the new rows their state and because the
            // next-lock mark depends on which row is last. If the first four rows are all
            // unlocked, none is marked until a fifth exists.
            RefreshItems();
        }

        RefreshScrollRequest?.Invoke();
        // The content is sized first and the scroll follows after a short delay, since it divides
        // by the list's range. Hide does not stop this timer, but with the rows cleared
        // ScrollToLastUnlocked does nothing.
        VisionTimer.In(ScrollDelay, ScrollToLastUnlocked);
    }

    private void AddRow(CandyPassTaskInfo task) => Items.Add(new CandyPassItemViewModel(task)
    {
        OnClickRewardBtnEvent = OnClickRewardBtn,
        OnClickUnLockBtnEvent = OnClickGoldCoinUnLockBtn,
        lightEffectGo = NextLightEffectGo,
    });

    private void RefreshItems()
    {
        var pass = candyPassService;
        var caughtUp = pass.CurrentPlayAnimUnlockTaskIndex == pass.CurrentUnlockTaskIndex;
        NextLightEffectGo?.Active = false;
        for (var i = 0; i < Items.Count; i++)
        {
            var row = Items[i];
            // A new month replaces the service's task objects, so each row takes the current one
            // for its index and keeps its old one only if there is none.
            row.TaskInfo = pass.PassTasks.ElementAtOrDefault(i) ?? row.TaskInfo;
            row.IsNextLock = false;
            // With the bookmark at 2 and the unlock index at 4, rows 0 and 1 are open, row 2 has
            // the unlock button and the rest look locked, although the service already counts
            // tasks 2 and 3 as unlocked. Once the two are equal, the button moves to the running
            // task and the locks follow the reward states.
            row.IsShowUnlockBtn = caughtUp ? i == pass.CurrentUnlockTaskIndex : i == pass.CurrentPlayAnimUnlockTaskIndex;
            row.IsUnlock = caughtUp
                ? row.TaskInfo.FreeActiveType != CandyPassService.EarnType.Unavailable
                : i < pass.CurrentPlayAnimUnlockTaskIndex;
        }

        // Needs the finished loop above, since it reads IsUnlock from the rows. The final row is
        // not marked because no lock follows it.
        if (GetLastUnlockItem() is { } last && last != Items[^1])
        {
            last.IsNextLock = true;
        }

        // A separate pass, so that each row redraws with its final flags, IsNextLock included.
        foreach (var row in Items)
        {
            row.RefreshUI();
        }
    }

    /// <summary>Brings the row being filled into view, below the last unlocked ones.</summary>
    private void ScrollToLastUnlocked()
    {
        if (ScrollRect is { } scroll && Items.Count > 0)
        {
            // Aims at the row after the last unlocked one, or at the top when none is unlocked.
            scroll.Progress = ScrollProgressOf(GetLastUnlockItem() is { } last ? Items.IndexOf(last) + 1 : 0);
        }
    }

    /// <summary>The row shows below the two before it; the first rows and the last stay at the ends.</summary>
    private float ScrollProgressOf(int index)
    {
        if (index < 2 || ScrollRect is not { Range: > 0 } scroll)
        {
            return 0;
        }

        // With 10 rows of height 100 and a range of 600, index 5 gives (5 - 2) * 100 / 600 = 0.5,
        // which leaves rows 3 and 4 above it. Index 9 and beyond give 1, and Math.Min holds
        // earlier rows to the end of the list.
        return index >= Items.Count - 1 ? 1 : Math.Min((index - RowsAbove) * RowHeight / scroll.Range, 1);
    }
}
