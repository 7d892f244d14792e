namespace EliminateModule;

/// <summary>An item that is collected by a receiver under the bottom row.</summary>
public interface IEliminateBottomCollectItem
{
    /// <summary>Set by the board: puts a receiver for the given type under the given column.</summary>
    Action<int, EliminateItemType>? OnInitialBottomCollectEvent { get; set; }

    int WIndex { get; }

    EliminateItemType MatchType { get; }

    /// <summary>Asks for a receiver under the item's column; an item does so each time it enters the board.</summary>
    void InitialBottomCollection() => OnInitialBottomCollectEvent?.Invoke(WIndex, MatchType);
}
