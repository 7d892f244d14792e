/*
 * Drives the first competition's list and milestone bar. The window hands its list parts to Init
 * before Show; Show then subscribes, asks for the ranking and draws what the service already
 * holds, and a later change arrives through OnRankDataChange. Continue either claims the waiting
 * milestone or just asks to hide. Hide drops the subscriptions and empties the list, which the
 * next Show relies on because a refresh only appends.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// A first competition while it collects: the list, and a bar toward three milestones whose rewards come on top of the
/// place's. While a reached milestone waits, the window can only be left by claiming it.
/// </summary>
public sealed partial class StarRankNewPlayerViewModel : WindowViewModel<StarRankNewPlayerViewModel>
{
    private const string MilestoneReason = "星星竞赛新人奖励";

    private readonly StarRankList list = new(StarRankNewPlayerRewardViewModel.RowSize);

    private IDisposable? listening;

    private static StarRankService Service => GameStart.Instance.StarRankService;

    public string Title => StarRankTexts.Text(StarRankTexts.NewPlayerTitle);

    [ObservableProperty]
    public partial string CountdownStr { get; set; } = "";

    [ObservableProperty]
    public partial string ContinueBtnText { get; set; } = "";

    /// <summary>A reached milestone's reward waits.</summary>
    [ObservableProperty]
    public partial bool IsReward { get; set; }

    [ObservableProperty]
    public partial float Progress { get; set; }

    /// <summary>0, or the milestone (from 1) whose rewards are shown.</summary>
    [ObservableProperty]
    public partial int RewardShowIndex { get; set; }

    public IReadOnlyList<StarRankItemModel> Items => list.Items;

    public ICommand CloseCommand => Click(Close);

    public ICommand ContinueCommand => Click(OnContinue);

    public ICommand RuleCommand => Click(() =>
    {
        // Input stays off until the rules window's callback turns it back on.
        Interaction = false;
        GameStart.Instance.UIManager.OpenStarRankRuleWindow(false, _ => Interaction = true);
    });

    // The previews open and close whatever the window is doing.
    public ICommand RewardShowCommand1 => new RelayCommand<object>(_ => Toggle(1));

    public ICommand RewardShowCommand2 => new RelayCommand<object>(_ => Toggle(2));

    public ICommand RewardShowCommand3 => new RelayCommand<object>(_ => Toggle(3));

    public void Init(RecyclingList listView, StarRankItem myRankingItem) => list.Init(listView, myRankingItem);

    public override void Show()
    {
        base.Show();
        GameStart.Instance.WindowPopupCounter.AddPopupCount<StarRankNewPlayerWindow>();
        listening?.Dispose();
        listening = Service.Listen(onCountdown: OnCountdown);
        // Attached before the query so that the answer finds its handler.
        Service.ActivityRankDataChange += OnRankDataChange;
        Service.QueryStarRank();
        OnCountdown(Service);
        RewardShowIndex = 0;
        IsReward = Service.isExistNewPlayerReward();
        ContinueBtnText = StarRankTexts.Text(IsReward ? StarRankTexts.ClaimMilestone : StarRankTexts.Continue);
        list.RefreshRanking(Service);
        Progress = Service.NewPlayerProgress();
    }

    public override void Hide()
    {
        base.Hide();
        listening?.Dispose();
        Service.ActivityRankDataChange -= OnRankDataChange;
        list.ClearItem();
        RewardShowIndex = 0;
        NotifyOpener();
    }

    private void OnContinue()
    {
        Interaction = false;
        // Continue pays only when the flag from Show is set and the service returns milestones;
        // otherwise it just hides the window.
        if (IsReward && Service.GetNewPlayerRewardInfos(out var index) is { } milestones)
        {
            var rewards = milestones.Select(reward => reward.ToReward()).OfType<RewardInfo>().ToList();
            // The index comes from the call above, so it marks the same milestones whose rewards
            // were just collected.
            Service.SetNewPlayerRewardState(index);
            var level = GameStart.Instance.PlayerManager.GetPlayerLevel();
            GameStart.Instance.GrantAndSave(rewards, level, MilestoneReason);
            // The window asks to hide only when the reward window calls back, and the return below
            // keeps it from doing so at once.
            GameStart.Instance.UIManager.OpenRewardGetCommonWindow(rewards, level, MilestoneReason, _ =>
            {
                IsReward = false;
                HideRequest.Raise();
            });
            return;
        }

        HideRequest.Raise();
    }

    /// <summary>
    /// One number holds the open preview, so opening one closes another: from 1, pressing 2 gives
    /// 2, and pressing 2 again gives 0.
    /// </summary>
    private void Toggle(int milestone) => RewardShowIndex = RewardShowIndex == milestone ? 0 : milestone;

    private void OnRankDataChange(StarRankService service)
    {
        // Clearing first keeps the new rows from being added below the old ones and lets the own
        // row be found anew. Progress and the button's text keep what Show gave them.
        list.ClearItem();
        list.RefreshRanking(service);
    }

    private void OnCountdown(StarRankService service) => CountdownStr = StarRankTexts.Countdown(service);
}
