/*
 * Runs the shop from its opening to its closing: it builds the pack rows one by one, slides them
 * in and out and carries a purchase through to the reward popup. Show subscribes to events and
 * starts SlideIn, the close button starts SlideOut and asks for the window to hide, and Hide
 * undoes what Show set up. Interaction is the shared lock: it is off while cards slide and during
 * a purchase, and buying is refused until it is on again. Items outlives a closing, so a later
 * Show goes on from the rows already built.
 */
using System.Collections.ObjectModel;
using System.ComponentModel;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Lists the packs, buys one and hands its goods to the reward popup. Meanwhile it keeps the banner down.</summary>
public sealed partial class ShopViewModel : WindowViewModel
{
    private const int TitleId = 1301;
    private const float OpenStagger = 0.05f;
    private const float CloseStagger = 0.1f;
    private const float HideDelay = 0.3f;
    private const string PayReason = "礼包";
    private const string PayEntrance = "商城";
    private const string ChangeReason = "商城购买商品得到的资源";

    /// <summary>
    /// The last slide started, in or out, kept so that Hide can stop it.
    /// </summary>
    private Routine? slides;

    public ObservableCollection<ShopItemViewModel> Items { get; } = [];

    public MainMenuTopViewModel TopViewModel { get; } = new();

    public string Title => this.GetLocalText(TitleId);

    [ObservableProperty]
    public partial bool CloseBtnVisible { get; set; }

    public Action? OnWindowHide { get; set; }

    /// <summary>The features' cards among the packs, handed over by the window when it is created.</summary>
    public IReadOnlyList<ShopCard> Cards { get; set; } = [];

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    private static GameStart Game => GameStart.Instance;

    public override void Show()
    {
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        // The banner may come up while the shop is open; the handler then sends it down again.
        EventManager.AddEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerStateChanged);
        Game.LanguageService.OnLanguageChanged += OnLanguageChanged;
        // Stays off until SlideIn reaches its end.
        Interaction = false;
        CloseBtnVisible = true;
        Game.TrackEventService.TrackEvent(TrackEventID._2_open_shoppage_op_imp);
        TopViewModel.Show();
        foreach (var card in Cards)
        {
            card.Show(this);
        }

