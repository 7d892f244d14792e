/*
 * Asks for the player's answer to an empty chest and leaves it in IsContinueActivity. Show resets
 * the answer, takes the price from the service and fills the reward row, so RewardInfos must be
 * set before it runs. The coin button charges the price and asks to be hidden; Hide then empties
 * the row and notifies the opener. The service's count of revives is not changed here.
 */
using System.Windows.Input;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>An empty chest: a revive for a rising price keeps the run and its treasure; giving up loses both.</summary>
public sealed partial class LuckyDiveFailureViewModel : WindowViewModel<LuckyDiveFailureViewModel>
{
    private const int TitleId = 2506;
    private const int TipId = 2507;
    private const int RewardTipId = 2502;
    private const int CloseId = 2508;
    private const string ReviveReason = "金币复活幸运潜水活动";

    private readonly LuckyDiveService luckyDiveService = GameStart.Instance.LuckyDiveService;
    private readonly KnapsackItemMgr knapsackItemService = GameStart.Instance.KnapsackItemMgr;

    private bool isShown;

    public string Title => this.GetLocalText(TitleId);

    public string Tips => this.GetLocalText(TipId);

    public string RewardTipText => this.GetLocalText(RewardTipId);

    public string CloseBtnText => this.GetLocalText(CloseId);

    [ObservableProperty]
    public partial int ConsumeCoinNum { get; set; }

    public string CoinBtnText => Invariant($"{ConsumeCoinNum}");

    public ICommand CoinBtnCommand => Click(OnClickCoinBtn);

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    /// <summary>The rewards of the run so far: the dive window's own list.</summary>
    public IReadOnlyList<RewardInfo> RewardInfos { get; set; } = [];

    public LuckyDiveRewardEntry? RewardEntry { get; set; }

    /// <summary>The answer: a revive was paid for.</summary>
    public bool IsContinueActivity { get; private set; }

    public override void Show()
    {
        isShown = true;
        Interaction = true;
        IsContinueActivity = false;
        // The price follows the revives already bought in this run: with none it is the first in
        // the list, and past the end of the list it stays at the last.
        ConsumeCoinNum = luckyDiveService.GetResurrectConsumeCoinNum();
        // SetReward adds to what the row already shows, so the row has to be empty here; Hide sees
        // to that.
        RewardEntry?.SetReward(RewardInfos);
    }

    public override void Hide()
    {
        isShown = false;
        base.Hide();
        RewardEntry?.Clear();
        NotifyOpener();
    }

    private void OnClickCoinBtn()
    {
        Interaction = false;
        if (knapsackItemService.GetCurPlayerCoins() < ConsumeCoinNum)
        {
            // Too few coins leaves this window open behind the shop. The callback reads isShown
            // when it runs, so input comes back only if the window is still on show.
            GameStart.Instance.UIManager.OpenShopWindow(() => Interaction = isShown);
            return;
        }

        // The answer is set before the hide request because Hide notifies the opener, and by then
        // it must be readable.
        IsContinueActivity = true;
        knapsackItemService.ComputePlayerCoins(-ConsumeCoinNum, GameStart.Instance.PlayerManager.GetPlayerLevel(), ReviveReason);
        HideRequest.Raise();
    }

    private void OnClickCloseBtn()
    {
        IsContinueActivity = false;
        Close();
    }
}
