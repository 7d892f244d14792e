namespace Q.Framework.MatchGame;

/// <summary>One row of the shop: it holds a small and a large card, of which its view model uses one.</summary>
public sealed class ShopItemView : View<ShopItemViewModel>
{
    public required CommodityView singleCommodityView;
    public required CommodityView doubleCommodityView;

    public Node MainRect => Node;

    protected override void Bind(Bindings<ShopItemViewModel> bind) => bind.Size(MainRect, vm => vm.MainRectSize);

    protected override void OnEnable()
    {
        if (ViewModel is { } pack)
        {
            pack.SingleCommodityView = singleCommodityView;
            pack.DoubleCommodityView = doubleCommodityView;
            pack.Show();
        }
    }
}
