/*
 * Holds the parts of one pack's card and maps each kind of goods to the slot that draws it.
 * ShopItemViewTemplate builds it, and ShopItemViewModel hides the slots, fills those the pack
 * needs and sets the click action.
 */
namespace Q.Framework.MatchGame;

/// <summary>A pack's card: a buy button and a slot for each kind of goods. The large one adds title, tip and picture.</summary>
public sealed class CommodityView : View
{
    public required Button mainButton;
    public required Label mainButtonText;
    /// <summary>
    /// The four optional parts stay null on the small card, and their setters below then do
    /// nothing.
    /// </summary>
    public Label? titleText;
    public Node? tipObj;
    public Label? tipText;
    public Image? iconImage;

    public required ShopCommodityItem coinItem;
    public required ShopCommodityItem lifeItem;
    public required ShopCommodityItem inifiteItem;
    public required ShopCommodityItem hammerItem;
    public required ShopCommodityItem rockItem;
    public required ShopCommodityItem crossItem;
    public required ShopCommodityItem bombItem;
    public required ShopCommodityItem shaiziItem;
    public required ShopCommodityItem ballItem;

    public Node MainRect => Node;

    public Action? OnMainButtonClick { get; set; }

    public string MainButtonTextStr
    {
        set => mainButtonText.Text = value;
    }

    public string TitleTextStr
    {
        set => titleText?.Text = value;
    }

    public bool TipVisible
    {
        set => tipObj?.Active = value;
    }

    public string TipTextStr
    {
        set => tipText?.Text = value;
    }

    public Sprite? CommoditySprite
    {
        // The size is taken again after each new sprite, since pictures may differ in size.
        set
        {
            iconImage?.Sprite = value;
            iconImage?.UseNativeSize();
        }
    }

    /// <summary>Null for goods that are sold but not drawn.</summary>
    public ShopCommodityItem? SlotOf(KnapsackItemType kind) => kind switch
    {
        KnapsackItemType.Coin => coinItem,
        KnapsackItemType.LifeNum => lifeItem,
        KnapsackItemType.InfiniteLife or KnapsackItemType.UnlimitedInfiniteLife => inifiteItem,
        KnapsackItemType.PreBomb => bombItem,
        KnapsackItemType.PreHor => rockItem,
        KnapsackItemType.PreSame => ballItem,
        KnapsackItemType.InHammer => hammerItem,
        KnapsackItemType.InCross => crossItem,
        KnapsackItemType.InWindmill => shaiziItem,
        _ => null,
    };

    /// <summary>
    /// Run this before filling a card: a slot the pack doesn't use would otherwise stay as it was.
    /// </summary>
    public void HideSlots() => Node.FindAll<ShopCommodityItem>().ForEach(slot => slot.Visible = false);

    /// <summary>
    /// The handler is added once and looks up OnMainButtonClick at each click, so setting a new
    /// action replaces the old one instead of adding a second.
    /// </summary>
    protected override void OnCreate() => mainButton.Clicked += () => OnMainButtonClick?.Invoke();
}
