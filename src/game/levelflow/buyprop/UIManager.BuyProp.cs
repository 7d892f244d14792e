namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>A prop with no price is not offered, but the opener still gets its answer: a level waits for it.</summary>
    public void OpenBuyPropWindow(KnapsackItemType propType, int hardLevelType, Action<BuyPropViewModel>? onWindowHide = null)
    {
        var kind = LevelLooks.Choose(hardLevelType, UIWindowNameType.BuyPropWindow, UIWindowNameType.HardBuyPropWindow);
        if (IsWindowDisplaying(kind))
        {
            return;
        }

        if (GameStart.Instance.ItemTypeData.GetItem(propType) is not { } row)
        {
            Log.Error($"{propType} cannot be offered: it has no row in {nameof(ItemTypeData)}");
            onWindowHide?.Invoke(new BuyPropViewModel { PropType = propType });
            return;
        }

        Open<BuyPropWindow, BuyPropViewModel>(kind, vm =>
        {
            vm.PropNum = BuyPropViewModel.PackSize;
            vm.PropType = propType;
            vm.ConsumeCoinNum = row.CoinPrice;
            vm.OnWindowHide = onWindowHide;
        });
    }
}
