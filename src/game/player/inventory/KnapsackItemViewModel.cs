/*
 * Holds what a cell displays for an item: icon, amount text, font size and whether the amount is
 * visible. Init derives these from a table row and a number, and the generated property setters
 * notify the bound view.
 */
namespace Q.Framework.MatchGame;

/// <summary>One item with an amount, for a cell.</summary>
public sealed partial class KnapsackItemViewModel : ObservableObject
{
    private const int AmountFontSize = 35;
    private const int InfinitySignFontSize = 55;

    [ObservableProperty]
    public partial Sprite? CurrentIcon { get; set; }

    [ObservableProperty]
    public partial string CountFormat { get; set; } = "";

    [ObservableProperty]
    public partial int FontSize { get; set; } = AmountFontSize;

    [ObservableProperty]
    public partial int ItemCount { get; set; }

    [ObservableProperty]
    public partial bool ShowItemCount { get; set; }

    public static KnapsackItemViewModel Of(ItemTypeData.Item item, int num)
    {
        var cell = new KnapsackItemViewModel();
        cell.Init(item, num);
        return cell;
    }

    public void Init(ItemTypeData.Item item, int num)
    {
        CurrentIcon = GameStart.Instance.SpriteData.GetSprite(item.IconID);
        CountFormat = MatchGameUtil.KnapsackItemNumToString(item.KnapsackItemType, num);
        ItemCount = num;
        FontSize = item.KnapsackItemType == KnapsackItemType.UnlimitedInfiniteLife ? InfinitySignFontSize : AmountFontSize;
        // Only ever turns the amount on: a positive number shows it, while 0 keeps the earlier
        // value, so a cell that is initialised again with 0 still shows its amount.
        ShowItemCount |= ItemCount > 0;
    }

    /// <summary>Announces every value again, for a view that was just enabled.</summary>
    public void Show() => OnPropertyChanged(string.Empty);
}
