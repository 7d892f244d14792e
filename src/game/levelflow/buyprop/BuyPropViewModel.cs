/*
 * Runs the sale of PropNum pieces of PropType for ConsumeCoinNum coins, which
 * UIManager.OpenBuyPropWindow sets. Show reads the purse and the texts. A click on buy then either
 * pays, adds the goods, announces them and closes, or opens the shop, after which AwaitChoice
 * reads the purse again.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Sells a pack of one booster or in-level prop for coins, and leads to the shop when they fall short.</summary>
public sealed partial class BuyPropViewModel : WindowViewModel<BuyPropViewModel>
{
    public const int PackSize = 3;

    private const string BuyReason = "金币购买道具";

    public KnapsackItemType PropType { get; set; }

    public int PropNum { get; set; }

    public int ConsumeCoinNum { get; set; }

    [ObservableProperty]
    public partial int Coin { get; set; }

    [ObservableProperty]
    public partial string Title { get; set; } = "";

    [ObservableProperty]
    public partial string PropTips { get; set; } = "";

    public ICommand BuyPropCommand => Click(OnClickBuyBtn);

    public ICommand CloseCommand => Click(Finish);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        AwaitChoice();
        if (PropLook.Of(PropType) is { } look)
        {
            Title = this.GetLocalText(look.NameId);
            PropTips = this.GetLocalText(look.TipId);
        }
    }

    private void AwaitChoice()
    {
        Coin = Root.KnapsackItemMgr.GetCurPlayerCoins();
        Interaction = true;
    }

    private void OnClickBuyBtn()
    {
        // Clicks go off first, so that a second one cannot pay twice. AwaitChoice turns them on
        // again after the shop.
        Interaction = false;
        // Exact change is enough: at a price of 100, 100 coins buy and 99 open the shop.
        if (Coin < ConsumeCoinNum)
        {
            Root.UIManager.OpenShopWindow(AwaitChoice);
            return;
        }

        Root.TrackEventService.TrackPlayerBuyProp(PropType);
        var level = Root.GameState == GameState.Game ? Root.PlayingLevel : Root.PlayerManager.GetPlayerLevel();
        Root.KnapsackItemMgr.ComputePlayerCoins(-ConsumeCoinNum, level, $"{BuyReason}{PropType}");
        Root.KnapsackItemMgr.ComputePlayerPropNum(PropType, PropNum, level, BuyReason);
        // Must follow the change of stock, because ToolList answers this event by reading the
        // stock again.
        EventManager.TriggerEvent(MatchEventConst.GameBuyPropInPanelEvent, PropType, PropNum);
        Finish();
    }

    /// <summary>
    /// Both the purchase and the close button end here, so the opener gets its answer either way.
    /// </summary>
    private void Finish()
    {
        Close();
        NotifyOpener();
    }
}
