namespace EliminateModule;

/// <summary>A sandwich biscuit, which is collected in a glass of milk under its column.</summary>
public class EliminateOreoItem : EliminateItem, IEliminateBottomCollectItem
{
    public Action<int, EliminateItemType>? OnInitialBottomCollectEvent { get; set; }

    public override void InitialItem(EliminateGrid parent)
    {
        base.InitialItem(parent);
        InitialBottomCollection();
    }

    public override void InitialItem(EliminateSpawn parent)
    {
        base.InitialItem(parent);
        InitialBottomCollection();
    }

    public void InitialBottomCollection() => OnInitialBottomCollectEvent?.Invoke(wIndex, _matchType);
}
