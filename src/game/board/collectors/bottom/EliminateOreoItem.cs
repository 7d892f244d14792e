namespace EliminateModule;

/// <summary>A sandwich biscuit, which is collected in a glass of milk under its column.</summary>
public class EliminateOreoItem : EliminateItem, IEliminateBottomCollectItem
{
    public Action<int, EliminateItemType>? OnInitialBottomCollectEvent { get; set; }
}
