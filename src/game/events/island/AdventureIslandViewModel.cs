using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The island's window: the chests claimed, reached and still closed, a bar that fills a third for each chest, the points
/// the next one still needs and the time left. Its one action claims the reached chest, or closes.
/// </summary>
public sealed partial class AdventureIslandViewModel : WindowViewModel<AdventureIslandViewModel>
{
    private const int TitleId = 2707;
    private const int ClaimId = 1812;
    private const int ContinueId = 1253;
    private const int NoCountdownId = 2501;
    private const string RewardReason = "冒险岛活动奖励";

    /// <summary>The tip for the first chest, the second, and every one after.</summary>
    private static readonly int[] TipIds = [2708, 2709, 2710];

    /// <summary>The tips for a chest that waits to be claimed, and for a voyage whose every chest is open.</summary>
    private const int ReadyTipId = 2711;
    private const int AllOpenTipId = 2712;

    /// <summary>Where each chest's share of the bar starts, and how much of the bar it spans.</summary>
    private static readonly (float Start, float Span)[] Thirds = [(0, 0.333f), (0.333f, 0.333f), (0.66f, 0.34f)];

    private const string Remaining = "<color=#FFED00FF>{0}</color>";

    /// <summary>What each chest holds, read with the progress.</summary>
    private IReadOnlyList<IReadOnlyList<RewardInfo>> chestRewards = [];
    private IDisposable? listening;

    [ObservableProperty]
    public partial string Tip { get; private set; } = "";

    [ObservableProperty]
    public partial string CountdownText { get; private set; } = "";

    /// <summary>Not held at full: points past a chest carry the bar into the next third.</summary>
    [ObservableProperty]
    public partial float FillAmount { get; private set; }

    /// <summary>Chests claimed.</summary>
    [ObservableProperty]
    public partial int OpenBoxIndex { get; private set; }

    /// <summary>The slot, from 1, of the chest that can be claimed now; 0 when none can.</summary>
    [ObservableProperty]
    public partial int RewardBoxIndex { get; private set; }

    [ObservableProperty]
    public partial string ContinueBtnText { get; private set; } = "";

    public string Title => this.GetLocalText(TitleId);

    public ICommand ContinueCommand => Click(OnClickContinue);

    public ICommand RuleCommand => Click(OnClickRule);

    private static GameStart Game => GameStart.Instance;

    private static AdventureIslandService Island => Game.AdventureIslandService;

    /// <summary>The j-th reward of chest i, or null.</summary>
    public RewardInfo? RewardAt(int chest, int index) => chestRewards.ElementAtOrDefault(chest)?.ElementAtOrDefault(index);

    public override void Show()
    {
        Interaction = false;
        listening?.Dispose();
        listening = Island.Listen(onState: OnStateChanged, onCountdown: OnCountdownChanged);
        (OpenBoxIndex, RewardBoxIndex) = (0, 0);
        RefreshProgress();
        RefreshCountdown();
    }

    public override void OnShowAnimFinish() => Interaction = true;

    public override void Hide()
    {
        listening?.Dispose();
        base.Hide();
        NotifyOpener();
    }

    private void OnStateChanged(AdventureIslandService island)
    {
        RefreshProgress();
        RefreshCountdown();
    }

    private void OnCountdownChanged(AdventureIslandService island) => RefreshCountdown();

    private void RefreshProgress()
    {
        chestRewards = Island.ChestRewards;
        var claimed = Island.CurrentGetRewardIndex;
        var target = Island.NextChestTarget;
        if (target >= 1)
        {
            var (start, span) = Thirds[Math.Min(claimed, Thirds.Length - 1)];
            var points = Island.PointsTowardNextChest;
            FillAmount = start + span * points / target;
            Tip = string.Format(this.GetLocalText(TipIds[Math.Min(claimed, TipIds.Length - 1)]),
                string.Format(Remaining, Math.Max(target - points, 0)));
        }
        else
        {
            FillAmount = 1;
            Tip = string.Format(this.GetLocalText(TipIds[^1]), string.Format(Remaining, 0));
        }

        OpenBoxIndex = claimed;
        var ready = Island.IsExistUnReceive;

        // "0 more anchors" reads as a count still to go: a reached chest, or the last one opened, is said in words.
        if (ready || (chestRewards.Count > 0 && claimed >= chestRewards.Count))
        {
            Tip = this.GetLocalText(ready ? ReadyTipId : AllOpenTipId);
        }

        RewardBoxIndex = ready ? claimed + 1 : 0;
        ContinueBtnText = this.GetLocalText(ready ? ClaimId : ContinueId);
    }

    private void RefreshCountdown()
    {
        var fallback = this.GetLocalText(NoCountdownId);
        CountdownText = Island.IsOpenActivity ? Island.CountdownText(fallback) : fallback;
    }

    /// <summary>Claims the reached chest and shows what it held, then closes; with none reached it only closes.</summary>
    private void OnClickContinue()
    {
        Interaction = false;
        if (!Island.IsExistUnReceive)
        {
            HideRequest.Raise();
            return;
        }

        var rewards = Island.ClaimingCurrentRewards();
        Game.GrantAndSave(rewards, Game.PlayerManager.GetPlayerLevel(), RewardReason);
        Game.UIManager.OpenRewardGetCommonWindow(
            rewards, Game.PlayerManager.GetPlayerLevel(), RewardReason, _ => HideRequest.Raise(), "", isInAppPay: false);
    }

    private void OnClickRule()
    {
        Interaction = false;
        Game.UIManager.OpenAdventureIslandRuleWindow(_ => Interaction = true);
    }
}
