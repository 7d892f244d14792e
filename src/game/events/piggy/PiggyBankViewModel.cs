/*
 * Drives the piggy bank window. Show fills the texts and subscribes to PiggyBankService, whose
 * state and countdown callbacks refresh the bound properties until Hide drops the subscription.
 * The service holds the coins and decides when they can be taken; the properties here are display
 * copies. The one button does two jobs: when the bank can be emptied it takes the coins, saves
 * them and opens the reward pop-up, whose callback closes the window; otherwise it just closes the
 * window.
 */
using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The bank's coins between its floor and its top, the time left, and the button that empties a full enough bank.
/// </summary>
public sealed partial class PiggyBankViewModel : WindowViewModel<PiggyBankViewModel>
{
    private const int TitleId = 951;
    private const int TipId = 952;
    private const int CloseTextId = 953;
    private const int CollectTextId = 954;
    private const string NoCountdown = "Finish";
    private const string RewardReason = "领取小猪存钱罐奖励";

    private readonly PiggyBankService piggyBankService = GameStart.Instance.PiggyBankService;
    private IDisposable? listening;

    [ObservableProperty]
    public partial string Title { get; private set; } = "";

    [ObservableProperty]
    public partial string TipText { get; private set; } = "";

    [ObservableProperty]
    public partial string MinGetCoinNumText { get; private set; } = "";

    [ObservableProperty]
    public partial string MaxGetCoinNumText { get; private set; } = "";

    [ObservableProperty]
    public partial string CurrentCollectCoinText { get; private set; } = "";

    /// <summary>0 to 1 of the bank's top.</summary>
    [ObservableProperty]
    public partial float CollectionTargetRate { get; private set; }

    [ObservableProperty]
    public partial string ContinueBtnText { get; private set; } = "";

    /// <summary>The bank can be emptied: the button is the green one.</summary>
    [ObservableProperty]
    public partial bool IsCanBuy { get; private set; }

    [ObservableProperty]
    public partial string ActivityCountdownText { get; private set; } = "";

    public ICommand CloseCommand => Click(Close);

    public ICommand ContinueCommand => Click(OnClickContinue);

    public override void Show()
    {
        base.Show();
        Title = this.GetLocalText(TitleId);
        TipText = this.GetLocalText(TipId);
        // Drops a subscription left from an earlier Show, so that showing twice does not leave two
        // listeners. Hide disposes the handle without clearing the field, so the handle must bear
        // being disposed again here.
        listening?.Dispose();
        listening = piggyBankService.Listen(onState: OnStateChanged, onCountdown: OnCountdownChanged);
        MinGetCoinNumText = MatchGameConst.PiggyBankMinGetCoinNum.ToString(CultureInfo.InvariantCulture);
        MaxGetCoinNumText = MatchGameConst.PiggyBankMaxGetCoinNum.ToString(CultureInfo.InvariantCulture);
        RefreshProgress();
        // Fills the countdown at once, without relying on the service to call back first.
        OnCountdownChanged(piggyBankService);
    }

    public override void Hide()
    {
        listening?.Dispose();
        base.Hide();
        NotifyOpener();
    }

    private void OnCountdownChanged(PiggyBankService service) => ActivityCountdownText = service.CountdownText(NoCountdown);

    private void OnStateChanged(PiggyBankService service)
    {
        OnCountdownChanged(service);
        RefreshProgress();
    }

    private void RefreshProgress()
    {
        var coins = piggyBankService.CurrentCollectionTargetNum;
        CurrentCollectCoinText = coins.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the division fractional: with a top of 1000, 250 coins give 0.25, where
        // whole-number division would give 0.
        CollectionTargetRate = coins / (float)MatchGameConst.PiggyBankMaxGetCoinNum;
        // Set before the caption, which reads it to choose between collect and close.
        IsCanBuy = piggyBankService.IsCanBuy;
        ContinueBtnText = this.GetLocalText(IsCanBuy ? CollectTextId : CloseTextId);
    }

    private void OnClickContinue()
    {
        // Asks the service afresh, since the bound IsCanBuy is a copy from the last refresh.
        if (!piggyBankService.IsCanBuy)
        {
            Close();
            return;
        }

        var game = GameStart.Instance;
        // Looked up before GetReward, so that a missing coin row closes the window with the coins
        // still in the bank.
        if (game.ItemTypeData.GetItem(KnapsackItemType.Coin) is not { } coin)
        {
            Close();
            return;
        }

        // The bank is emptied before the coins are shown, so that a second click cannot pay it twice.
        Interaction = false;
        var coins = piggyBankService.GetReward();
        RefreshProgress();

        List<RewardInfo> rewards = [new RewardInfo(coin, coins)];
        // Granted and saved before the pop-up opens, so the coins do not depend on the player
        // closing it.
        game.GrantAndSave(rewards, game.PlayerManager.GetPlayerLevel(), RewardReason);
        game.UIManager.OpenRewardGetCommonWindow(
            rewards, game.PlayerManager.GetPlayerLevel(), RewardReason, _ => Close(), videoKey: "");
    }
}