        slides = Routines.Start(SlideIn());
    }

    public override void OnShowAnimFinish() => EventManager.TriggerEvent(MatchEventConst.GameFullWindowOpenEvent);

    public override void OnHideStart() => EventManager.TriggerEvent(MatchEventConst.GameFullWindowCloseEvent);

    public override void Hide()
    {
        base.Hide();
        // Stopping SlideIn early leaves packs unbuilt; the next Show builds them.
        slides?.Stop();
        Game.LanguageService.OnLanguageChanged -= OnLanguageChanged;
        // The handler goes before the banner is called back, or it would answer the banner's
        // return by hiding it again.
        EventManager.RemoveEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerStateChanged);
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdShowInWindowCloseEvent);
        foreach (var card in Cards)
        {
            card.Hide();
        }

        TopViewModel.Hide();
        OnWindowHide?.Invoke();
    }

    /// <summary>
    /// Runs the opener's callback alone, without the clean-up that Hide does.
    /// </summary>
    public override void ReleaseOpener() => OnWindowHide?.Invoke();

    protected override void OnPropertyChanged(PropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // Copied on every property change, so the top bar is locked and unlocked together with the
        // shop.
        TopViewModel.Interaction = Interaction;
    }

    private static void OnBannerStateChanged(bool isShown, int height)
    {
        if (isShown)
        {
            EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        }
    }

    /// <summary>
    /// Sets only titles and tips again; prices and amounts stay as the row's Show left them.
    /// </summary>
    private void OnLanguageChanged(SystemLanguage old, SystemLanguage current)
    {
        TopViewModel.RefreshUI();
        foreach (var pack in Items)
        {
            pack.RefreshTexts();
        }
    }

    /// <summary>Each card is built while the one before it slides in, so no frame builds them all.</summary>
    private Steps SlideIn()
    {
        // A shop closed halfway through still has its first cards. The window is shown before the first is built.
        var unbuilt = new Queue<ShopItemData.Item>(OnSale().Skip(Items.Count));
        yield return Wait.Frame;
        foreach (var card in Cards.Where(card => card.IsFirst))
        {
            card.PlayOpenAnim();
            yield return Wait.Seconds(OpenStagger);
        }

        BuildNext(unbuilt);
        // PlayOpenAnim does nothing on a row whose Card is not set, so a frame passes between
        // adding the first row and sliding it.
        yield return Wait.Frame;
        // BuildNext adds to Items during the loop, so the count is read afresh each turn; a
        // foreach would throw. With three packs to build, the first is ready before the loop, turn
        // 0 builds the second, turn 1 the third, and turn 2 finds the queue empty.
        for (var index = 0; index < Items.Count; index++)
        {
            Items[index].PlayOpenAnim();
            BuildNext(unbuilt);
            yield return Wait.Seconds(OpenStagger);
        }

        Interaction = true;
    }

    /// <summary>
    /// A pack sold once only drops out when the player has bought it; the others stay in the
    /// table's order.
    /// </summary>
    private static IEnumerable<ShopItemData.Item> OnSale() =>
        Game.ShopItemData.Where(pack => pack.BuyOnce != 1 || !Game.PlayerManager.IsShopPackBought(pack.ID));

    private void BuildNext(Queue<ShopItemData.Item> unbuilt)
    {
        if (unbuilt.TryDequeue(out var row))
        {
            Items.Add(new ShopItemViewModel(row) { OnClickBuyEvent = OnClickBuyBtn });
        }
    }

    private Steps SlideOut()
    {
        foreach (var card in Cards.Where(card => card.IsFirst))
        {
            card.PlayCloseAnim();
            yield return Wait.Seconds(CloseStagger);
        }

        foreach (var pack in Items)
        {
            pack.PlayCloseAnim();
            yield return Wait.Seconds(CloseStagger);
        }
    }

    private void OnClickCloseBtn()
    {
        Interaction = false;
        slides = Routines.Start(SlideOut());
        // Timed on its own: it does not wait for SlideOut, which spends 0.1 seconds on each card
        // and so takes longer the more packs there are.
        VisionTimer.In(HideDelay, HideRequest.Raise);
    }

    private void OnClickBuyBtn(ShopItemData.Item pack)
    {
        this.PlayButtonClick();
        // A click during a slide or another purchase, or while the pay service still has an item,
        // ends here.
        if (!Interaction || Game.InPayService.IsExistAppPayItem())
        {
            return;
        }

        // Each way out of the callback must turn this on again: at once if the purchase failed, or
        // when the reward popup calls back.
        Interaction = false;
        var product = Game.InAppPurchaseData.GetItem(pack.InAppPurchaseID);
        Game.InPayService.PayBehindOverlay(product, PayReason, PayEntrance, isBought =>
        {
            if (!isBought)
            {
                Interaction = true;
                return;
            }

            if (pack.BuyOnce == 1)
            {
                Game.PlayerManager.SetShopPackBought(pack.ID);
                // The pack leaves Items and OnSale together. SlideIn skips as many packs on sale
                // as there are rows, so if only one of them lost it, the next Show would skip a
                // wrong pack or build one twice.
                Items.Remove(Items.First(item => item.Row == pack));
            }

            var goods = RewardInfo.FromLists(pack.GetCommodityIDs(), pack.GetCommodityNums());
            // Read once, so the grant and the popup are given the same level.
            var level = Game.PlayerManager.GetPlayerLevel();
            // The goods are granted before the popup opens, so they do not depend on its callback,
            // which only unlocks the shop.
            Game.GrantAndSave(goods, level, ChangeReason, isInAppPay: true);
            Game.UIManager.OpenRewardGetCommonWindow(goods, level, ChangeReason, _ => Interaction = true, isInAppPay: true);
        });
    }
}
