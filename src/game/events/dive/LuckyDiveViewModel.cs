using System.Windows.Input;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>
/// The dive window: four chests a stage, the depth track, the treasure banked in the run and the jackpot of the bottom.
/// Each tap on a chest plays one turn; the pop-ups of an empty chest and of a cash-out answer through their view models.
/// </summary>
public sealed partial class LuckyDiveViewModel : WindowViewModel<LuckyDiveViewModel>
{
    private const int TitleId = 2513;
    private const int RewardTipId = 2502;
    private const int GetId = 2503;
    private const int JackpotId = 2504;
    private const int BoxTipId = 2512;
    private const string RewardReason = "幸运潜水活动得奖";

    private readonly LuckyDiveService luckyDiveService = GameStart.Instance.LuckyDiveService;
    private readonly KnapsackItemMgr knapsackItemService = GameStart.Instance.KnapsackItemMgr;

    /// <summary>One entry per kind banked in the run, counts added up, and the jackpot's own at the bottom.</summary>
    private readonly List<RewardInfo> rewardInfos = [];
    private readonly List<Routine> routines = [];
    private LuckyDiveBoxEntry? boxEntry;

    /// <summary>The previous turn of this run failed: the next cannot.</summary>
    private bool isFailureLastClickBox;

    public string Title => this.GetLocalText(TitleId);

    public string RewardTipText => this.GetLocalText(RewardTipId);

    public string GetBtnText => this.GetLocalText(GetId);

    public string JackportTitle => this.GetLocalText(JackpotId);

    public string JackportNumText => Invariant($"x{MatchGameConst.LuckyDiveFinishRewardCoinNum}");

    [ObservableProperty]
    public partial string BoxTipText { get; set; } = "";

    [ObservableProperty]
    public partial bool GetBtnVisible { get; set; }

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    public ICommand GetBtnCommand => Click(OnClickCloseBtn);

    /// <summary>The run was started by the entry video, and pays no fee.</summary>
    public bool IsWatchVideo { get; set; }

    public IReadOnlyList<RewardInfo> RewardInfos => rewardInfos;

    public LuckyDiveProgressEntry? ProgressEntry { get; set; }

    public LuckyDiveRewardEntry? RewardEntry { get; set; }

    /// <summary>Set by the window once: the row's taps start turns.</summary>
    public LuckyDiveBoxEntry? BoxEntry
    {
        get => boxEntry;
        set
        {
            boxEntry = value;
            boxEntry?.InitialUI();
            boxEntry?.OnClickButtonEvent = OnClickBoxOpenBtn;
        }
    }

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        rewardInfos.Clear();
        Interaction = false;
        GetBtnVisible = false;
        isFailureLastClickBox = false;
        BoxTipText = this.GetLocalText(BoxTipId);
        ProgressEntry?.SetProgress(luckyDiveService.ActivityIndex, luckyDiveService.ItemCount);
        Game.ZULTrackEventService.TrackEventLuckyDiveStartActivity(IsWatchVideo);
    }

    public override void OnShowAnimFinish()
    {
        Interaction = true;
        EventManager.TriggerEvent(MatchEventConst.GameFullWindowOpenEvent);
    }

    public override void OnHideStart() => EventManager.TriggerEvent(MatchEventConst.GameFullWindowCloseEvent);

    public override void Hide()
    {
        base.Hide();
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        BoxEntry?.Clear();
        RewardEntry?.Clear();
        NotifyOpener();
    }

    /// <summary>Before the first good chest the window just closes; after it, the cash-out pop-up asks first.</summary>
    private void OnClickCloseBtn()
    {
        if (luckyDiveService.ActivityIndex <= 0)
        {
            // A revive bought at the surface belongs to this run only.
            luckyDiveService.OnActivityFinish();
            Close();
            return;
        }

        // No chest takes a tap while the pop-up loads over them.
        Interaction = false;
        Game.UIManager.OpenLuckyDiveRewardWindow(rewardInfos, OnCashOutAnswer);
    }

    private void OnCashOutAnswer(LuckyDiveRewardViewModel answer)
    {
        if (answer.IsContinueActivity)
        {
            Interaction = true;
        }
        else
        {
            PayOut();
        }
    }

    /// <summary>
    /// The whole treasure is granted and shown in the shared reward pop-up; the run ends and the window closes.
    /// </summary>
    private void PayOut()
    {
        Game.GrantAndSave(rewardInfos, Game.PlayerManager.GetPlayerLevel(), RewardReason);
        Game.UIManager.OpenRewardGetCommonWindow(
            [.. rewardInfos], Game.PlayerManager.GetPlayerLevel(), RewardReason, null, videoKey: "", isInAppPay: false);
        Game.ZULTrackEventService.TrackEventLuckyDiveRewardExit(
            luckyDiveService.ActivityIndex, luckyDiveService.ResurrectActivityNum);
        luckyDiveService.OnActivityFinish();
        Close();
    }

    private void Run(Steps steps) => routines.Add(Routines.Start(steps));
}
