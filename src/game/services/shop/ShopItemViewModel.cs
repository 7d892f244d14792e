/*
 * Chooses the small or large card for one pack, fills it from the pack's row and moves it for the
 * shop's slides. ShopItemView hands over both cards when it is enabled and then calls Show, which
 * sets Card. ShopViewModel starts the slides and receives the buy click through OnClickBuyEvent.
 */
using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>Fills one pack's card and slides it in and out.</summary>
public sealed partial class ShopItemViewModel(ShopItemData.Item shopItemData) : ObservableObject
{
    private const float WaitingX = 700;
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;
    private const float AmountFontSize = 27;
    private const float InfinityFontSize = 50;

    public required Action<ShopItemData.Item> OnClickBuyEvent { get; init; }

    public ShopItemData.Item Row => shopItemData;

    public CommodityView SingleCommodityView { get; set; } = null!;

    public CommodityView DoubleCommodityView { get; set; } = null!;

    /// <summary>The card in use; null before the first show.</summary>
    public CommodityView? Card { get; private set; }

    [ObservableProperty]
    public partial Vector2 MainRectSize { get; set; }

    private bool IsLarge => shopItemData.IsMaxBackground == 1;

    /// <summary>
    /// Both card views must be set before this call. It can run again on the same row, so it sets
    /// everything anew.
    /// </summary>
    public void Show()
    {
        DoubleCommodityView.Visible = IsLarge;
        SingleCommodityView.Visible = !IsLarge;
        Card = IsLarge ? DoubleCommodityView : SingleCommodityView;
        // The row's size is bound to this, so a row takes up the room of the card it uses.
        MainRectSize = Card.MainRect.Size;
        if (IsLarge)
        {
            Card.TipVisible = shopItemData.TipStr != "";
            Card.CommoditySprite = GameStart.Instance.SpriteData.GetSprite(shopItemData.CommodityIconId);
        }

        RefreshTexts();
        // With no product for the id, the button keeps the caption it had.
        if (GameStart.Instance.InAppPurchaseData.GetItem(shopItemData.InAppPurchaseID) is { } product)
        {
            Card.MainButtonTextStr = product.PriceStr;
        }

        ShowGoods(Card);
        Card.OnMainButtonClick = BuyCommodity;
        // A slide still running would move the card away from the waiting place set next.
        Card.Node.KillTweens();
        // The card waits to the side until PlayOpenAnim starts its slide.
        Card.Node.Position = new Vector2(WaitingX, 0);
    }

    /// <summary>
    /// A language change can call this before the row's first show, hence the check for a null
    /// card. The small card has no texts to set.
    /// </summary>
    public void RefreshTexts()
    {
        if (IsLarge && Card is not null)
        {
            Card.TitleTextStr = TextOf(shopItemData.Title);
            Card.TipTextStr = TextOf(shopItemData.TipStr);
        }
    }

    /// <summary>
    /// Does nothing until Show has set Card.
    /// </summary>
    public void PlayOpenAnim()
    {
        Card?.Node.X = Screen.Width;
        Card?.Node.MoveXTo(0, OpenSeconds).Eased(Ease.OutBack);
    }

    public void PlayCloseAnim() => Card?.Node.MoveXTo(-Screen.Width, CloseSeconds);

    /// <summary>
    /// An empty id, or one that is no whole number, gives an empty text; "1301" gives text 1301.
    /// </summary>
    private string TextOf(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? this.GetLocalText(number) : "";

    private void BuyCommodity() => OnClickBuyEvent(shopItemData);

    private void ShowGoods(CommodityView card)
    {
        card.HideSlots();
        foreach (var (item, num) in RewardInfo.FromLists(shopItemData.GetCommodityIDs(), shopItemData.GetCommodityNums()))
        {
            var kind = item.KnapsackItemType;
            // Goods without a slot are passed over here but are still granted on purchase.
            if (card.SlotOf(kind) is { } slot)
            {
                slot.Visible = true;
                slot.MainTextStr = MatchGameUtil.KnapsackItemNumToString(kind, num);
                // Both lasting-life kinds share one slot, so the size is set each time and never
                // left over from the other kind.
                slot.MainTextFontSize = kind == KnapsackItemType.UnlimitedInfiniteLife ? InfinityFontSize : AmountFontSize;
                slot.Dress?.Invoke(num);
            }
        }
    }
}
